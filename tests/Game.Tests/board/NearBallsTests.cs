/*
 * Fills three rows of a real scene and checks which balls ConnectNearBalls collects, for one ball
 * or for the whole board. Two frames run before each call, and the result is read from the ball's
 * NearBalls and NearBallCount.
 */
namespace BubbleForest.Tests.Board;

using BubbleForest.Board;

// The physical neighbour lists: the balls whose colliders touch, itself included.
public class NearBallsTests
{
    private const string Rows = "1 1 1 1 1 1 1 1 1 1 1\n1 1 1 1 1 1 1 1 1 1\n1 1 1 1 1 1 1 1 1 1 1";

    /// <summary>
    /// Each count includes the ball itself: 1 + 6 inside the board, 1 + 2 in the corners, and 1 + 5
    /// for (1, 9), which has no right neighbour.
    /// </summary>
    [Theory]
    [InlineData(1, 4, 7)]
    [InlineData(0, 0, 3)]
    [InlineData(2, 10, 3)]
    [InlineData(1, 9, 6)]
    public void Every_board_ball_lists_the_balls_it_touches(int row, int column, int count)
    {
        using var board = new SceneBoard(Rows);
        board.Host.RunFrames(2);

        BoardBall.ConnectNearBallsGlobal();

        var b = SceneBoard.At(row, column);
        Assert.Equal(count, b.NearBallCount);
        Assert.Contains(b, b.NearBalls);
        Assert.Equal(b.NearBalls.Count, b.NearBalls.Distinct().Count());
    }

    [Fact]
    public void A_destroyed_ball_is_not_near_anything()
    {
        using var board = new SceneBoard(Rows);
        var gone = SceneBoard.At(1, 4);
        // The flag alone excludes the ball, though its cell is still filled: 7 - 1 = 6.
        gone.Destroyed = true;
        board.Host.RunFrames(2);

        SceneBoard.At(1, 3).ConnectNearBalls();

        Assert.DoesNotContain(gone, SceneBoard.At(1, 3).NearBalls);
        Assert.Equal(6, SceneBoard.At(1, 3).NearBallCount);
    }
}
