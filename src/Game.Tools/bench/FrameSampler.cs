/*
 * Begin and End bracket one frame each, and Result reduces the collected samples to a median, a
 * 99th percentile and mean bytes per frame. Calls must alternate on one thread, since the start
 * values are single fields and the allocation counter is per thread.
 */
namespace BubbleForest.Bench;

using System.Diagnostics;

// Times frames one by one and counts the bytes they allocate on this thread.
internal sealed class FrameSampler(string name)
{
    private readonly List<long> ticks = new();
    private long bytes;
    private long startTicks;
    private long startBytes;

    public void Begin()
    {
        startBytes = GC.GetAllocatedBytesForCurrentThread();
        startTicks = Stopwatch.GetTimestamp();
    }

    public void End()
    {
        // The clock is read first, so the list and byte counter work stays untimed.
        ticks.Add(Stopwatch.GetTimestamp() - startTicks);
        bytes += GC.GetAllocatedBytesForCurrentThread() - startBytes;
    }

    public FramePhase Result()
    {
        var sorted = ticks.Order().ToArray();
        return new FramePhase(name, sorted.Length, Milliseconds(Percentile(sorted, 0.50)), Milliseconds(Percentile(sorted, 0.99)),
            sorted.Length == 0 ? 0 : bytes / sorted.Length);
    }

    /// <summary>
    /// Nearest rank: of 10 samples, 0.50 picks index 4 and 0.99 picks index 9.
    /// </summary>
    private static long Percentile(long[] sorted, double share) =>
        sorted.Length == 0 ? 0 : sorted[Math.Min(sorted.Length - 1, (int)Math.Ceiling(share * sorted.Length) - 1)];

    private static double Milliseconds(long stopwatchTicks) => stopwatchTicks * 1000.0 / Stopwatch.Frequency;
}
