/*
 * Tests the launcher and the aim at two levels. LauncherTests mostly plays a level through
 * PlayFixture and reads its slots and counters, but calls LauncherColor directly for the choice of
 * colour. PathAndAimTests needs no scene: it gives PathMarch a small board from EmptyBoard and
 * hands fixed waypoints to AimDots, so the expected corners can be worked out by hand.
 */
namespace BubbleForest.Tests.Play;

using static BubbleForest.Tests.Board.TestRun;
using System.Numerics;
using BubbleForest.Board;
using BubbleForest.Engine.Hosting;
using BubbleForest.Play;

public sealed class LauncherTests
{
    [Fact]
    public void TheQueueNeverHoldsMoreBallsThanMovesLeft()
    {
        var level = new PlayFixture("MODE 0\nLIMIT 0/8", "2 2 2 2 2 2 2 2 2 2 2", "3 4 3 4 3 4 3 4 3 4");
        // A level starts with five moves fewer than its LIMIT, so 8 gives 3. After one shot two
        // are left and both slots stay filled; after the next only one is left, so the second slot
        // must be empty.
        Assert.Equal(3, Run.Parameters.MoveLimit);
        level.Play("load 1", "shoot-at 2 1");
        Assert.NotNull(level.Main.CatapultSlot!.Busy);
        Assert.NotNull(level.Main.SecondSlot!.Busy);
        level.Play("load 1", "shoot-at 2 5");
        Assert.NotNull(level.Main.CatapultSlot.Busy);
        Assert.Null(level.Main.SecondSlot.Busy);
    }

    // A loaded code becomes what the launcher would have made of it: the stored colour, its kind and its look.
    [Theory]
    [InlineData(BallColor.green, BallColor.green, "")]
    [InlineData(BallColor.minusBlue, BallColor.blue, "minus")]
    [InlineData(BallColor.addGreen, BallColor.green, "add")]
    [InlineData(BallColor.glassRed, BallColor.red, "glass")]
    public void Load_sets_the_catapult_balls_code_kind_and_look_together(BallColor loaded, BallColor stored, string kind)
    {
        var level = new PlayFixture("MODE 0\nLIMIT 0/40", "1 2 3 4 5 1 2 3 4 5 1", "2 3 4 5 1 2 3 4 5 1");
        level.Play($"load {(int)loaded}");
        var ball = level.Main.CatapultBall!.Ball;
        Assert.Equal(stored, ball.Code);
        Assert.Equal(stored, ball.GetComponent<BallLook>()!.MainColor);
        Assert.Equal(kind, ball.MinusBall ? "minus" : ball.AddBall ? "add" : ball.GlassBall ? "glass" : "");
    }

    [Fact]
    public void SwitchSwapsTheTwoWaitingBallsAndIsIgnoredWhileAShotResolves()
    {
        var level = new PlayFixture("MODE 0\nLIMIT 0/40", "2 2 2 2 2 2 2 2 2 2 2", "3 4 3 4 3 4 3 4 3 4");
        var (first, second) = (level.Main.CatapultSlot!.Busy, level.Main.SecondSlot!.Busy);
        level.Play("switch");
        Assert.Same(second, level.Main.CatapultSlot.Busy);
        Assert.Same(first, level.Main.SecondSlot.Busy);
        // Set by hand to stand for a shot in flight; SwitchBalls must then leave the pair as the
        // first switch left it.
        Run.IsResolvingShot = true;
        level.Main.SwitchBalls(true);
        Assert.Same(second, level.Main.CatapultSlot.Busy);
        Run.IsResolvingShot = false;
    }

    [Fact]
    public void AReleaseTooFlatOrWithNoFreeCellCostsNoMove()
    {
        var level = new PlayFixture("MODE 0\nLIMIT 0/40", "2 2 2 2 2 2 2 2 2 2 2");
        float moves = Run.Parameters.MoveLimit;
        // Angles count in degrees from straight up, so these two lie 10 degrees above the
        // horizontal on either side.
        level.Play("shoot 80", "shoot -80");
        Assert.Equal(moves, Run.Parameters.MoveLimit);
        Assert.Equal(0, Run.Steps);
    }

