namespace BubbleForest.Levels;

// The middle of some numbers: the mean of the two middle ones for an even count, 0 for none.
public static class Median
{
    public static double Of(IEnumerable<int> values)
    {
        var sorted = values.Order().ToArray();
        return sorted.Length == 0 ? 0 : (sorted[(sorted.Length - 1) / 2] + sorted[sorted.Length / 2]) / 2.0;
    }
}
