/*
 * Opens levels by number and checks the guide each one starts with: where its pointer stands,
 * which free boost it gives and what closing it does to the launcher. Level builds them all on the
 * same board, so the number decides which guide opens. The tests close a guide with the scripted
 * "close" line or with a raw press and release on its button, then read the run, the launcher
 * slots or the player's boost counts.
 */
namespace BubbleForest.Tests.Play.Guides;

using System.Numerics;
using BubbleForest.Board;
using BubbleForest.Engine.Scene;
using BubbleForest.Play.Guides;
using BubbleForest.Progress;
using BubbleForest.Scenes;
using BubbleForest.Scripting;
using BubbleForest.Tests.Play;

// The guides of a level scene: what each points at, the free boosts and what closing does.
public sealed class LevelGuideTests
{
    private const string Rows = "1 2 3 4 5 1 2 3 4 5 1";

    private static PlayFixture Level(int level) =>
        new(level, "MODE 0\nLIMIT 0/40\nBOOSTS 1/1/1/1/0/0", Rows, "2 3 4 5 1 2 3 4 5 1");

    /// <summary>
    /// SingleOrDefault gives null when no guide is active and throws when two are, so reading this
    /// also checks that guides do not pile up.
    /// </summary>
    private static LevelGuide? Shown => GameObject.FindObjectsOfType<LevelGuide>().SingleOrDefault(g => g.GameObject.ActiveInHierarchy);

    private static Vector2 Centre(GameObject element) => ScriptBoosts.CentreOf(element)!.Value;

    /// <summary>
    /// Level number, guide name and target. A target is "cell" with row and column, the name of the
    /// second slot's object, or a boost whose button is meant.
    /// </summary>
    public static TheoryData<int, string?, string?> Pointed => new()
    {
        { 1, "YinDaoPlay", "cell 9 6" },
        { 3, "YinDaoChange", "boxSecond" },
        { 8, "YinDaoAimLine", "aim" },
        { 12, "YinDaoColorBall", "color" },
        { 20, "YinDaoBoss", "cell 4 5" },
        // Level 7 opens nothing: play starts when the banner ends.
        { 7, null, null },
    };

    [Theory]
    [MemberData(nameof(Pointed))]
    public void A_guide_points_at_what_its_level_brings_in(int number, string? name, string? target)
    {
        var level = Level(number);
        Assert.Equal(name, level.Run.OpenGuide);
        if (target is null)
        {
            Assert.Null(Shown);
            return;
        }
        var pointer = Shown!.Pointer!.GameObject;
        // The words choose the case: "cell 9 6" gives row 9 and column 6. The "boxSecond" case
        // must stand before the one-word boost case, which would otherwise take it.
        var expected = target.Split(' ') switch
        {
            ["cell", var row, var column] => PointerWorldScreen(level.Run.Creator!.GetBubblePositionByYX(int.Parse(row), int.Parse(column))),
            ["boxSecond"] => PointerWorldScreen(GameObject.Find("boxSecond")!.Transform.Position),
            [var boost] => ScriptBoosts.ButtonPoint(boost)!.Value,
            _ => throw new ArgumentException(target),
        };
        // A pointer on the board follows its world point; one on the bar sits in the canvas layout.
        var at = target is "aim" or "color" ? Centre(pointer) : PointerWorldScreen(pointer.Transform.Position);
        // Both points are in screen coordinates, and a gap of less than 12 is accepted.
        Assert.True(Vector2.Distance(expected, at) < 12f, $"{pointer.Name} at {at}, not at {target} {expected}");
    }

    [Fact]
    public void The_free_aim_boost_comes_once_across_replays_and_closing_uses_it()
    {
        var level = Level(8);
        var key = ProgressKeys.FreeBoostGiven(BoostType.AimBoost)!;
        // Opening the guide has already done two things: set the mark that the boost was given,
        // and put one in the player's stock.
        Assert.Equal(1, key.Read());
        Assert.Equal(1, PlayerEconomy.Current.Holder!.CountOf(BoostType.AimBoost));
        level.Play("close");
        Assert.True(level.Run.Launcher.StrongAim);
        Assert.Equal(0, PlayerEconomy.Current.Holder!.CountOf(BoostType.AimBoost));
        // Loading the scene again replays the level on the same stored progress, so the mark is
        // still set.
        SceneManager.LoadScene(GameScene.Name);
        // The run is looked up anew because level.Run is from the scene before the load. The
        // pattern is false for a null run, so the wait also covers the loading.
        Assert.True(level.Host.RunUntil(() => LevelRun.InScene() is { OpenGuide: "YinDaoAimLine" }, 60 * 20), "the guide did not open again");
        // The guide is open again, but the count stays at 0: the gift is not repeated.
        Assert.Equal(0, PlayerEconomy.Current.Holder!.CountOf(BoostType.AimBoost));
    }

    [Fact]
    public void A_free_boost_spent_before_the_guide_closes_does_nothing_more()
    {
        var level = Level(12);
        var before = level.Main.CatapultBall!.Ball.Code;
        // Setting the count to 0 leaves the guide open with no boost to use, so closing it must
        // not change the ball or take the count below zero.
        ScriptBoosts.Give("color", 0);
        level.Play("close");
        Assert.Null(level.Run.OpenGuide);
        Assert.Equal(before, level.Main.CatapultBall!.Ball.Code);
        Assert.Equal(0, PlayerEconomy.Current.Holder!.CountOf(BoostType.ColorBallBoost));
    }

    [Fact]
    public void The_swap_guide_swaps_the_launcher_balls_when_closed()
    {
        var level = Level(3);
        // Both codes are read before closing, because afterwards each is expected in the other's
        // place.
        var (first, second) = (level.Main.CatapultBall!.Ball.Code, level.Main.SecondSlot!.Busy!.GetComponent<BoardBall>()!.Code);
        level.Play("close");
        // The slots are read once the launcher takes input again, which lets the swap finish; the
        // wait lasts 300 steps at most.
        level.Host.RunUntil(() => ScriptPlayer.AcceptsInput, 60 * 5);
        Assert.Equal(second, level.Main.CatapultBall!.Ball.Code);
        Assert.Equal(first, level.Main.SecondSlot!.Busy!.GetComponent<BoardBall>()!.Code);
    }

    [Fact]
    public void The_tap_that_closes_a_guide_fires_no_ball_and_the_next_one_does()
    {
        var level = Level(2);
        var close = Centre(ScriptPanels.OpenCloseButton()!.GameObject);
        // The close button sits above the launcher, where a release would fire.
        Assert.True(BubbleForest.Play.BallFlight.AimsUp(GameObject.Find("boxCatapult")!.Transform.Position, BubbleForest.Play.PointerWorld.ToWorld(close), 1f));
        // One frame pressed and one let go, both on the button: a whole tap as the input sees it.
        foreach (bool held in new[] { true, false })
        {
            level.Host.Runtime.Input.SetPointer(close, held);
            level.Host.Step();
        }
        // Thirty more steps give a wrongly fired ball time to show up in the shot count.
        level.Host.RunUntil(() => false, 30);
        Assert.Null(level.Run.OpenGuide);
        Assert.Equal(0, level.Run.Shot.Steps);
        level.Play("shoot 0");
        Assert.Equal(1, level.Run.Shot.Steps);
    }

    private static Vector2 PointerWorldScreen(Vector3 world) => BubbleForest.Play.PointerWorld.ToScreen(world);
}
