/*
 * Times the board's vertical movement: the scroll at level start, its shortening by a tap, and the
 * move down during play. StartRows builds a level of identical rows, and the tests run the host
 * until LevelBoard.IsMoving turns false, then compare elapsed game time and the lowest ball with
 * Line. The level-start scroll has to be over before MoveLevelDown is tried.
 */
namespace BubbleForest.Tests.Board;

using BubbleForest.Scenes;
using static BubbleForest.Tests.Board.TestRun;
using BubbleForest.Board;
using BubbleForest.Engine.Scene;

public class BoardMoveTests
{
    private readonly BoardFixture fixture = new();

    public BoardMoveTests() => Engine.Storage.PlayerPrefs.Store = new Engine.Storage.MemoryStore();

    /// <summary>
    /// Ten balls fit both the eleven-cell even rows and the ten-cell odd rows, so one text serves
    /// for all of them.
    /// </summary>
    private LevelBoard StartRows(int rows)
    {
        string row = string.Join(' ', Enumerable.Repeat("1", 10));
        LevelTexts.Read = _ => "MODE 0\nSIZE 11/70\nLIMIT 0/30\n" + string.Join('\n', Enumerable.Repeat(row, rows)) + "\n";
        var creator = BoardScene.Build(new LevelRun());
        fixture.Host.Step();
        return creator;
    }

    private static float LowestBallY() => Run.Board.Balls.Min(b => b.Transform.Position.Y);

    /// <summary>
    /// Measured from the launcher in ball diameters, so it can be read only once the scene is
    /// built.
    /// </summary>
    private static float Line() => GameObject.Find("boxCatapult")!.Transform.Position.Y + BoardMove.LineAboveLauncher * Run.Board.BallDiameter;

    [Theory]
    [InlineData(30, 1f)]
    [InlineData(60, 1.5f)]
    public void The_level_start_scroll_brings_the_lowest_ball_to_the_line_in_its_time(int rows, float seconds)
    {
        var creator = StartRows(rows);
        // The clock is started 0.2 s in, and times are compared to one decimal.
        fixture.Host.RunSeconds(0.2f);
        float start = Time();

        Assert.True(fixture.Host.RunUntil(() => !creator.IsMoving));

        Assert.Equal(seconds, Time() - start, 1);
        Assert.Equal(Line(), LowestBallY(), 2);
        Assert.Equal(GameState.PreTutorial, Run.Status);
    }

    [Fact]
    public void A_tap_during_the_scroll_finishes_it_half_a_second_later()
    {
        var creator = StartRows(60);
        fixture.Host.RunSeconds(0.5f);
        // Half a second in, the 60-row scroll of 1.5 s would still have about a second to go; the
        // tap cuts that to 0.5 s.
        Run.StartScrollTap.Tap();
        float tap = Time();

        Assert.True(fixture.Host.RunUntil(() => !creator.IsMoving));

        Assert.Equal(0.5f, Time() - tap, 1);
        Assert.Equal(StartScrollTapState.Taken, Run.StartScrollTap.State);
        Assert.Equal(Line(), LowestBallY(), 2);
    }

    [Fact]
    public void A_short_board_above_the_line_does_not_move()
    {
        var creator = StartRows(3);
        var before = creator.MeshContainer!.Transform.Position;

        Assert.True(fixture.Host.RunUntil(() => !creator.IsMoving));

        Assert.Equal(before, creator.MeshContainer.Transform.Position);
    }

    [Fact]
    public void An_in_play_move_down_takes_0_12_s_per_diameter_and_lowers_the_deepest_row()
    {
        var creator = StartRows(30);
        fixture.Host.RunUntil(() => !creator.IsMoving);
        // The level-start scroll leaves the status at PreTutorial, so play is set by hand; the
        // move must then leave it at Playing.
        Run.Status = GameState.Playing;
        // Clearing the two lowest rows brings the board down by two row pitches.
        foreach (var b in Run.Board.Balls.Where(b => b.Row >= 28).ToList())
        {
            // This takes the ball out of Run.Board.Balls, so the loop has to run over a copy.
            BoardBall.ResetFlagOnBoard(b);
        }
        // Two row pitches are about 1.73 diameters, which at 0.12 s each makes about 0.21 s.
        float expected = 2 * Run.Board.RowPitch / Run.Board.BallDiameter * BoardTuning.MoveSecondsPerDiameter;
        creator.MoveLevelDown();
        // The clock starts 0.2 s after the call, and the move is expected to need its full time
        // from there.
        fixture.Host.RunSeconds(0.2f);
        float start = Time();

        Assert.True(fixture.Host.RunUntil(() => !creator.IsMoving));

        Assert.Equal(expected, Time() - start, 1);
        Assert.Equal(GameState.Playing, Run.Status);
        Assert.Equal(27, Run.Board.DeepestRow);
    }

    private static float Time() => Engine.Timing.Time.GameTime;
}
