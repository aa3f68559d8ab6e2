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

    // Both readings first: growing the list of samples allocates, and that is the sampler's, not the frame's.
    public void End()
    {
        long elapsed = Stopwatch.GetTimestamp() - startTicks;
        bytes += GC.GetAllocatedBytesForCurrentThread() - startBytes;
        ticks.Add(elapsed);
    }

    public FramePhase Result() => new(name, ticks.Count, Percentiles.Milliseconds(ticks, 0.50), Percentiles.Milliseconds(ticks, 0.99),
        ticks.Count == 0 ? 0 : bytes / ticks.Count);
}
