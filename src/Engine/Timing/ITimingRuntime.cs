namespace BubbleForest.Engine.Timing;

using BubbleForest.Engine.Diagnostics;
using BubbleForest.Engine.Services;

/// <summary>What the clock, the timed sequences and their static faces read of the running game.</summary>
public interface ITimingRuntime
{
    GameClock Clock { get; }

    Scheduler Scheduler { get; }

    ServiceRegistry Services { get; }

    EngineLog Log { get; }

    /// <summary>Let exceptions from game code escape the frame (tests) instead of logging them (players).</summary>
    bool RethrowErrors { get; }
}
