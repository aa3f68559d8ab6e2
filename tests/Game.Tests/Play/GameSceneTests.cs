/*
 * Opens level scenes and checks how they stand before any shot: that object names lead to the same
 * instances the run holds, that the lives and coins labels show their first values, and that
 * nothing of an earlier level is left. The bare Run comes from the static import of TestRun,
 * whereas level.Run belongs to the fixture. The tests make no moves, so each result comes from
 * building a PlayFixture.
 */
namespace BubbleForest.Tests.Play;

using static BubbleForest.Tests.Board.TestRun;
using BubbleForest.Board;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.UI;
using BubbleForest.Progress;

public sealed class GameSceneTests
{
    // Scripts, dumps and `press NAME` find these objects by name: the parts the rules hold must be the ones so named.
    [Fact]
    public void TheLevelsPartsAreTheObjectsItsNamesFind()
    {
        var level = new PlayFixture("MODE 0\nLIMIT 0/40", "2 2 2 2 2 2 2 2 2 2 2");
        var (parts, hud) = (level.Run.Parts, level.Run.Hud!);
        (string Path, GameObject Part)[] named =
        [
            (LevelObjectNames.Camera, parts.Camera),
            (LevelObjectNames.Meshes, parts.Meshes),
            (LevelObjectNames.TopBorder, parts.TopBorder),
            (LevelObjectNames.Balls, parts.Balls),
            (LevelObjectNames.Catapult, parts.Catapult.GameObject),
            (LevelObjectNames.SecondSlot, parts.SecondSlot.GameObject),
            (LevelObjectNames.ThirdSlot, parts.ThirdSlot.GameObject),
            (LevelObjectNames.LeftBorder, parts.LeftBorder),
            (LevelObjectNames.RightBorder, parts.RightBorder),
            (LevelObjectNames.LeftWall, parts.LeftWall),
            (LevelObjectNames.RightWall, parts.RightWall),
            (LevelObjectNames.PotRow, parts.PotRow),
            ($"{LevelObjectNames.Camera}/{LevelObjectNames.Launcher}", hud.Launcher),
            ($"{LevelObjectNames.Camera}/{LevelObjectNames.Switch}", hud.Switch),
            ($"{LevelObjectNames.Camera}/{LevelObjectNames.Switch}/{LevelObjectNames.SwitchIcon}", hud.SwitchIcon),
            ($"{LevelObjectNames.Camera}/{LevelObjectNames.SecondSwitch}", hud.SecondSwitch),
            ($"{LevelObjectNames.Camera}/{LevelObjectNames.Switch}/{LevelObjectNames.Moves}", hud.MovesHandle),
            ($"{LevelObjectNames.Canvas}/{LevelObjectNames.ScoreCanvas}", hud.ScoreCanvas),
            ($"{LevelObjectNames.Canvas}/{LevelObjectNames.TargetIcon}", hud.TargetIcon),
        ];
        // Same compares references, so a second object with an equal name would fail. The lookup
        // takes inactive objects too, because a part may be hidden when the level starts.
        Assert.All(named, n => Assert.Same(n.Part, GameObject.FindIncludingInactive(n.Path)));
    }

    [Fact]
    public void ALevelOpenedOnAFreshStoreShowsTheFirstLaunchLivesAndCoins()
    {
        // The fixture is built for the scene it opens; the labels are then found by path, so the
        // variable is not needed.
        _ = new PlayFixture("MODE 0\nLIMIT 0/40", "2 2 2 2 2 2 2 2 2 2 2");
        Assert.NotNull(PlayerEconomy.Current.Holder);
        Assert.Equal("8", GameObject.Find("Canvas/Lifes")!.GetComponent<UIText>()!.Text);
        Assert.Equal("25", GameObject.Find("Canvas/Gems")!.GetComponent<UIText>()!.Text);
    }

    [Fact]
    public void ALevelStartsCleanOfWhatTheLevelBeforeLeftBehind()
    {
        // What a level that ended mid-shot can leave: a score, pot sounds still counted, a used tap.
        _ = new PlayFixture("MODE 0\nLIMIT 0/40", "2 2 2 2 2 2 2 2 2 2 2");
        // These calls make the state differ from a new one first. Without them the zeroes checked
        // below would hold even if opening a level reset nothing.
        Run.Score.Add(50);
        Run.StartPotSound();
        Run.StartScrollTap.Tap();
        Run.StartScrollTap.Take();

        // Building the second level is the step under test: it has to clear what was set above.
        var level = new PlayFixture("MODE 0\nLIMIT 0/40", "2 2 2 2 2 2 2 2 2 2 2");

        Assert.Equal(0, Run.Score.Points);
        Assert.Equal(0, Run.PotSoundsPlaying);
        Assert.Equal(StartScrollTapState.None, Run.StartScrollTap.State);
        // The level has a single row, with index 0, so 0 is the depth of the new board.
        Assert.Equal(0, Run.Board.DeepestRow);
        Assert.NotNull(level.Main);
    }
}
