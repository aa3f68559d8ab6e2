namespace BubbleForest.Engine.Rendering;

using BubbleForest.Engine.Hosting;

/// <summary>The size of the window (or the headless host's pretend screen) in pixels.</summary>
public static class Screen
{
    public static int Width => Runtime.Current.Backend.ScreenSize.Width;

    public static int Height => Runtime.Current.Backend.ScreenSize.Height;
}
