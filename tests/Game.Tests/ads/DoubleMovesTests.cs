/*
 * Follows one level through running out of moves, buying a continue and then doubling it. The
 * acknowledgement panel links the two halves: the purchase leaves its boost and count there, and
 * the reward controller is given both to grant them again.
 */
namespace BubbleForest.Tests.Ads;

using BubbleForest.Ads.Rewards;
using BubbleForest.Board;
using BubbleForest.Dialogs;
using BubbleForest.Flow;
using BubbleForest.Progress;
using BubbleForest.Progress.Dialogs;
using BubbleForest.Tests.Play;

// A real level continued for coins, then the acknowledgement's "double it" video: the moves come again and play goes on.
public sealed class DoubleMovesTests
{
    [Fact]
    public void Doubling_the_continue_s_moves_in_a_level_adds_them_and_resumes_play_through_the_wait_after_close()
    {
        var level = new PlayFixture("MODE 0\nLIMIT 0/7", "2 2 2 2 2 2 2 2 2 2 2", "3 4 3 4 3 4 3 4 3 4");
        TransitionScene.Register();
        (PlayerEconomy.Current.Coins, PlayerEconomy.Current.Lives) = (20, 5);
        var run = level.Run;
        level.Play("load 1", "shoot-at 2 1", "load 1", "shoot-at 2 5");
        // The waits count frames, so this allows five seconds at sixty a second before failing
        // with the message.
        Assert.True(level.Host.RunUntil(() => Panels.IsShown(PanelNames.Continue), 60 * 5), "no continue offer");
        GamePreOverDialog.Find()!.Play();
        Assert.True(level.Host.RunUntil(() => run.Status == GameState.Playing, 60 * 2), "play did not resume");
        // Taken while the panel is known to be there; its values are still read after it is
        // hidden.
        var done = Panels.Find(PanelNames.BuyDone)!.GetComponent<BuyDone>()!;
        Panels.Hide(PanelNames.BuyDone);
        // Set by hand, so that the change of state checked below can only come from the grant.
        run.Status = GameState.Pause;

        var rewards = new AdRewardController
        {
            RewardItem = new AdRewardItem(RewardedAdsType.DoubleReward, done.DoubleCount),
            DoubleBoostType = done.DoubleBoostType,
        };
        rewards.Grant();

        // Play does not resume at once: the grant first puts the run in this waiting state, and
        // the clock must run on before it is Playing.
        Assert.Equal(GameState.WaitAfterClose, run.Status);
        Assert.Equal(10, (int)run.Parameters.MoveLimit);
        Assert.True(level.Host.RunUntil(() => run.Status == GameState.Playing, 60 * 2), "play did not resume after the double");
    }
}
