namespace BubbleForest.Window;

using BubbleForest.Headless;
using BubbleForest.Engine.Audio;
using BubbleForest.Engine.Hosting;
using BubbleForest.Engine.Input;
using BubbleForest.Engine.Raylib;

// The window's backend with a play script's pointer and keys laid over the real ones; it takes pictures and fills the
// screen as the window does.
public sealed class ScriptedInput(RaylibBackend inner, TextWriter stderr) : IBackend, IScreenCapture, IFullscreenWindow
{
    private IEnumerator<int>? frames;
    private bool started;
    private bool told;

    // Set once the game is ready to be played; none while no script was given.
    public AppScriptPlayer? Player { get; set; }

    public IAudioBackend Audio => inner.Audio;

    public (int Width, int Height) ScreenSize => inner.ScreenSize;

    // Moves the script on by one frame; called before each frame runs.
    public void NextFrame()
    {
        if (Player is null)
        {
            return;
        }
        frames ??= Player.Frames().GetEnumerator();
        started |= frames.MoveNext();
        // `quit` closes the window as its close button does, with the save.
        if (Player.QuitAsked)
        {
            Runtime.Current.RequestQuit();
        }
        if (Player.Error is { } error && !told)
        {
            told = true;
            stderr.WriteLine($"BubbleForest: {error}");
        }
    }

    public void PollInput(InputState input)
    {
        inner.PollInput(input);
        // After its end the script's last pointer stays, so a held aim is not released by the real mouse.
        if (started && Player is not null)
        {
            input.SetPointer(Player.Pointer, Player.Held);
            if (Player.KeyDown is { } key)
            {
                input.PressKey(key);
            }
        }
    }

    public void Render(Runtime runtime) => inner.Render(runtime);

    public void RequestScreenshot(string path, Action<string?> done) => inner.RequestScreenshot(path, done);

    public bool IsFullscreen => inner.IsFullscreen;

    public event Action<bool>? SwitchedByKey
    {
        add => inner.SwitchedByKey += value;
        remove => inner.SwitchedByKey -= value;
    }

    public void SetFullscreen(bool on) => inner.SetFullscreen(on);
}
