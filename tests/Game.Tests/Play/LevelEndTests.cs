/*
 * Tests how a level ends and what is stored then. Most tests load a board with PlayFixture, play
 * scripted shots and read the status, moves and score from Run, the panels from SceneObjects and
 * the saved result from GameDataManager. The fixture plays level 7 with star thresholds of 1000,
 * 3000 and 5000 points, and the level starts with five moves fewer than LIMIT. The last two tests
 * call LevelGoals directly, with no scene.
 */
namespace BubbleForest.Tests.Play;

using static BubbleForest.Tests.Board.TestRun;
using BubbleForest.Board;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.Storage;
using BubbleForest.Play;
using BubbleForest.Progress;
using BubbleForest.Progress.Dialogs;

public sealed class LevelEndTests
{
    [Fact]
    public void ClearingSixTopBallsWinsFlingsTheMovesLeftAndStoresTheResult()
    {
        var level = new PlayFixture("MODE 0\nLIMIT 0/40", "1 1 1 1 1 1 0 0 0 0 0");
        level.Play("load 1", "shoot-at 1 2");
        Assert.Equal(GameState.Win, Run.Status);
        // The shot leaves 34 of 35 moves; the fling spends them all, so the counter ends at 0 on a
        // win too.
        Assert.Equal(0, Run.Parameters.MoveLimit);
        Assert.True(Run.Score.Points >= Run.Parameters.Star1Score, "a win always reaches the first star");
        Assert.True(level.Main.Stars >= 1);
        Assert.Equal(level.Main.Stars, GameDataManager.Instance.LoadLevelStarsCount(Run.Parameters.LevelNumber));
        Assert.Equal(Run.Score.Points, GameDataManager.Instance.GetLevelScore(Run.Parameters.LevelNumber));
        Assert.True(Run.Score.BrokeRecord);
    }

