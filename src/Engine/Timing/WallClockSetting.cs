namespace BubbleForest.Engine.Timing;

// Where one game's wall clock reads the time, and the zone it was told (null: the system's).
internal sealed class WallClockSetting(Func<DateTime> provider)
{
    public Func<DateTime> Provider { get; set; } = provider;

    public TimeSpan? UtcOffset { get; set; }
}