    [Theory]
    [InlineData(6, BallColor.red)]
    [InlineData(1, BallColor.blue)]
    [InlineData(261, BallColor.green)]
    [InlineData(7, null)]
    public void TeachingLevelsForceTheFirstColour(int level, BallColor? expected) =>
        Assert.Equal(expected, LauncherColor.ForcedFirstColor(level));

    [Fact]
    public void ARepeatedOnlyColourIsAcceptedAndTinyWeightsSkipTheDraw()
    {
        _ = new HeadlessHost(3);
        var only = new Dictionary<BallColor, int> { [BallColor.blue] = 9 };
        Assert.Equal(BallColor.blue, LauncherColor.Choose(only, [BallColor.red], BallColor.blue));
        // With a weight of 1 blue is not drawn: the result comes from the list, or is random when
        // the list is empty.
        var tiny = new Dictionary<BallColor, int> { [BallColor.blue] = 1 };
        Assert.Equal(BallColor.red, LauncherColor.Choose(tiny, [BallColor.red], BallColor.none));
        Assert.Equal(BallColor.random, LauncherColor.Choose(tiny, [], BallColor.none));
    }
}

public sealed class PathAndAimTests
{
    /// <summary>
    /// Columns lie one unit apart from x = -5, so column 5 is at x = 0; 0.8660254 is half the
    /// square root of 3, the row spacing of close-packed balls one unit wide. Without an occupied
    /// test the board is empty.
    /// </summary>
    private static PathMarch EmptyBoard(Func<int, int, bool>? occupied = null) => new()
    {
        Geometry = new BoardGeometry(-5f, 9f, 1f, 0.8660254f),
        LeftWall = -5f,
        RightWall = 5f,
        IsOccupied = occupied ?? ((_, _) => false),
    };

    [Fact]
    public void AShotUpAnEmptyColumnRestsInTheTopRow()
    {
        var points = EmptyBoard().GetBrokenPoints(new Vector3(0, 0, 0), new Vector3(0, -8, 0), out var cell, out _, false);
        Assert.Empty(points);
        Assert.Equal(new BallPoint(0, 5), cell);
    }

    [Fact]
    public void AShotAtTheWallReflectsOnTheWallLine()
    {
        // From (0, -8) towards (5, -3) the path climbs one unit per unit sideways, so it meets x =
        // 5 at y = -8 + 5 = -3.
        var points = EmptyBoard().GetBrokenPoints(new Vector3(5, -3, 0), new Vector3(0, -8, 0), out var cell, out _, false);
        Assert.NotEmpty(points);
        Assert.Equal(5f, points[0].X);
        Assert.InRange(points[0].Y, -3.01f, -2.99f);
        Assert.True(cell.IsValidPoint);
    }

    [Fact]
    public void TheAimLineStopsAtItsSecondCorner()
    {
        // The path rises 1 for every 5 sideways: corners at (5, -7) and (-5, -5), and more would
        // follow below the filled top row, but the last argument ends the list at two.
        var march = EmptyBoard((r, _) => r < 1);
        var points = march.GetBrokenPoints(new Vector3(5, -7, 0), new Vector3(0, -8, 0), out _, out _, true);
        Assert.Equal(2, points.Count);
    }

    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 20)]
    public void TheRunAfterAReflectionIsShortUnlessTheAimIsLong(bool longAim, int secondDots)
    {
        Vector2[] waypoints = [new(0, -8), new(5, 0), new(-5, 30)];
        var (first, second) = AimDots.Place(waypoints, longAim);
        Assert.Equal(secondDots, second.Count);
        Assert.Equal(new Vector2(0, -8), first[0]);
    }

    [Fact]
    public void AStraightShotShowsOnlyTheFirstRun()
    {
        var waypoints = new Vector2[3];
        waypoints[0] = new Vector2(0, -8);
        // There are no corners to pass, and the result is dropped: Place reads what was written
        // into the array.
        AimDots.SetWaypoints(waypoints, true, [], new Vector2(0, 2));
        var (first, second) = AimDots.Place(waypoints, false);
        Assert.Equal(15, first.Count);
        Assert.Empty(second);
    }
}
