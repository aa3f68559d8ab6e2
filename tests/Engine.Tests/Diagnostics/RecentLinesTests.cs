namespace BubbleForest.Engine.Tests.Diagnostics;

using BubbleForest.Engine.Diagnostics;

public class RecentLinesTests
{
    // Lines 1..added go into a ring of the capacity; the last `wanted` come back oldest first.
    [Theory]
    [InlineData(3, 2, 5, new[] { 1, 2 })]
    [InlineData(3, 3, 3, new[] { 1, 2, 3 })]
    [InlineData(3, 7, 3, new[] { 5, 6, 7 })]
    [InlineData(3, 7, 2, new[] { 6, 7 })]
    [InlineData(4, 9, 10, new[] { 6, 7, 8, 9 })]
    public void The_ring_keeps_the_newest_lines_in_order(int capacity, int added, int wanted, int[] expected)
    {
        var lines = new RecentLines(capacity);
        for (int i = 1; i <= added; i++)
        {
            lines.Add(i.ToString());
        }

        Assert.Equal(expected.Select(i => i.ToString()), lines.Last(wanted));
    }
}
