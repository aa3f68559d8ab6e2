/*
 * Checks BoardGeometry.FindCell against ByDefinition, a slow search that tests the square of each
 * cell in three candidate rows. Around supplies the sample coordinates, concentrated on square
 * edges where rounding decides the answer, and each layout compares the two methods over a grid
 * reaching past the board on all sides. A change to the rule for overlapping squares has to be
 * made in both places, or the comparison fails.
 */
namespace BubbleForest.Tests.Board;

using BubbleForest.Board;

public class BoardGeometryTests
{
    // The cell under a point by its definition: of the row under it, the one above and the one below,
    // the last row with a square (centre plus or minus half a ball) holding the point, its first such column.
    private static BallPoint ByDefinition(BoardGeometry g, float y, float x)
    {
        // Counts row pitches down from the top edge of row 0, as y falls while rows grow. With
        // OriginY 0, diameter 1 and y = -0.9 this is 1.4 / 0.866, cut to row 1.
        int r = (int)((g.OriginY + 0.5f * g.Diameter - y) / g.RowPitch);
        var found = BallPoint.NewInvalidPoint;
        // Squares are taller than the row pitch, so neighbouring rows overlap and a point can lie
        // in two. A later hit replaces an earlier one, so this order decides: r + 1 beats r - 1,
        // which beats r.
        foreach (int row in new[] { r, r - 1, r + 1 })
        {
            if (row < 0 || row >= LevelRun.MaxRows)
            {
                continue;
            }
            for (int column = 0; column < BoardGeometry.CellsInRow(row); column++)
            {
                var centre = g.CellCentre(row, column);
                // Edges count as inside, so a point on the edge shared by two columns goes to the
                // lower column, where the loop breaks off.
                if (Math.Abs(x - centre.X) <= 0.5f * g.Diameter && Math.Abs(y - centre.Y) <= 0.5f * g.Diameter)
                {
                    found = new BallPoint(row, column);
                    break;
                }
            }
        }
        return found;
    }

    public static TheoryData<float, float, float> Layouts => new()
    {
        { -2.6f, 4.1f, 0.52f },
        { -3.3333333f, 7.77f, 0.6666667f },
        { 0.1f, -1.3f, 1f },
        { 12.5f, 3f, 0.013f },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void The_cell_under_a_point_is_the_one_its_definition_names_on_edges_and_off_the_board(float originX, float originY, float diameter)
    {
        var g = new BoardGeometry(originX, originY, diameter, BoardGeometry.RowPitchPerDiameter * diameter);
        // Runs from row -2 to row 141, two beyond the board at either end; the columns run from -2
        // to 12 with the centres of both row parities.
        var rows = Enumerable.Range(-2, LevelRun.MaxRows + 4).Select(r => g.CellCentre(r, 0).Y);
        var columns = Enumerable.Range(-2, 15).SelectMany(c => new[] { g.CellCentre(0, c).X, g.CellCentre(1, c).X });
        var mismatches = new List<string>();
        foreach (float y in Around(rows, 0.5f * diameter, g.RowPitch))
        {
            foreach (float x in Around(columns, 0.5f * diameter, 0.5f * diameter))
            {
                if (g.FindCell(y, x) != ByDefinition(g, y, x))
                {
                    // Mismatches are gathered so that a failure lists the points concerned and not
                    // just the first one.
                    mismatches.Add($"({x}, {y})");
                }
            }
        }
        Assert.Empty(mismatches);
    }

    [Theory]
    [InlineData(float.NaN, 0f)]
    [InlineData(0f, float.NaN)]
    [InlineData(float.PositiveInfinity, 0f)]
    [InlineData(float.NegativeInfinity, 0f)]
    [InlineData(0f, 1e30f)]
    public void A_point_that_is_no_number_or_far_away_has_no_cell(float x, float y)
    {
        var g = new BoardGeometry(0, 0, 1, BoardGeometry.RowPitchPerDiameter);
        Assert.False(g.FindCell(y, x).IsValidPoint);
        // Comparisons with NaN are false, so the definition finds no square either. For 1e30 the
        // row lands far outside the range and is skipped.
        Assert.Equal(ByDefinition(g, y, x), g.FindCell(y, x));
    }

    // Each centre, a few points across its pitch, and the square's edges with the floats either side of them.
    private static IEnumerable<float> Around(IEnumerable<float> centres, float half, float pitch)
    {
        foreach (float c in centres)
        {
            for (int i = 0; i < 5; i++)
            {
                yield return c + i * pitch / 5;
            }
            foreach (float edge in new[] { c - half, c + half })
            {
                // The adjacent floats catch a comparison that is wrong by a single rounding step.
                yield return MathF.BitDecrement(edge);
                yield return edge;
                yield return MathF.BitIncrement(edge);
            }
        }
    }
}
