/*
 * Follows one level through its whole ending, with each stage relying on the coins, lives and run
 * left by the one before. The host runs until the expected panel or state appears, and each wait
 * has a limit, so a stuck flow fails with its own message.
 */
namespace BubbleForest.Tests.Dialogs;

using BubbleForest.Board;
using BubbleForest.Dialogs;
using BubbleForest.Flow;
using BubbleForest.Scripting;
using BubbleForest.Progress;
using BubbleForest.Progress.Dialogs;
using BubbleForest.Tests.Play;

// A real level lost, continued for coins, lost again, given up and retried.
public sealed class LevelEndFlowTests
{
    [Fact]
    public void A_level_continued_for_coins_plays_on_and_a_retry_after_giving_up_builds_the_level_again()
    {
        var level = new PlayFixture("MODE 0\nLIMIT 0/7", "2 2 2 2 2 2 2 2 2 2 2", "3 4 3 4 3 4 3 4 3 4");
        TransitionScene.Register();
        (PlayerEconomy.Current.Coins, PlayerEconomy.Current.Lives) = (20, 5);
        var first = level.Run;
        level.Play("load 1", "shoot-at 2 1", "load 1", "shoot-at 2 5");
        Assert.True(level.Host.RunUntil(() => Panels.IsShown(PanelNames.Continue), 60 * 5), "no continue offer");

        GamePreOverDialog.Find()!.Play();
        Assert.True(level.Host.RunUntil(() => first.Status == GameState.Playing, 60 * 2), "play did not resume");
        // Continuing takes 7 of the 20 coins and gives 5 moves.
        Assert.Equal((13, 5), (PlayerEconomy.Current.Coins, (int)first.Parameters.MoveLimit));

        Panels.Hide(PanelNames.BuyDone);
        // Taking the moves away ends the level again without playing more shots.
        first.Parameters.MoveLimit = 0;
        Assert.True(level.Host.RunUntil(() => Panels.IsShown(PanelNames.Continue), 60 * 5), "no second continue offer");
        MenuPanel.Of(Panels.Find(PanelNames.Continue))!.Close();
        Assert.True(level.Host.RunUntil(() => Panels.IsShown(PanelNames.GameOver), 60), "no game over");
        // Exactly one failure is counted: the earlier loss, which was continued, adds none.
        Assert.Equal(1, GameDataManager.Instance.GetLevelFailedCount(first.Parameters.LevelNumber));

        GameOverDialog.Find()!.TryAgain();

        // The game scene is already the current one before the retry, so only a different LevelRun
        // proves that the level was rebuilt.
        Assert.True(level.Host.RunUntil(() => SceneFlow.Current.IsSettledOn(SceneNames.Game) && LevelRun.InScene() != first, 60 * 5), "the level was not built again");
        Assert.Equal(4, PlayerEconomy.Current.Lives);
        Assert.True(level.Host.RunUntil(() => ScriptPlayer.AcceptsInput, 60 * 20), "the new run never began");
    }
}
