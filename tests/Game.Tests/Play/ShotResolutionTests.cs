/*
 * Fires single scripted shots at small boards and checks which cells empty, which balls stay and
 * how the counters move. A test builds a PlayFixture from the settings text and rows of ball
 * codes, and Play then loads a code and shoots at a row and column. Results are read through At
 * and through the static Run, which shows the board of the fixture just built, so the fixture has
 * to come first.
 */
namespace BubbleForest.Tests.Play;

using static BubbleForest.Tests.Board.TestRun;
using BubbleForest.Board;

public sealed class ShotResolutionTests
{
    private const string Vertical = "MODE 0\nLIMIT 0/40";

    [Fact]
    public void ThreeOfAColourExplodeForThirtyPointsWithoutBonus()
    {
        // The shot at (2, 1) touches the blue at (1, 1), which touches the one at (1, 2): three
        // balls at ten points each. A first match brings Combo to 0, not 1.
        var level = new PlayFixture(Vertical, "2 2 2 2 2 2 2 2 2 2 2", "3 1 1 3 3 3 3 3 3 3");
        level.Play("load 1", "shoot-at 2 1");
        Assert.Null(level.At(1, 1));
        Assert.Null(level.At(1, 2));
        Assert.Equal(30, Run.Score);
        Assert.Equal(0, Run.Combo);
        Assert.Equal(1, Run.Steps);
    }

    [Fact]
    public void TwoOfAColourStayAndEndTheCombo()
    {
        var level = new PlayFixture(Vertical, "2 2 2 2 2 2 2 2 2 2 2", "3 1 3 3 3 3 3 3 3 3");
        level.Play("load 1", "shoot-at 2 1");
        Assert.Equal(BallColor.blue, level.At(1, 1));
        Assert.Equal(0, Run.Score);
        // A miss puts Combo at -1, so that the next match counts up to 0.
        Assert.Equal(-1, Run.Combo);
        Assert.False(Run.IsResolvingShot);
    }

    [Fact]
    public void BallsHangingFromAClearedTopGroupDropAndTheTopBallsCountAsGoals()
    {
        // The shot joins (0, 1) and (0, 0). With those gone nothing holds (1, 0), and (2, 0) hung
        // from it, so both drop. The two goals are the two top cells.
        var level = new PlayFixture(Vertical, "1 1 2 2 2 2 2 2 2 2 2", "3 0 0 0 0 0 0 0 0 0", "3 0 0 0 0 0 0 0 0 0 0");
        level.Play("load 1", "shoot-at 1 1");
        Assert.Null(level.At(0, 0));
        Assert.Null(level.At(1, 0));
        Assert.Null(level.At(2, 0));
        Assert.Equal(2, Run.TargetsReached);
    }

    [Fact]
    public void ABombClearsItsAreaWithoutAMatch()
    {
        // Colours alternate along the row, so no group can explain the clearing. The cell (0, 4)
        // lies two rows above the bomb, beyond its direct neighbours.
        var level = new PlayFixture(Vertical, "2 2 2 2 2 2 2 2 2 2 2", "3 4 3 4 3 4 3 4 3 4");
        level.Play("load 21", "shoot-at 2 4");
        Assert.Null(level.At(1, 4));
        Assert.Null(level.At(0, 4));
        Assert.Null(level.At(2, 4));
        Assert.Equal(0, Run.Combo);
    }

    [Fact]
    public void AColourBallTakesTheGroupsOfEveryColourAroundIt()
    {
        // The shot touches one ball of each pair; (1, 3) goes only because its group does.
        var level = new PlayFixture(Vertical, "2 2 2 2 2 2 2 2 2 2 2", "3 3 4 4 3 3 3 3 3 3");
        level.Play("load 20", "shoot-at 2 2");
        Assert.Null(level.At(1, 2));
        Assert.Null(level.At(1, 3));
        Assert.Null(level.At(1, 1));
    }

    [Fact]
    public void AChainedBallOfTheShotColourIsNeitherMatchedNorPassedThrough()
    {
        // Passing through the chained ball would link the blues beyond it and explode them;
        // without it the shot and (1, 1) are just two.
        var level = new PlayFixture(Vertical, "2 2 2 2 2 2 2 2 2 2 2", "3 1 48 1 1 3 3 3 3 3");
        level.Play("load 1", "shoot-at 2 1");
        Assert.Equal(BallColor.blue, level.At(1, 1));
        Assert.Equal(BallColor.blue, level.At(1, 3));
        Assert.NotNull(level.At(1, 2));
    }

    [Fact]
    public void ATwoColourBallHitByOneColourKeepsTheOther()
    {
        var level = new PlayFixture(Vertical, "2 2 2 2 2 2 2 2 2 2 2", "3 1 1 34 3 3 3 3 3 3");
        level.Play("load 1", "shoot-at 2 1");
        Assert.Null(level.At(1, 1));
        Assert.Equal(BallColor.red, level.At(1, 3));
    }

    [Fact]
    public void GlassMatchedOnceLosesItsGlassAndKeepsItsBall()
    {
        // The shot and (1, 1) are only two, so the glass ball has to count as the third.
        var level = new PlayFixture(Vertical, "2 2 2 2 2 2 2 2 2 2 2", "3 1 68 3 3 3 3 3 3 3");
        level.Play("load 1", "shoot-at 2 1");
        var glass = Run.Cells[1, 2];
        Assert.NotNull(glass);
        Assert.False(glass!.GlassBall);
    }

    [Fact]
    public void AFailedShotNextToAKillBallDestroysTheShotOnly()
    {
        // Both cells are checked in case the shot settled one column to the left.
        var level = new PlayFixture(Vertical, "2 2 2 2 2 2 2 2 2 2 2", "3 15 3 3 3 3 3 3 3 3");
        level.Play("load 4", "shoot-at 2 1");
        Assert.Equal(BallColor.kill, level.At(1, 1));
        Assert.Null(level.At(2, 1));
        Assert.Null(level.At(2, 0));
    }
}
