/*
 * Tests how alike two boards are and how SimilarityReport uses that to find repeats. The first
 * test fixes the measure, and the second builds a set of fifteen small boards where each expected
 * repeat can be worked out by hand.
 */
namespace BubbleForest.Tests.Levels;

using BubbleForest.Board;
using BubbleForest.Levels;

public class SimilarityReportTests
{
    private static readonly (int Row, int Column)[] Bar = [(0, 0), (0, 1), (0, 2), (0, 3), (0, 4), (0, 5)];

    private static BoardShape Board(IEnumerable<(int Row, int Column)> cells) => new(cells.Select(c => new BallPoint(c.Row, c.Column)));

    /// <summary>
    /// Moves a shape down without changing it; the measure should not notice.
    /// </summary>
    private static IEnumerable<(int, int)> Down(int rows, IEnumerable<(int Row, int Column)> cells) => cells.Select(c => (c.Row + rows, c.Column));

    [Fact]
    public void Boards_compare_their_cells_with_rows_counted_from_the_top_ball()
    {
        var bar = Board(Bar);

        Assert.Equal(1.0, bar.SimilarityTo(Board(Down(4, Bar))));
        // The score is shared cells over all cells used by either board: six of eight here, then
        // three of nine for the bar moved three columns along, and none for the last pair.
        Assert.Equal(6 / 8.0, bar.SimilarityTo(Board([.. Bar, (1, 0), (1, 1)])));
        Assert.Equal(3 / 9.0, bar.SimilarityTo(Board([(0, 3), (0, 4), (0, 5), (0, 6), (0, 7), (0, 8)])));
        Assert.Equal(0.0, bar.SimilarityTo(Board([(0, 9), (1, 3)])));
    }

    // Level 1 a bar, levels 2-13 unlike it and each other, level 14 the bar again (beyond the last twelve),
    // level 15 the bar lower down (right after level 14).
    [Fact]
    public void A_repeat_among_the_last_twelve_breaks_the_bar_and_an_older_one_is_only_not_fresh()
    {
        var boards = new List<BoardShape> { Board(Bar) };
        // Eleven single balls, one in each column, make levels 2 to 12; the pair added next is
        // level 13. A single ball inside the bar scores only 1/6 against it.
        boards.AddRange(Enumerable.Range(0, 11).Select(c => Board([(0, c)])));
        boards.Add(Board([(0, 3), (1, 7)]));
        boards.Add(Board(Bar));
        boards.Add(Board(Down(2, Bar)));

        var report = new SimilarityReport(boards);

        Assert.Equal([(15, 14)], report.TooLikeRecent.Select(l => (l.Level, l.RecentLevel)));
        // Index 13 is level 14. Its last twelve are levels 2 to 13, so the bar at level 1 counts
        // only as an earlier match.
        var again = report.Levels[13];
        Assert.True(again.Recent <= SimilarityReport.MostLikeRecent);
        Assert.Equal((1, 1.0), (again.EarlierLevel, again.Earlier));
        // Levels 14 and 15 both repeat the bar, which leaves 13 of the 15 fresh.
        Assert.Equal(13, report.Fresh);
        Assert.Equal(15, report.MostRepeated.Level);
    }
}
