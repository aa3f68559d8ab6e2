namespace BubbleForest.Dialogs;

using BubbleForest.Engine.Hosting;
using BubbleForest.Progress;

// The fullscreen switch, stored as 0 or 1 like the sound's; without a window (headless) it is only stored.
public static class FullscreenSetting
{
    public static bool On => ProgressKeys.Fullscreen.Read() == 1;

    public static void Switch()
    {
        Store(!On);
        Window?.SetFullscreen(On);
    }

    // The window opens as stored, and its own keys (F11, Alt+Enter) keep the store in step.
    public static void Apply()
    {
        if (Window is not { } window)
        {
            return;
        }
        window.SetFullscreen(On);
        window.SwitchedByKey += Store;
    }

    private static IFullscreenWindow? Window => Runtime.Current.Backend as IFullscreenWindow;

    private static void Store(bool on)
    {
        ProgressKeys.Fullscreen.Write(on ? 1 : 0);
        ProgressStore.Flush();
    }
}
