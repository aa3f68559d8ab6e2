/*
 * Tests the searches over occupied cells: neighbours, connected groups, balls cut off from row 0,
 * and the count of balls and empty cells per colour. Boards are drawn by BoardFixture straight
 * into the run's cells, without building a scene. The searches leave their results in Run.Search,
 * in Neighbours, Group, Groups and Dropped, and mark visited balls as Walked, so a test reads
 * those lists after the call.
 */
namespace BubbleForest.Tests.Board;

using static BubbleForest.Tests.Board.TestRun;
using BubbleForest.Board;

public class BoardSearchTests
{
    private readonly BoardFixture fixture = new();

    private static BallPoint P(int r, int c) => new(r, c);

    [Fact]
    public void Neighbour_queries_see_only_occupied_cells_inside_the_board()
    {
        // Balls stand at (0, 0), (0, 1) and (1, 0). The six cells around (2, 2) are all empty, so
        // HasBallAround is false there.
        var balls = fixture.Draw("11.", "1..", "...");
        var centre = balls[P(0, 0)];

        centre.GetSixConnectedBubbles();
        Assert.Equal([balls[P(0, 1)], balls[P(1, 0)]], Run.Search.Neighbours);
        Assert.True(centre.HasBallAround(0, 0));
        Assert.False(centre.HasBallAround(2, 2));
        // Rows run from 0 to 139 and columns from 0 to 10; a lookup outside them gives null and
        // does not throw.
        Assert.Null(Run.BallAt(-1, 0));
        Assert.Null(Run.BallAt(140, 0));
        Assert.Null(Run.BallAt(0, 11));

        // A null ball neither throws nor empties the list: the two neighbours are still there.
        centre.GetSixConnectedBubbles((BoardBall?)null);
        Assert.Equal(2, Run.Search.Neighbours.Count);
    }

    [Fact]
    public void The_group_search_visits_depth_first_in_neighbour_order()
    {
        // Row 1 is odd: (1, 1) touches (0, 1), (0, 2), (2, 1) and (2, 2).
        var balls = fixture.Draw(".11", ".11", ".1.");
        var start = balls[P(1, 1)];

        start.FindConnectedBalls(start);

        var order = Run.Search.Group.Select(b => b.Cell);
        // (0, 1) touches the start but is listed after (0, 2), because the search follows (1, 2)
        // and then (0, 2) to the end before it returns to the start's other neighbours.
        Assert.Equal([P(1, 1), P(1, 2), P(0, 2), P(0, 1), P(2, 1)], order);
        Assert.All(balls.Values, b => Assert.True(b.Walked));
    }

    [Fact]
    public void A_walked_ball_stops_the_search()
    {
        var balls = fixture.Draw("111");
        // The marked ball is left out and also blocks the way, so (0, 2) behind it is not reached.
        balls[P(0, 1)].Walked = true;

        balls[P(0, 0)].FindConnectedBalls(balls[P(0, 0)]);

        Assert.Equal([P(0, 0)], Run.Search.Group.Select(b => b.Cell));
    }

    /// <summary>
    /// Each case gives the drawing, the cells destroyed and the cells that must drop. In the first,
    /// (1, 5) is in an odd row and touches (0, 5) and (0, 6); with (0, 5) gone nothing holds it.
    /// The second has a ball at (0, 6), so nothing drops.
    /// </summary>
    public static TheoryData<string[], (int, int)[], (int, int)[]> DropCases => new()
    {
        // A two-ball group hanging from (1, 5) whose only link to row 0 goes.
        { [".....X.....", ".....1", ".....1"], [(0, 5)], [(1, 5), (2, 5)] },
        // The same group still touching another ball of row 0 stays.
        { [".....X1....", ".....1", ".....1"], [(0, 5)], [] },
        // Every kind conducts, whatever its code.
        { ["X.........", "7", "4"], [(0, 0)], [(1, 0), (2, 0)] },
        { ["1.........", "X", "7", "4"], [(1, 0)], [(2, 0), (3, 0)] },
        // Two cut-off pieces on either side fall, the anchored middle stays.
        { ["..1.......", "1X1X1", ".1.1.1"], [(1, 1), (1, 3)], [(1, 0), (2, 1), (1, 4), (2, 5)] },
    };

