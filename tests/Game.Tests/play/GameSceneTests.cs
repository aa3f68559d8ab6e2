/*
 * Builds whole levels through PlayFixture and checks what the scene shows or resets at its start.
 */
namespace BubbleForest.Tests.Play;

using BubbleForest.Board;
using BubbleForest.Engine.Scene;
using BubbleForest.Play;
using BubbleForest.Engine.UI;
using InitScriptName;

public sealed class GameSceneTests
{
    [Fact]
    public void ALevelOpenedOnAFreshStoreShowsTheFirstLaunchLivesAndCoins()
    {
        // The fixture is not kept because building it is enough: the checks find the scene's
        // objects by name.
        _ = new PlayFixture("MODE 0\nLIMIT 0/40", "2 2 2 2 2 2 2 2 2 2 2");
        Assert.NotNull(InitScript.Instance);
        Assert.Equal("8", GameObject.Find("Canvas/Lifes")!.GetComponent<UIText>()!.Text);
        Assert.Equal("25", GameObject.Find("Canvas/Gems")!.GetComponent<UIText>()!.Text);
    }

    [Fact]
    public void ALevelStartsCleanOfWhatTheLevelBeforeLeftBehind()
    {
        // What a level that ended mid-shot can leave: a doubled score, pot sounds still counted, a used tap.
        Mainscript.doubleScore = 2;
        // These are static fields, so they carry over from level to level. They are set before the
        // fixture is built, because building the level is what must clear them.
        Pot.potSounds = 3;
        BallCreator.speedupflag = 2;

        var level = new PlayFixture("MODE 0\nLIMIT 0/40", "2 2 2 2 2 2 2 2 2 2 2");

        Assert.Equal(1, Mainscript.doubleScore);
        Assert.Equal(0, Pot.potSounds);
        Assert.Equal(0, BallCreator.speedupflag);
        Assert.Equal(0, BallCreator.maxrowidx);
        Assert.NotNull(level.Main);
    }
}
