/*
 * Plays level scenes to check the boost bar. The layout test compares each button with the offer
 * in the level's BOOSTS line and with the level number; the others give the player boosts by
 * script, press buttons and then read the boosts left, the ball in the catapult and the state of
 * the run. A press should cost a boost only when it changes something, and a press with none left
 * leads to the shop.
 */
namespace BubbleForest.Tests.Play.Boosts;

using BubbleForest.Board;
using BubbleForest.Engine.Scene;
using BubbleForest.Play.Boosts;
using BubbleForest.Progress;
using BubbleForest.Tests.Play;

// The boost bar of a level scene: which buttons it shows where, which it unlocks, and what a press spends.
public sealed class BoostBarTests
{
    private const string Rows = "1 2 3 4 5 1 2 3 4 5 1";

    /// <summary>
    /// The six slashed values follow the order of the bar's buttons, 1 for offered and 0 for not.
    /// </summary>
    private static PlayFixture Level(int level, string boosts = "1/1/1/1/0/0") =>
        new(level, $"MODE 0\nLIMIT 0/40\nBOOSTS {boosts}", Rows, "2 3 4 5 1 2 3 4 5 1");

    /// <summary>
    /// Searched afresh on each use, and Single fails the test unless exactly one bar is found.
    /// </summary>
    private static BoostBar Bar => GameObject.FindObjectsOfType<BoostBar>().Single();

