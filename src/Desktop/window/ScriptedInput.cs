namespace BubbleForest.Window;

using BubbleForest.Scripting;
using BubbleForest.Engine.Audio;
using BubbleForest.Engine.Hosting;
using BubbleForest.Engine.Input;

// The window's backend with a play script's pointer laid over the real pointer.
public sealed class ScriptedInput(IBackend inner, IReadOnlyList<ScriptCommand> commands) : IBackend
{
    private readonly ScriptPlayer player = new(commands);
    private IEnumerator<int>? frames;
    private bool started;

    public IAudioBackend Audio => inner.Audio;

    public (int Width, int Height) ScreenSize => inner.ScreenSize;

    // Moves the script on by one frame; called before each frame runs.
    public void NextFrame()
    {
        if (commands.Count == 0)
        {
            return;
        }
        frames ??= player.Frames().GetEnumerator();
        started |= frames.MoveNext();
    }

    public void PollInput(InputState input)
    {
        inner.PollInput(input);
        // After its end the script's last pointer stays, so a held aim is not released by the real mouse.
        if (started)
        {
            input.SetPointer(player.Pointer, player.Held);
        }
    }

    public void Render(Runtime runtime) => inner.Render(runtime);
}
