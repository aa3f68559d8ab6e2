namespace BubbleForest.Engine.Timing;

using BubbleForest.Engine.Context;

/// <summary>Static view of the running clock, the way game code reads time.</summary>
public static class Time
{
    private static GameClock Clock => AmbientRuntime.Get<ITimingRuntime>().Clock;

    /// <summary>Seconds of game time since start (scaled).</summary>
    public static float GameTime => (float)Clock.GameTime;

    /// <summary>The game time <paramref name="seconds"/> from now, for <see cref="Reached"/>.</summary>
    public static double GameTimeIn(float seconds) => Clock.GameTime + seconds;

    /// <summary>True once game time is at or past <paramref name="at"/>, as a wait or a delayed destroy would end.</summary>
    public static bool Reached(double at) => Clock.Reached(at);

    public static float DeltaTime => Clock.InFixedStep ? Clock.FixedDeltaTime : Clock.DeltaTime;

    public static float UnscaledTime => (float)Clock.UnscaledTime;

    public static float UnscaledDeltaTime => Clock.UnscaledDeltaTime;

    public static float RealtimeSinceStartup => (float)Clock.UnscaledTime;

    public static float FixedDeltaTime => Clock.FixedDeltaTime;

    public static int FrameCount => Clock.FrameCount;

    public static float TimeScale
    {
        get => Clock.TimeScale;
        set => Clock.TimeScale = Math.Max(0f, value);
    }
}