    /// <summary>
    /// Each row holds the level number, the offer, the indexes of the buttons shown in stub order,
    /// and the indexes of those unlocked. At level 9 just the first button is open, at 13 the first
    /// three, at 14 all six.
    /// </summary>
    public static TheoryData<int, string, int[], int[]> Layouts => new()
    {
        { 7, "1/1/1/1/0/0", [0, 1, 2, 3], [] },
        { 9, "1/1/1/1/0/0", [0, 1, 2, 3], [0] },
        { 13, "1/1/1/1/0/0", [0, 1, 2, 3], [0, 1, 2] },
        { 14, "1/1/1/1/1/1", [0, 1, 2, 3, 4, 5], [0, 1, 2, 3, 4, 5] },
        // Two of the first four offered: all four show, never the last two.
        { 20, "0/1/0/1/0/0", [0, 1, 2, 3], [0, 1, 2, 3] },
        // Only the fifth and sixth offered: the first two show instead.
        { 20, "0/0/0/0/1/1", [0, 1], [0, 1] },
        // Four offered with gaps: they are packed onto the first four stubs.
        { 20, "1/0/1/0/1/1", [0, 2, 4, 5], [0, 2, 4, 5] },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void A_level_shows_its_buttons_packed_from_the_first_stub_and_unlocks_them_by_level(int number, string boosts, int[] shown, int[] unlocked)
    {
        Level(number, boosts);
        var bar = Bar;
        for (int i = 0; i < bar.Buttons.Length; i++)
        {
            var button = bar.Buttons[i];
            // The place in the shown list is the stub number. For [0, 2, 4, 5], button 4 belongs
            // on stub 2, while button 1 is not found, gives -1 and must be hidden.
            int stub = Array.IndexOf(shown, i);
            Assert.Equal(stub >= 0, button.GameObject.ActiveSelf);
            if (stub < 0)
            {
                continue;
            }
            bool open = unlocked.Contains(i);
            Assert.Equal(bar.Stubs[stub], button.GetComponent<BubbleForest.Engine.UI.RectTransform>()!.AnchoredPosition);
            // A locked button keeps its place on the bar, but takes no press and hides its count.
            Assert.Equal(!open, button.IsLocked);
            Assert.Equal(open, button.Button!.Interactable);
            Assert.Equal(open, button.Count!.ActiveSelf);
        }
    }

    /// <summary>
    /// Each row holds the level number, the script, the boost, how many should be left of the 2
    /// given, and the ball expected in the catapult, where null means the one the level began with.
    /// With 1 left the first press was spent and the second refused; with 2 left no press was
    /// spent.
    /// </summary>
    public static TheoryData<int, string[], string, int, BallColor?> Refusals => new()
    {
        // A booster ball is not made into another booster.
        { 20, ["load 21", "give color 2", "boost color"], "color", 2, BallColor.bomb },
        // The second press finds the ball a colour ball already.
        { 20, ["give color 2", "boost color", "boost color"], "color", 1, BallColor.color },
        { 20, ["give aim 2", "boost aim", "boost aim"], "aim", 1, null },
        { 20, ["give switch 2", "boost switch", "boost switch"], "switch", 1, null },
        // Locked at level 9, the colour button takes no press.
        { 9, ["give color 2", "boost color"], "color", 2, null },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_boost_that_changes_nothing_is_not_spent(int number, string[] script, string name, int left, BallColor? catapult)
    {
        var level = Level(number);
        // Read before the script runs, because the script may change the ball.
        var before = level.Main.CatapultBall!.Ball.Code;
        level.Play(script);
        Assert.Equal(left, PlayerEconomy.Current.Holder!.CountOf(Scripting.ScriptBoosts.ByName[name]));
        Assert.Equal(catapult ?? before, level.Main.CatapultBall!.Ball.Code);
        // Pressing boosts uses up no move.
        Assert.Equal(0, level.Run.Steps);
    }

    [Fact]
    public void The_aim_and_switch_boosts_last_for_the_level_and_a_used_booster_ball_is_fired_as_one()
    {
        var level = Level(20);
        level.Play("give aim 1", "give switch 1", "give up 1", "boost aim", "boost switch", "boost up");
        Assert.True(level.Run.StrongAim);
        // The switch boost fills a third slot beside the launcher's usual ones; it must still hold
        // a ball after the shot below.
        Assert.NotNull(level.Main.ThirdSlotCell!.Busy);
        Assert.Equal(BallColor.up, level.Main.CatapultBall!.Ball.Code);
        // Aimed where a plain ball matches nothing, the up ball still clears: the combo starts.
        level.Play("shoot-at 2 4");
        Assert.Equal(0, level.Run.Combo);
        Assert.True(level.Run.StrongAim);
        Assert.NotNull(level.Main.ThirdSlotCell.Busy);
    }

    [Fact]
    public void With_none_left_a_press_opens_the_shop_and_closing_it_resumes_play_with_nothing_spent()
    {
        var level = Level(20);
        var before = level.Main.CatapultBall!.Ball.Code;
        // No boost was given, so the press finds a count of zero and leads to the shop.
        level.Play("boost up");
        var shop = GameObject.FindIncludingInactive(BoostShop.Path)!;
        Assert.True(shop.ActiveSelf);
        Assert.Equal(BoostType.UpBallBoost, shop.GetComponent<BoostShop>()!.BoostType);
        Assert.Equal(GameState.Pause, level.Run.Status);
        level.Play("close");
        Assert.False(shop.ActiveSelf);
        Assert.Equal(before, level.Main.CatapultBall!.Ball.Code);
        // A shot that counts as a step shows that play really resumed after the pause.
        level.Play("shoot 0");
        Assert.Equal(1, level.Run.Steps);
    }

    [Fact]
    public void A_press_while_a_shot_resolves_is_ignored()
    {
        var level = Level(20);
        level.Play("give color 1");
        // The flag is set by hand to hold the run in the middle of a shot, and Press is called
        // directly, so the bar itself has to refuse. Neither a boost spent nor an open shop may
        // result.
        level.Run.IsResolvingShot = true;
        Bar.Press(BoostType.ColorBallBoost);
        level.Run.IsResolvingShot = false;
        Assert.Equal(1, PlayerEconomy.Current.Holder!.CountOf(BoostType.ColorBallBoost));
        Assert.False(IsShown(BoostShop.Path));
    }

    [Fact]
    public void The_plus_by_the_moves_adds_five_moves_then_offers_more_in_the_shop()
    {
        var level = Level(20);
        float moves = level.Run.Parameters.MoveLimit;
        level.Play("give add-moves 1", "boost add-moves");
        Assert.Equal(moves + InitScript.ExtraMoves, level.Run.Parameters.MoveLimit);
        Assert.Equal(0, PlayerEconomy.Current.Holder!.CountOf(BoostType.AddBallsBoost));
        // The first press used the only boost, so this one opens the shop, set to the same boost
        // type.
        level.Play("boost add-moves");
        Assert.Equal(BoostType.AddBallsBoost, GameObject.FindIncludingInactive(BoostShop.Path)!.GetComponent<BoostShop>()!.BoostType);
        Assert.True(IsShown(BoostShop.Path));
    }

    /// <summary>
    /// A missing object counts as not shown.
    /// </summary>
    private static bool IsShown(string path) => GameObject.FindIncludingInactive(path)?.ActiveSelf ?? false;
}
