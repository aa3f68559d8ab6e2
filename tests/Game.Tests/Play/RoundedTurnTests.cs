namespace BubbleForest.Tests.Play;

using static BubbleForest.Tests.Board.TestRun;
using System.Globalization;
using System.Numerics;
using BubbleForest.Board;
using BubbleForest.Engine.Scene;
using BubbleForest.Scripting;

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
        var drawn = Run.Board.Cells[2, 5]!.Transform.Position;
        Assert.InRange(Vector3.Distance(drawn, creator.GetBubblePositionByYX(2, 5)), 0f, 1e-4f);
    }

    [Fact]
    public void ASettledShotTurnsTheBoardAndAShotAtADrawnBallStillLandsBesideIt()
    {
        var level = new PlayFixture("MODE 1\nLIMIT 0/10", Ring);
        var board = Run.RotatingBoard!;
        float before = board.Transform.Rotation;

        level.Play($"load {(int)BallColor.red}", ShootAt(Run.Board.Cells[0, 1]!));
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
        float apart = Vector3.Distance(target.Transform.Position, landed.Transform.Position) / Run.Board.BallDiameter;
        Assert.InRange(apart, 0.99f, 1.01f);
    }

    [Theory]
    // Turned past a right angle: out through the grid's side and past every ball, with open space all the way up.
    [InlineData(100f, 20f)]
    [InlineData(-96f, -10f)]
    // Turned so far that the board's top edge faces the launcher: the shot flies through it to the balls.
    [InlineData(120f, 30f)]
    [InlineData(150f, 40f)]
    public void AShotAtATurnedBoardIsTakenAndEnds(float boardDegrees, float shotDegrees)
    {
        var level = new PlayFixture("MODE 1\nLIMIT 0/10", Ring);
        var board = Run.RotatingBoard!;
        board.Transform.Rotation = boardDegrees;
        board.TargetRotation = boardDegrees;
        var centre = board.Transform.Position;
        // How far the balls reach from the centre, with a ball's room: the board's turn does not change it.
        float reach = Run.Creator!.TurningBallsTop() - centre.Y;

        level.Play($"shoot {shotDegrees.ToString(CultureInfo.InvariantCulture)}");

        Assert.Equal(1, Run.Shot.Steps);
        Assert.True(ScriptPlayer.AcceptsInput || ScriptPlayer.LevelEnded);
        // The ball rests near the others, not somewhere far up past them.
        Assert.All(Run.Board.Cells.Cast<BoardBall?>().OfType<BoardBall>(),
            b => Assert.InRange(Vector3.Distance(b.Transform.Position with { Z = 0 }, centre with { Z = 0 }), 0f, reach + 2 * Run.Board.BallDiameter));
    }

    private static IEnumerable<BoardBall> Reds() =>
        Run.Board.Cells.Cast<BoardBall?>().OfType<BoardBall>().Where(b => !b.Destroyed && b.Code == BallColor.red);

    // The script's aim at a ball where it is drawn now: degrees from straight up, clockwise.
    private static string ShootAt(BoardBall target)
    {
        var point = target.Transform.Position;
        var from = GameObject.Find("boxCatapult")!.Transform.Position;
        float degrees = MathF.Atan2(point.X - from.X, point.Y - from.Y) * 180f / MathF.PI;
        return $"shoot {degrees.ToString(CultureInfo.InvariantCulture)}";
    }
}