    [Fact]
    public void AWinsStarsAndScoreAreOnDiskWhenTheCompletePanelShows()
    {
        var level = new PlayFixture("MODE 0\nLIMIT 0/40", "1 1 1 1 1 1 0 0 0 0 0");
        var folder = Directory.CreateTempSubdirectory("bf-win");
        try
        {
            // Switched once the level is running, so the folder receives what is saved from here
            // on.
            PlayerPrefs.Store = JsonFileStore.InDirectory(folder.FullName);
            level.Play("load 1", "shoot-at 1 2");
            Assert.True(SceneObjects.IsShown("Canvas", "MenuComplete"));

            // What a process killed now would find on its next start.
            var next = JsonFileStore.InDirectory(folder.FullName);
            // Read through a second store, so the values must come from the files and not from the
            // first store's memory.
            Assert.Equal(level.Main.Stars, next.GetInt("Level.007.StarsCount"));
            Assert.Equal(Run.Score.Points, next.GetInt("Score7"));
        }
        finally
        {
            // Restored before the folder goes, so later tests do not save into a deleted
            // directory.
            PlayerPrefs.Store = new MemoryStore();
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void AWinWithHundredsOfMovesLeftStillReachesItsResultPanel()
    {
        var level = new PlayFixture("MODE 0\nLIMIT 0/999", "1 1 1 1 1 1 0 0 0 0 0");
        level.Play("load 1", "shoot-at 1 2");
        // The limit of 999 leaves 993 moves to fling after the shot, so this caps the wait for the
        // panel.
        Assert.True(level.Host.RunUntil(() => SceneObjects.IsShown("Canvas", "MenuComplete"), 60 * 30), "the fling of the moves left never ended");
        Assert.Equal(0, Run.Parameters.MoveLimit);
    }

    [Fact]
    public void ALastMoveThatClearsTheTopWinsThoughItsStarsLeaveAfterTheShotEnds()
    {
        // One move, and a big group: its top balls explode well after the shot has been resolved.
        var level = new PlayFixture("MODE 0\nLIMIT 0/6", "1 1 1 1 1 1 1 1 1 1 1", "1 1 1 1 1 1 1 1 1 1", "1 1 1 1 1 1 1 1 1 1 1");
        level.Play("load 1", "shoot-at 3 5");
        Assert.Equal(GameState.Win, Run.Status);
        Assert.Equal(1, Run.Shot.Steps);
    }

    [Fact]
    public void RunningOutOfMovesLosesAndCountsAFailureOnceTheContinueIsDeclined()
    {
        var level = new PlayFixture("MODE 0\nLIMIT 0/7", "2 2 2 2 2 2 2 2 2 2 2", "3 4 3 4 3 4 3 4 3 4");
        // There are two moves and no ball of code 1 on the board, so both shots match nothing and
        // use the level up.
        level.Play("load 1", "shoot-at 2 1", "load 1", "shoot-at 2 5");
        Assert.Equal(GameState.GameOver, Run.Status);
        Assert.True(SceneObjects.IsShown("Canvas", "MenuPreGameOver"));
        Assert.Equal(2, Run.Shot.Steps);
        // No failure yet: the continue offer is still open, and closing it is what records one.
        Assert.Equal(0, GameDataManager.Instance.GetLevelFailedCount(Run.Parameters.LevelNumber));

        MenuPanel.Of(SceneObjects.Child("Canvas", "MenuPreGameOver"))!.Close();
        level.Host.RunSeconds(0.5f);

        Assert.True(SceneObjects.IsShown("Canvas", "MenuGameOver"));
        Assert.False(SceneObjects.IsShown("Canvas", "MenuPreGameOver"));
        Assert.Equal(1, GameDataManager.Instance.GetLevelFailedCount(Run.Parameters.LevelNumber));
        Assert.Equal(0, GameDataManager.Instance.LoadLevelStarsCount(Run.Parameters.LevelNumber));
    }

    [Fact]
    public void ADeadBallTouchedByAFailedShotLosesTheLevelFourSecondsLater()
    {
        var level = new PlayFixture("MODE 0\nLIMIT 0/40", "2 2 2 2 2 2 2 2 2 2 2", "3 73 3 3 3 3 3 3 3 3");
        float start = Engine.Timing.Time.GameTime;
        level.Play("load 4", "shoot-at 2 1");
        Assert.Equal(GameState.GameOver, Run.Status);
        // Four seconds of smoke, then the 1.6 s of the lose sequence before the continue offer.
        Assert.InRange(Engine.Timing.Time.GameTime - start, 5.6f, 7f);
        Assert.Equal(GameState.GameOver, Run.Status);
        // The loss takes the 34 unused moves as well.
        Assert.Equal(0, Run.Parameters.MoveLimit);
        Assert.False(Run.Shot.IsResolving);
    }

    [Fact]
    public void TheScoreBarFillsWithTheScore()
    {
        var level = new PlayFixture("MODE 0\nLIMIT 0/40", "1 1 1 1 1 1 0 0 0 0 0");
        var bar = GameObject.FindObjectsOfType<ScoreBar>().Single();
        Assert.Equal(0f, bar.FillAmount);
        level.Play("load 1", "shoot-at 1 2");
        float expected = Run.Score.Points / (ScoreBar.FullBarPerThirdStar * Run.Parameters.Star3Score);
        // Without this a score of 0 would pass too, as the bar starts at 0.
        Assert.True(expected > 0);
        Assert.Equal(expected, bar.FillAmount, 3);
    }

    [Fact]
    public void AWinBeforeTheDeadBallSmokeHasRisenStaysWonAndTakesTheSmokeAway()
    {
        // The add ball's icon ends the shot early, so the cleared top wins while the touched dead ball still smokes.
        var level = new PlayFixture("MODE 0\nLIMIT 0/40", "1 1 1 1 1 43 0 0 0 0 0", "0 73 0 0 0 0 0 0 0 0");
        level.Play("load 1", "shoot-at 1 2");
        Assert.Equal(GameState.Win, Run.Status);
        Assert.True(Run.Shot.DeadBallHit);
        Assert.Null(GameObject.Find("DeadSmoke(Clone)"));

        // Runs past the moment the smoke would have brought the loss, to prove that the win
        // cancels it.
        level.Host.RunSeconds(LevelController.DeadSmokeSeconds);
        Assert.Equal(GameState.Win, Run.Status);
        Assert.True(SceneObjects.IsShown("Canvas", "MenuComplete"));
        Assert.False(SceneObjects.IsShown("Canvas", "MenuPreGameOver"));
    }

    /// <summary>
    /// A null means that the status stays as it is. Vertical wins at a count of 6, and at 5 with no
    /// moves it is lost. Animals with 3 of 3 and Food with 0 of 0 have reached their total, while
    /// Boss with 0 of 1 goes on. Rounded with a count of 1 wins in WaitForTarget2 but not in
    /// Playing, and while it waits, 0 moves are not yet a loss.
    /// </summary>
    [Theory]
    [InlineData(ModeGame.Vertical, GameState.Playing, 6, 0, 5f, GameState.Win)]
    [InlineData(ModeGame.Vertical, GameState.Playing, 5, 0, 0f, GameState.GameOver)]
    [InlineData(ModeGame.Vertical, GameState.BlockedGame, 6, 0, 5f, null)]
    [InlineData(ModeGame.Animals, GameState.Playing, 3, 3, 5f, GameState.Win)]
    [InlineData(ModeGame.Food, GameState.Playing, 0, 0, 5f, GameState.Win)]
    [InlineData(ModeGame.Boss, GameState.Playing, 0, 1, 5f, null)]
    [InlineData(ModeGame.Rounded, GameState.Playing, 1, 0, 5f, null)]
    [InlineData(ModeGame.Rounded, GameState.WaitForTarget2, 1, 0, 0f, GameState.Win)]
    [InlineData(ModeGame.Rounded, GameState.WaitForTarget2, 0, 0, 0f, null)]
    public void TheGoalTestOfEachModeDecidesWinThenLoss(ModeGame mode, GameState state, int counter, int total, float moves, GameState? expected) =>
        Assert.Equal(expected, LevelGoals.Test(mode, state, counter, total, moves));

    /// <summary>
    /// Thresholds are inclusive: 1000 points earn the first star and 999 none, and 4999 stays at
    /// two until 5000.
    /// </summary>
    [Theory]
    [InlineData(999, 0)]
    [InlineData(1000, 1)]
    [InlineData(4999, 2)]
    [InlineData(5000, 3)]
    public void StarsFollowTheThresholds(int score, int stars) => Assert.Equal(stars, LevelGoals.StarsFor(score, 1000, 3000, 5000));
}
