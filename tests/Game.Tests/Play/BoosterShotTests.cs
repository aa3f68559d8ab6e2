/*
 * Plays single shots on small boards and checks which cells empty and which stay. Each test builds
 * a PlayFixture from a level header and rows of ball codes, loads a ball, shoots it at a row and
 * column, and reads the cells and the run's counters. Rows alternate between 11 and 10 cells, so a
 * cell touches two in the row above.
 */
namespace BubbleForest.Tests.Play;

using static BubbleForest.Tests.Board.TestRun;
using BubbleForest.Board;

// Shots that reach beyond their colour group: the up and line boosters, food, and a lock with its chains.
public sealed class BoosterShotTests
{
    private const string Vertical = "MODE 0\nLIMIT 0/40";
    /// <summary>
    /// Neighbouring rows use different colour pairs and each row alternates its two, so no touching
    /// balls match and whatever clears is the booster's work.
    /// </summary>
    private static readonly string[] Striped =
    [
        "1 2 1 2 1 2 1 2 1 2 1",
        "3 4 3 4 3 4 3 4 3 4",
        "2 1 2 1 2 1 2 1 2 1 2",
        "4 3 4 3 4 3 4 3 4 3",
        "1 2 1 2 1 2 1 2 1 2 1",
    ];

    [Fact]
    public void AnUpBallClearsTheFiveCellsAboveItAndNothingElse()
    {
        var level = new PlayFixture(Vertical, Striped);
        level.Play("load 22", "shoot-at 5 4");
        (int Row, int Column)[] line = [(4, 5), (3, 4), (2, 5), (1, 4), (0, 5)];
        Assert.All(line, cell => Assert.Null(level.At(cell.Row, cell.Column)));
        // The up ball is used up as well and leaves its landing cell empty.
        Assert.Null(level.At(5, 4));
        Assert.All([(4, 4), (3, 5), (2, 4), (1, 5), (0, 4)], ((int Row, int Column) cell) => Assert.NotNull(level.At(cell.Row, cell.Column)));
        Assert.Equal(0, Run.Combo);
    }

    [Theory]
    [InlineData("1 2 1 2 0 0 0 0 0 0 0", 18)]
    [InlineData("1 2 1 18 0 0 0 0 0 0 0", 1)]
    public void ALineBallClearsItsWholeRowWithoutAMatch(string lastRow, int shotCode)
    {
        // The last row is filled only up to column 3, which leaves column 4 free for the landing.
        // In the first case the line ball is the one shot; in the second a plain ball lands beside
        // a line ball already on the board.
        var level = new PlayFixture(Vertical, [.. Striped[..4], lastRow]);
        level.Play($"load {shotCode}", "shoot-at 4 4");
        Assert.All(Enumerable.Range(0, 5), column => Assert.Null(level.At(4, column)));
        Assert.All(Enumerable.Range(0, 10), column => Assert.NotNull(level.At(3, column)));
    }

    [Fact]
    public void FoodNextToTheLandingCellIsCollectedAndTheShotBallGoes()
    {
        var level = new PlayFixture("MODE 3\nLIMIT 0/40", "2 2 2 2 2 2 2 2 2 2 2", "3 13 3 3 3 3 3 3 3 3");
        Assert.Equal(1, Run.TotalTargets);
        level.Play("load 4", "shoot-at 2 1");
        // The shot ball has no colour match here, so touching the food is what removes both. It is
        // the only target, hence the win.
        Assert.Null(level.At(1, 1));
        Assert.Null(level.At(2, 1));
        Assert.Equal(1, Run.TargetsReached);
        Assert.Equal(GameState.Win, Run.Status);
    }

    [Fact]
    public void DestroyingALockBallFreesTheChainsOfItsRowAtOnce()
    {
        var level = new PlayFixture(Vertical, "2 2 2 2 2 2 2 2 2 2 2", "3 1 53 3 48 48 3 3 3 3");
        level.Play("load 1", "shoot-at 2 1");
        Assert.Null(level.At(1, 2));
        Assert.All([4, 5], column => Assert.False(Run.Cells[1, column]!.ChainBall));
        // With their chains gone, the two balls match the shot like plain ones and are cleared.
        level.Play("load 1", "shoot-at 2 4");
        Assert.Null(level.At(1, 4));
        Assert.Null(level.At(1, 5));
    }
}
