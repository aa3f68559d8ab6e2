/*
 * Sorts a copy of the samples, picks one by rank and converts it to milliseconds; no samples give
 * 0.
 */
namespace BubbleForest.Bench;

using System.Diagnostics;

// Nearest-rank percentiles of timed samples (stopwatch ticks), in milliseconds.
public static class Percentiles
{
    public static double Milliseconds(IEnumerable<long> ticks, double share)
    {
        var sorted = ticks.Order().ToArray();
        if (sorted.Length == 0)
        {
            return 0;
        }
        // Ten samples at 0.99 give ceil(9.9) - 1 = index 9; a share of 0 is clamped up to index 0.
        long rank = sorted[Math.Clamp((int)Math.Ceiling(share * sorted.Length) - 1, 0, sorted.Length - 1)];
        return rank * 1000.0 / Stopwatch.Frequency;
    }
}
