namespace BubbleForest.Engine.Hosting;

using BubbleForest.Engine.Audio;
using BubbleForest.Engine.Input;

/// <summary>
/// What a host plugs into the frame loop: raw input before the frame, drawing after the tweens, and sound.
/// The headless host uses a backend that does nothing; the window uses raylib.
/// </summary>
public interface IBackend
{
    IAudioBackend Audio { get; }

    /// <summary>Window size in pixels.</summary>
    (int Width, int Height) ScreenSize { get; }

    /// <summary>Writes this frame's raw input into <paramref name="input"/>.</summary>
    void PollInput(InputState input);

    /// <summary>Draws the world as it stands after the frame's tweens.</summary>
    void Render(Runtime runtime);
}