    [Theory]
    [MemberData(nameof(DropCases))]
    public void A_group_cut_off_from_row_0_drops(string[] rows, (int, int)[] destroyed, (int, int)[] dropped)
    {
        // X only shows the reader which balls go. Draw would read it as code 40, so it is turned
        // into a plain 1 first.
        var balls = fixture.Draw(rows.Select(r => r.Replace('X', '1')).ToArray());
        foreach (var (r, c) in destroyed)
        {
            // The destroyed balls are put in MatchSet and taken off the board before the drop
            // check, as both are part of the state it starts from.
            Run.Search.MatchSet.Add(balls[P(r, c)]);
            BoardBall.ResetFlagOnBoard(balls[P(r, c)]);
        }

        // The first ball drawn merely gives access to the method; in several cases it is one of
        // those just destroyed.
        balls.Values.First().CheckDroppedBalls();

        Assert.Equal(dropped.Select(d => P(d.Item1, d.Item2)).ToHashSet(), Run.Search.Dropped.Select(b => b.Cell).ToHashSet());
        // The sets above would hide a ball listed twice, so the count is compared too.
        Assert.Equal(dropped.Length, Run.Search.Dropped.Count);
    }

    [Fact]
    public void A_full_board_is_searched_without_overflowing_the_stack()
    {
        for (int r = 0; r < LevelRun.MaxRows; r++)
        {
            for (int c = 0; c < (r % 2 == 0 ? 11 : 10); c++)
            {
                fixture.Place(r, c);
            }
        }
        var top = Run.Cells[0, 0]!;
        Run.Search.MatchSet.Add(top);
        BoardBall.ResetFlagOnBoard(top);

        top.CheckDroppedBalls();

        Assert.Single(Run.Search.Groups);
        // The board holds 1470 balls, and removing (0, 0) leaves 1469 in one connected group, the
        // largest depth a search could have to cope with here.
        Assert.Equal(1469, Run.Search.Groups[0].Count);
        Assert.Empty(Run.Search.Dropped);
    }

    [Fact]
    public void Taking_a_ball_off_the_board_clears_its_cell_and_every_change_list()
    {
        var b = fixture.Place(3, 4);
        // The ball is put in all four lists by hand, whatever its flags, so one call has to clear
        // each of them.
        Run.Colors.Closing.Add(b);
        Run.Colors.Changing.Add(b);
        Run.Colors.AddMinusSwitches.Add(b);
        Run.Colors.MetalSwitches.Add(b);

        BoardBall.ResetFlagOnBoard(b);

        Assert.Null(Run.BallAt(3, 4));
        Assert.DoesNotContain(b, Run.Balls);
        Assert.Empty(Run.Colors.Closing.Concat(Run.Colors.Changing).Concat(Run.Colors.AddMinusSwitches).Concat(Run.Colors.MetalSwitches));
    }

    [Theory]
    [InlineData(3, 9, 5)]
    [InlineData(0, 1, 3)]
    [InlineData(4, 5, 5)]
    public void Empty_positions_count_cells_inside_the_board_even_the_unused_eleventh_of_odd_rows(int r, int c, int empty)
    {
        // The left neighbour is filled, so at most five cells can be empty. For (3, 9) these are
        // (2, 9), (2, 10), (4, 9), (4, 10) and the unused (3, 10). For (0, 1) only (0, 2), (1, 0)
        // and (1, 1) are left.
        var b = fixture.Place(r, c);
        fixture.Place(r, c - 1);
        Assert.Equal(empty, BoardColors.EmptyCellsAround(b));
    }

    // The launcher's draw walks the table in order, so the kept table, asked again, must list the colours in the
    // order they are first met and hold nothing of the last ask.
    [Fact]
    public void Colour_exposure_asked_again_lists_only_the_board_now_in_the_order_met()
    {
        var yellow = fixture.Place(0, 0, BallColor.yellow);
        var blue = fixture.Place(0, 1, BallColor.blue);
        Assert.Equal([BallColor.yellow, BallColor.blue], BoardColors.FindEachColorBallCount(Run).Keys);

        // Yellow was first in the table, so a leftover entry would show at once.
        BoardBall.ResetFlagOnBoard(yellow);
        var red = fixture.Place(1, 0, BallColor.red);
        var exposure = BoardColors.FindEachColorBallCount(Run);

        // Each value is one for the ball plus its empty neighbours. Blue at (0, 1) has three,
        // which makes 4; red at (1, 0) has four, which makes 5.
        Assert.Equal([(BallColor.blue, 1 + BoardColors.EmptyCellsAround(blue)), (BallColor.red, 1 + BoardColors.EmptyCellsAround(red))],
            exposure.Select(e => (e.Key, e.Value)));
    }
}
