/*
 * Plays the end of a level on a running host, from running out of moves through the bought
 * continue to what follows. ContinuedForCoins brings both tests to the same point: the coins are
 * paid, five moves are in hand and play has resumed. One test then loses again, gives up and
 * retries, and expects a different LevelRun; the other grants the video's double on the same run.
 * Progress is awaited with RunUntil, whose false result fails the test with the step that did not
 * come.
 */
namespace BubbleForest.Tests.Dialogs;

using BubbleForest.Ads.Rewards;
using BubbleForest.Board;
using BubbleForest.Dialogs;
using BubbleForest.Flow;
using BubbleForest.Scripting;
using BubbleForest.Progress;
using BubbleForest.Progress.Dialogs;
using BubbleForest.Tests.Play;

// A real level lost, continued for coins, lost again, given up and retried; and the continue's moves doubled by a video.
public sealed class LevelEndFlowTests
{
    [Fact]
    public void A_level_continued_for_coins_plays_on_and_a_retry_after_giving_up_builds_the_level_again()
    {
        var (level, first) = ContinuedForCoins();
        // Twenty coins less the seven paid leave 13.
        Assert.Equal((13, 5), (PlayerEconomy.Current.Coins, (int)first.Parameters.MoveLimit));

        Panels.Hide(PanelNames.BuyDone);
        // Emptying the limit by hand brings the second loss without more shots.
        first.Parameters.MoveLimit = 0;
        Assert.True(level.Host.RunUntil(() => Panels.IsShown(PanelNames.Continue), 60 * 5), "no second continue offer");
        MenuPanel.Of(Panels.Find(PanelNames.Continue))!.Close();
        Assert.True(level.Host.RunUntil(() => Panels.IsShown(PanelNames.GameOver), 60), "no game over");
        // The count is 1 after two losses: the one that was continued did not add to it, only the
        // one given up.
        Assert.Equal(1, GameDataManager.Instance.GetLevelFailedCount(first.Parameters.LevelNumber));

        GameOverDialog.Find()!.TryAgain();

        // A rebuilt level has the same scene name, so the run must also be another object to prove
        // the rebuild.
        Assert.True(level.Host.RunUntil(() => SceneFlow.Current.IsSettledOn(SceneNames.Game) && LevelRun.InScene() != first, 60 * 5), "the level was not built again");
        Assert.Equal(4, PlayerEconomy.Current.Lives);
        Assert.True(level.Host.RunUntil(() => ScriptPlayer.AcceptsInput, 60 * 20), "the new run never began");
    }

    [Fact]
    public void Doubling_the_continue_s_moves_by_video_adds_them_again_and_resumes_play_through_the_wait_after_close()
    {
        var (level, run) = ContinuedForCoins();
        var done = Panels.Find(PanelNames.BuyDone)!.GetComponent<BuyDone>()!;
        Panels.Hide(PanelNames.BuyDone);
        // Leaves Playing first, so the status checked below can only come from the grant.
        run.Status = GameState.Pause;

        new AdRewardController
        {
            RewardItem = new AdRewardItem(RewardedAdsType.DoubleReward, done.DoubleCount),
            DoubleBoostType = done.DoubleBoostType,
        }.Grant();

        Assert.Equal(GameState.WaitAfterClose, run.Status);
        // Five moves from the coins and the same five again from the video make ten.
        Assert.Equal(10, (int)run.Parameters.MoveLimit);
        Assert.True(level.Host.RunUntil(() => run.Status == GameState.Playing, 60 * 2), "play did not resume after the double");
    }

    // Out of moves, then five more bought for seven coins of twenty; play has resumed.
    private static (PlayFixture Level, LevelRun Run) ContinuedForCoins()
    {
        var level = new PlayFixture("MODE 0\nLIMIT 0/7", "2 2 2 2 2 2 2 2 2 2 2", "3 4 3 4 3 4 3 4 3 4");
        TransitionScene.Register();
        (PlayerEconomy.Current.Coins, PlayerEconomy.Current.Lives) = (20, 5);
        var run = level.Run;
        level.Play("load 1", "shoot-at 2 1", "load 1", "shoot-at 2 5");
        Assert.True(level.Host.RunUntil(() => Panels.IsShown(PanelNames.Continue), 60 * 5), "no continue offer");

        GamePreOverDialog.Find()!.Play();
        Assert.True(level.Host.RunUntil(() => run.Status == GameState.Playing, 60 * 2), "play did not resume");
        return (level, run);
    }
}
