/*
 * Parses a typed selection of levels into single numbers, stopping at the first bad part with a
 * null result and a message. Order and duplicates are kept, and blank text gives an empty list
 * with no error.
 */
namespace BubbleForest.Levels;

using System.Globalization;

// A list of level numbers such as "1,5,20-24".
public static class LevelList
{
    public static List<int>? Parse(string text, out string? error)
    {
        var levels = new List<int>();
        foreach (string part in text.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            string[] ends = part.Split('-');
            // NumberStyles.None refuses signs and inner spaces, and overflow fails too, so the
            // int.Parse calls below cannot throw.
            if (ends.Length > 2 || !ends.All(e => int.TryParse(e, NumberStyles.None, CultureInfo.InvariantCulture, out _)))
            {
                error = $"'{part}' is not a level or a range of levels";
                return null;
            }
            int from = int.Parse(ends[0], CultureInfo.InvariantCulture);
            // A single number is both first and last: "5" becomes 5 to 5.
            int to = int.Parse(ends[^1], CultureInfo.InvariantCulture);
            if (from < 1 || to > LevelTable.LevelCount || from > to)
            {
                error = $"'{part}' is outside 1..{LevelTable.LevelCount}";
                return null;
            }
            levels.AddRange(Enumerable.Range(from, to - from + 1));
        }
        error = null;
        return levels;
    }
}
