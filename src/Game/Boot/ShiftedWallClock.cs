namespace BubbleForest.Boot;

using BubbleForest.Engine.Hosting;
using BubbleForest.Engine.Timing;

/// <summary>
/// The wall clock of a run that was told what time it is (`--now`) or moved on by a script (`clock`): the
/// start time plus the game's own running time plus what scripts added. Without `--now` it starts at the
/// system time.
/// </summary>
public sealed class ShiftedWallClock
{
    private readonly DateTime start;
    private readonly Runtime runtime;
    private double shiftSeconds;

    private ShiftedWallClock(Runtime runtime, DateTime start)
    {
        this.runtime = runtime;
        this.start = start;
    }

    public static ShiftedWallClock Install(Runtime runtime, DateTimeOffset? now)
    {
        var clock = new ShiftedWallClock(runtime, (now ?? DateTimeOffset.Now).UtcDateTime);
        WallClock.Provider = clock.Read;
        return clock;
    }

    public void Advance(double seconds) => shiftSeconds += seconds;

    private DateTime Read() => DateTime.SpecifyKind(start.AddSeconds(runtime.Clock.UnscaledTime + shiftSeconds), DateTimeKind.Utc);
}
