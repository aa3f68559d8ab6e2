namespace BubbleForest.Progress;

// Local wall-clock time for the life clock and the exit stamp; the host (or a test) sets the source.
public static class ProgressClock
{
    public static Func<DateTime> Source { get; set; } = () => DateTime.UnixEpoch;

    public static DateTime Now => Source();
}
