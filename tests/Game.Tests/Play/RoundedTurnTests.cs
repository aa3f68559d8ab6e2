namespace BubbleForest.Tests.Play;

using static BubbleForest.Tests.Board.TestRun;
using System.Globalization;
using System.Numerics;
using BubbleForest.Board;
using BubbleForest.Engine.Scene;

// A ring board turns after every settled shot: its cells, the lookups and the shots must turn with it.
public sealed class RoundedTurnTests
{
    private static readonly string[] Ring =
    [
        "2 2 2 2 2 2 2 2 2 2 2",
        "0 0 0 0 2 0 0 0 0 0",
        "0 0 0 0 3 3 0 0 0 0 0",
    ];

    [Theory]
    [InlineData(17f)]
    [InlineData(-40f)]
    [InlineData(90f)]
    public void AtAnyBoardAngleTheCellLookupAndTheCellPositionInvertEachOther(float degrees)
    {
        _ = new PlayFixture("MODE 1\nLIMIT 0/10", Ring);
        var creator = Run.Creator!;
        var board = Run.RotatingBoard!;
        board.Transform.Rotation = degrees;
        board.TargetRotation = degrees;
        foreach (var (row, column) in (ValueTuple<int, int>[])[(0, 0), (0, 10), (1, 4), (2, 5), (7, 3), (12, 9)])
        {
            var centre = creator.GetBubblePositionByYX(row, column);
            Assert.Equal(new BallPoint(row, column), creator.CellAt(centre.X, centre.Y));
        }
        // The drawn balls turned with the container; the cell positions did too.
        var drawn = Run.Cells[2, 5]!.Transform.Position;
        Assert.InRange(Vector3.Distance(drawn, creator.GetBubblePositionByYX(2, 5)), 0f, 1e-4f);
    }

    [Fact]
    public void ASettledShotTurnsTheBoardAndAShotAtADrawnBallStillLandsBesideIt()
    {
        var level = new PlayFixture("MODE 1\nLIMIT 0/10", Ring);
        var board = Run.RotatingBoard!;
        float before = board.Transform.Rotation;

        level.Play($"load {(int)BallColor.red}", ShootAt(Run.Cells[0, 1]!));
        float settled = board.Transform.Rotation;
        level.Host.RunFrames(30);

        Assert.NotEqual(before, board.TargetRotation);
        Assert.NotEqual(settled, board.Transform.Rotation);
        // The first shot's ball, where the turned board draws it now.
        var target = Assert.Single(Reds(), b => b.Row < 2);
        var before2 = Reds().ToList();
        level.Play($"load {(int)BallColor.red}", ShootAt(target));

        var landed = Assert.Single(Reds().Except(before2));
        var cell = Run.Creator!.GetBubblePositionByYX(landed.Row, landed.Column);
        Assert.InRange(Vector3.Distance(cell, landed.Transform.Position), 0f, 1e-4f);
        float apart = Vector3.Distance(target.Transform.Position, landed.Transform.Position) / Run.BallDiameter;
        Assert.InRange(apart, 0.99f, 1.01f);
    }

    private static IEnumerable<BoardBall> Reds() =>
        Run.Cells.Cast<BoardBall?>().OfType<BoardBall>().Where(b => !b.Destroyed && b.Code == BallColor.red);

    // The script's aim at a ball where it is drawn now: degrees from straight up, clockwise.
    private static string ShootAt(BoardBall target)
    {
        var point = target.Transform.Position;
        var from = GameObject.Find("boxCatapult")!.Transform.Position;
        float degrees = MathF.Atan2(point.X - from.X, point.Y - from.Y) * 180f / MathF.PI;
        return $"shoot {degrees.ToString(CultureInfo.InvariantCulture)}";
    }
}
