namespace BubbleForest.Tests.Play;

using static BubbleForest.Tests.Board.TestRun;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.UI;
using BubbleForest.Progress;

public sealed class GameSceneTests
{
    [Fact]
    public void ALevelOpenedOnAFreshStoreShowsTheFirstLaunchLivesAndCoins()
    {
        _ = new PlayFixture("MODE 0\nLIMIT 0/40", "2 2 2 2 2 2 2 2 2 2 2");
        Assert.NotNull(PlayerEconomy.Current.Holder);
        Assert.Equal("8", GameObject.Find("Canvas/Lifes")!.GetComponent<UIText>()!.Text);
        Assert.Equal("25", GameObject.Find("Canvas/Gems")!.GetComponent<UIText>()!.Text);
    }

    [Fact]
    public void ALevelStartsCleanOfWhatTheLevelBeforeLeftBehind()
    {
        // What a level that ended mid-shot can leave: a doubled score, pot sounds still counted, a used tap.
        _ = new PlayFixture("MODE 0\nLIMIT 0/40", "2 2 2 2 2 2 2 2 2 2 2");
        Run.ScoreMultiplier = 2;
        Run.PotSoundsPlaying = 3;
        Run.StartScrollTap = 2;

        var level = new PlayFixture("MODE 0\nLIMIT 0/40", "2 2 2 2 2 2 2 2 2 2 2");

        Assert.Equal(1, Run.ScoreMultiplier);
        Assert.Equal(0, Run.PotSoundsPlaying);
        Assert.Equal(0, Run.StartScrollTap);
        Assert.Equal(0, Run.DeepestRow);
        Assert.NotNull(level.Main);
    }
}
