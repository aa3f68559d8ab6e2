namespace BubbleForest.Engine.Diagnostics;

/// <summary>The last lines written, oldest first; past its capacity each new line pushes out the oldest. Safe from any thread.</summary>
public sealed class RecentLines(int capacity)
{
    private readonly string[] ring = new string[capacity];
    private int next;
    private int count;

    public void Add(string line)
    {
        lock (ring)
        {
            ring[next] = line;
            next = (next + 1) % ring.Length;
            count = Math.Min(count + 1, ring.Length);
        }
    }

    /// <summary>The last <paramref name="wanted"/> lines (all of them when fewer were kept), oldest first.</summary>
    public string[] Last(int wanted)
    {
        lock (ring)
        {
            int taken = Math.Min(wanted, count);
            var lines = new string[taken];
            for (int i = 0; i < taken; i++)
            {
                lines[i] = ring[(next - taken + i + ring.Length) % ring.Length];
            }
            return lines;
        }
    }

    public string[] All() => Last(capacity);
}
