namespace BubbleForest.Engine.Hosting;

using BubbleForest.Engine.Audio;
using BubbleForest.Engine.Input;

/// <summary>No window, no sound: the headless host's backend. Input comes from scripts instead.</summary>
public sealed class NullBackend(int width = 1080, int height = 1920) : IBackend
{
    public IAudioBackend Audio { get; } = new NullAudioBackend();

    public (int Width, int Height) ScreenSize { get; set; } = (width, height);

    public void PollInput(InputState input)
    {
    }

    public void Render(Runtime runtime)
    {
    }
}
