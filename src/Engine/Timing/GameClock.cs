namespace BubbleForest.Engine.Timing;

/// <summary>
/// Game time (scaled), real time (unscaled), frame count and the fixed physics step.
/// The host advances it once per frame; nothing else moves it.
/// </summary>
public sealed class GameClock
{
    /// <summary>Tolerance for "at or past" comparisons of accumulated times.</summary>
    public const double Epsilon = 1e-7;

    /// <summary>Longest game step a single frame may take, so a stall does not teleport the game.</summary>
    public const float MaxDeltaTime = 1f / 3f;

    public double GameTime { get; private set; }

    /// <summary>True once game time is at or past <paramref name="at"/>: the rule of every timed wait and delayed destroy.</summary>
    public bool Reached(double at) => at <= GameTime + Epsilon;

    public double UnscaledTime { get; private set; }

    public float DeltaTime { get; private set; }

    public float UnscaledDeltaTime { get; private set; }

    public float TimeScale { get; set; } = 1f;

    /// <summary>While held, game time stands still; real time goes on.</summary>
    public bool Held { get; set; }

    public int FrameCount { get; private set; }

    public float FixedDeltaTime { get; set; } = 0.02f;

    /// <summary>Game time of the last physics step taken.</summary>
    public double FixedTime { get; private set; }

    public bool InFixedStep { get; internal set; }

    /// <summary>Starts a new frame that lasted <paramref name="realDelta"/> seconds of real time.</summary>
    public void BeginFrame(float realDelta)
    {
        float step = Math.Clamp(realDelta, 0f, MaxDeltaTime);
        FrameCount++;
        UnscaledDeltaTime = step;
        UnscaledTime += step;
        DeltaTime = Held ? 0f : step * TimeScale;
        GameTime += DeltaTime;
    }

    /// <summary>Takes the next fixed step if game time has reached it.</summary>
    internal bool TryTakeFixedStep()
    {
        if (FixedTime + FixedDeltaTime > GameTime + Epsilon)
        {
            return false;
        }
        FixedTime += FixedDeltaTime;
        return true;
    }
}
