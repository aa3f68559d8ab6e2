/*
 * Tests SinglesTop.Paint, which recolours the top of a finished grid in place so that no top ball
 * starts next to one of its own colour. One test starts from a solid block, the worst case, and
 * the other from two lone balls.
 */
namespace BubbleForest.Tests.Levels;

using BubbleForest.Board;
using BubbleForest.Levels;

public sealed class SinglesTopTests
{
    // Three full rows of one colour: one match would take the whole top row.
    private static LevelGrid Solid(int rows)
    {
        var grid = new LevelGrid();
        for (int row = 0; row < rows; row++)
        {
            // Row widths differ, so each row is filled to its own width.
            for (int column = 0; column < LevelGrid.Width(row); column++)
            {
                grid[new BallPoint(row, column)] = 1;
            }
        }
        return grid;
    }

    [Theory]
    [InlineData(new[] { 1, 2, 3 })]
    [InlineData(new[] { 4, 2, 5, 1 })]
    public void No_top_ball_touches_another_of_its_colour_and_the_rows_below_the_second_stay(int[] palette)
    {
        var grid = Solid(3);

        SinglesTop.Paint(grid, palette);

        foreach (var cell in grid.Occupied().Where(c => c.Row == 0))
        {
            // Neighbours include cells in the second row, so colouring the top row alone would not
            // be enough.
            Assert.DoesNotContain(LevelGrid.Neighbours(cell).Where(n => !grid.IsEmpty(n)), n => grid[n] == grid[cell]);
            Assert.Equal(grid[cell], grid[LevelGrid.Mirror(cell)]);
        }
        // The top row uses exactly two colours, whether the palette offers three or four.
        Assert.Equal(2, grid.Occupied().Where(c => c.Row == 0).Select(c => grid[c]).Distinct().Count());
        Assert.All(grid.Occupied().Where(c => c.Row == 2), c => Assert.Equal(1, grid[c]));
    }

    [Fact]
    public void Only_cells_the_outline_holds_are_painted()
    {
        var grid = new LevelGrid();
        grid[new BallPoint(0, 0)] = 1;
        grid[new BallPoint(0, 10)] = 1;

        SinglesTop.Paint(grid, [1, 2, 3]);

        // The two balls sit at the ends of the top row; a count still at 2 shows that the gap
        // between them was not filled.
        Assert.Equal(2, grid.Occupied().Count());
    }
}
