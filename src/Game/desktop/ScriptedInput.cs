namespace BubbleForest.Desktop;

using BubbleForest.Cli;
using BubbleForest.Engine.Audio;
using BubbleForest.Engine.Hosting;
using BubbleForest.Engine.Input;

// The window's backend with a play script's pointer laid over the real devices while the script runs.
public sealed class ScriptedInput(IBackend inner, IReadOnlyList<ScriptCommand> commands) : IBackend
{
    private readonly ScriptPlayer player = new(commands);
    private IEnumerator<int>? frames;
    private bool playing;

    public IAudioBackend Audio => inner.Audio;

    public (int Width, int Height) ScreenSize => inner.ScreenSize;

    // Moves the script on by one frame; called before each frame runs.
    public void NextFrame()
    {
        frames ??= player.Frames().GetEnumerator();
        playing = frames.MoveNext();
    }

    public void PollInput(InputState input)
    {
        inner.PollInput(input);
        if (playing)
        {
            input.SetPointer(player.Pointer, player.Held);
        }
    }

    public void Render(Runtime runtime) => inner.Render(runtime);
}
