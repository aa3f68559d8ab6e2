/*
 * Pins the hex-grid geometry: neighbours, bomb area, upward line and cell equality. Cells turns
 * points into tuples so that lists compare by content and order.
 */
namespace BubbleForest.Tests.Board;

using BubbleForest.Board;

public class BallPointTests
{
    private static (int, int)[] Cells(BallPoint[] points) => points.Select(p => (p.Row, p.Column)).ToArray();

    /// <summary>
    /// The order is left, right, the two above, the two below. Even rows reach columns c - 1 and c
    /// in the rows next to them, odd rows c and c + 1. Cells off the board, such as (-1, -1), are
    /// still returned, so callers must check them.
    /// </summary>
    [Theory]
    [InlineData(2, 3, new[] { 2, 2, 2, 4, 1, 2, 1, 3, 3, 2, 3, 3 })]
    [InlineData(3, 3, new[] { 3, 2, 3, 4, 2, 3, 2, 4, 4, 3, 4, 4 })]
    [InlineData(0, 0, new[] { 0, -1, 0, 1, -1, -1, -1, 0, 1, -1, 1, 0 })]
    public void The_six_neighbours_come_in_a_fixed_order_shifted_on_odd_rows(int r, int c, int[] flat)
    {
        var expected = flat.Chunk(2).Select(p => (p[0], p[1]));
        Assert.Equal(expected, Cells(BallPoint.GetBallPointsAround(r, c)));
    }

    [Fact]
    public void The_bomb_area_of_4_5_is_every_cell_within_two_steps()
    {
        (int, int)[] expected =
        [
            (4, 4), (4, 3), (4, 6), (4, 7), (3, 4), (2, 4), (3, 5), (2, 6), (5, 4), (6, 4), (5, 5), (6, 6),
            (2, 5), (6, 5), (3, 3), (3, 6), (5, 3), (5, 6),
        ];
        Assert.Equal(expected, Cells(BallPoint.GetBombBallPoints(4, 5)));
    }

    [Theory]
    [InlineData(4, 5)]
    [InlineData(7, 2)]
    public void The_bomb_area_is_the_ring_of_six_and_the_ring_around_it(int r, int c)
    {
        var ring = BallPoint.GetBallPointsAround(r, c);
        var secondRing = ring.SelectMany(p => BallPoint.GetBallPointsAround(p.Row, p.Column))
            .Where(p => !ring.Contains(p) && p != new BallPoint(r, c));
        var bomb = BallPoint.GetBombBallPoints(r, c);

        Assert.Equal(18, bomb.Distinct().Count());
        // Sets ignore order; the exact order is pinned by the test above. Six inner and twelve
        // outer cells make 18.
        Assert.Equal(ring.Concat(secondRing).ToHashSet(), bomb.ToHashSet());
    }

    /// <summary>
    /// Five cells going up. From odd row 7, column 4, even rows use column 5 and odd rows column 4;
    /// from even row 8 the column stays 4.
    /// </summary>
    [Theory]
    [InlineData(8, 4, new[] { 7, 4, 6, 4, 5, 4, 4, 4, 3, 4 })]
    [InlineData(7, 4, new[] { 6, 5, 5, 4, 4, 5, 3, 4, 2, 5 })]
    public void The_upward_line_zig_zags_through_the_shifted_rows(int r, int c, int[] flat)
    {
        var expected = flat.Chunk(2).Select(p => (p[0], p[1]));
        Assert.Equal(expected, Cells(BallPoint.GetRocketBallPoints(r, c)));
    }

    [Fact]
    public void Points_compare_by_cell_and_print_both_numbers()
    {
        var point = BallPoint.NewInvalidPoint;
        Assert.False(point.IsValidPoint);
        point.Set(3, 0);
        Assert.True(point.IsValidPoint);
        // Zero is a valid index, but one negative coordinate is enough to make a point invalid.
        Assert.False(new BallPoint(0, -1).IsValidPoint);
        Assert.True(point.Equals(new BallPoint(3, 0)));
        Assert.Equal("row:3column0", point.ToString());
    }
}
