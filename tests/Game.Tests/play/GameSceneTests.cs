namespace BubbleForest.Tests.Play;

using BubbleForest.Engine.Scene;
using BubbleForest.Engine.UI;
using InitScriptName;

public sealed class GameSceneTests
{
    [Fact]
    public void ALevelOpenedOnAFreshStoreShowsTheFirstLaunchLivesAndCoins()
    {
        _ = new PlayFixture("MODE 0\nLIMIT 0/40", "2 2 2 2 2 2 2 2 2 2 2");
        Assert.NotNull(InitScript.Instance);
        Assert.Equal("8", GameObject.Find("Canvas/Lifes")!.GetComponent<UIText>()!.Text);
        Assert.Equal("25", GameObject.Find("Canvas/Gems")!.GetComponent<UIText>()!.Text);
    }
}
