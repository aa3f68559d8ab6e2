namespace BubbleForest.Engine.Hosting;

/// <summary>
/// Runs the real game code without a window on a scripted clock: every frame lasts exactly
/// <see cref="FrameTime"/> and frames run as fast as the CPU allows.
/// </summary>
public sealed class HeadlessHost
{
    public HeadlessHost(int seed = 1, string? contentRoot = null, int width = 1080, int height = 1920)
    {
        Backend = new NullBackend(width, height);
        Runtime = new Runtime(Backend, seed, contentRoot) { RethrowErrors = true };
        Runtime.Log.Echo = false;
    }

    public Runtime Runtime { get; }

    public NullBackend Backend { get; }

    public float FrameTime { get; set; } = 1f / 60f;

    public void Step() => Runtime.Tick(FrameTime);

    public void RunFrames(int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            Step();
        }
    }

    /// <summary>Runs frames until game time has advanced by <paramref name="seconds"/>.</summary>
    public void RunSeconds(float seconds) => RunFrames((int)Math.Ceiling(seconds / FrameTime - 1e-6));

    /// <summary>Runs frames until the condition holds; false if it still fails after <paramref name="maxFrames"/>.</summary>
    public bool RunUntil(Func<bool> condition, int maxFrames = 60 * 60)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition())
            {
                return true;
            }
            Step();
        }
        return condition();
    }
}
