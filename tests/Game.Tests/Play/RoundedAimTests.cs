namespace BubbleForest.Tests.Play;

using static BubbleForest.Tests.Board.TestRun;
using System.Globalization;
using System.Numerics;
using BubbleForest.Board;
using BubbleForest.Engine.Scene;

// A ring level hangs six mesh rows lower than its grid: shots must find its balls where they are drawn.
public sealed class RoundedAimTests
{
    private static readonly string[] Ring =
    [
        "2 2 2 2 2 2 2 2 2 2 2",
        "0 0 0 0 2 0 0 0 0 0",
        "0 0 0 0 3 3 0 0 0 0 0",
    ];

    [Theory]
    [InlineData(BallColor.green, false)]
    [InlineData(BallColor.red, true)]
    public void AShotAtADrawnRingBallLandsBesideItAndAMatchThereClears(BallColor shot, bool clears)
    {
        var level = new PlayFixture("MODE 1\nLIMIT 0/10", Ring);
        var target = Run.Cells[2, 5]!.Transform.Position;
        Assert.Equal(Run.Creator!.GetBubblePositionByYX(2, 5), target);

        level.Play($"load {(int)shot}", $"shoot {DegreesTo(target).ToString(CultureInfo.InvariantCulture)}");

        Assert.Equal(1, Run.Steps);
        var reds = Balls().Where(b => b.Code == BallColor.red).ToList();
        if (clears)
        {
            Assert.Empty(reds);
            Assert.DoesNotContain(Balls(), b => b.Row > 1);
            return;
        }
        Assert.Equal(2, reds.Count);
        // The launcher offers only colours still on the board, so the odd one out is green.
        var landed = Assert.Single(Balls(), b => b.Code == shot && b.Row > 1);
        Assert.Equal(Run.Creator.GetBubblePositionByYX(landed.Row, landed.Column), landed.Transform.Position);
        // The shot turned the board: the ring ball has moved since it was aimed at.
        float apart = Vector3.Distance(Run.Cells[2, 5]!.Transform.Position, landed.Transform.Position) / Run.BallDiameter;
        Assert.InRange(apart, 0.99f, 1.01f);
    }

    private static IEnumerable<BoardBall> Balls() =>
        Run.Cells.Cast<BoardBall?>().OfType<BoardBall>().Where(b => !b.Destroyed);

    // The script's aim angle: degrees from straight up, clockwise.
    private static float DegreesTo(Vector3 point)
    {
        var from = GameObject.Find("boxCatapult")!.Transform.Position;
        return MathF.Atan2(point.X - from.X, point.Y - from.Y) * 180f / MathF.PI;
    }
}
