namespace BubbleForest.Common;

using System.Globalization;

/// <summary>
/// Warnings that may come by the thousand (a junk list from a server): each kind is counted, and written once
/// at the end with its first example and its count, instead of a line each.
/// </summary>
public sealed class WarningTally
{
    private readonly List<string> order = [];
    private readonly Dictionary<string, (string Example, int Count)> kinds = [];

    public int Total { get; private set; }

    public void Add(string kind, string example)
    {
        Total++;
        if (kinds.TryGetValue(kind, out var seen))
        {
            kinds[kind] = (seen.Example, seen.Count + 1);
            return;
        }
        order.Add(kind);
        kinds[kind] = (example, 1);
    }

    /// <summary>One line a kind, in the order they first came, then forgets them.</summary>
    public void WriteTo(Action<string> log)
    {
        foreach (var kind in order)
        {
            var (example, count) = kinds[kind];
            log(count == 1 ? $"{kind}: {example}" : string.Create(CultureInfo.InvariantCulture, $"{kind}: {example} ({count} times)"));
        }
        order.Clear();
        kinds.Clear();
    }
}
