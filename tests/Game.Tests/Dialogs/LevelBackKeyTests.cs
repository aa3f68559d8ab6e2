/*
 * Drives a real level through simulated key presses and pointer taps, so the whole path from input
 * to panel is tested and not just the handlers. PlayFixture builds the level from its text. Press
 * and Escape feed the host's input and step it, after which the tests read the shown panels or the
 * run's state. Input is only seen during a step, so a change without one has no effect.
 */
namespace BubbleForest.Tests.Dialogs;

using BubbleForest.Board;
using BubbleForest.Dialogs;
using BubbleForest.Engine.Input;
using BubbleForest.Engine.Scene;
using BubbleForest.Progress;
using BubbleForest.Progress.Dialogs;
using BubbleForest.Scripting;
using BubbleForest.Tests.Play;

// The level's page and buttons in a real level scene: the back key reaches it, a guide closes as its own
// button would, and the menu and lives buttons sit where a player can press them.
public sealed class LevelBackKeyTests
{
    private const string Rows = "1 2 3 4 5 1 2 3 4 5 1";

    /// <summary>
    /// Taps the centre of the named canvas object, with the pointer down for one step and up for
    /// the next so that both edges are seen. As the tap goes by position, a button that is covered
    /// or off the screen fails the test.
    /// </summary>
    private static void Press(PlayFixture level, string name)
    {
        var at = ScriptBoosts.CentreOf(GameObject.Find("Canvas/" + name)!)!.Value;
        level.Host.Runtime.Input.SetPointer(at, true);
        level.Host.Step();
        level.Host.Runtime.Input.SetPointer(at, false);
        level.Host.Step();
    }

    private static void Escape(PlayFixture level)
    {
        level.Host.Runtime.Input.PressKey(Key.Escape);
        level.Host.Step();
    }

    /// <summary>
    /// Level 1 opens with a guide, so the first Escape is used up on closing it and must clear the
    /// run's OpenGuide as well as hide the panel. Only the second reaches the leave confirmation.
    /// </summary>
    [Fact]
    public void The_first_back_closes_the_guide_and_lets_play_open_the_next_asks_to_leave()
    {
        var level = new PlayFixture(1, "MODE 0\nLIMIT 0/40", Rows);
        Assert.Equal("YinDaoPlay", level.Run.OpenGuide);

        Escape(level);
        Assert.Null(level.Run.OpenGuide);
        Assert.False(Panels.IsShown("YinDaoPlay"));
        Assert.False(Panels.IsShown(PanelNames.Back));

        Escape(level);
        Assert.True(Panels.IsShown(PanelNames.Back));
    }

    [Fact]
    public void Back_over_the_leave_confirmation_leaves_it_as_it_is()
    {
        var level = new PlayFixture("MODE 0\nLIMIT 0/40", Rows);

        Escape(level);
        // Lets the dialog finish opening, so the second Escape meets it fully shown and not
        // halfway through its animation.
        level.Host.RunSeconds(DialogPopup.InSeconds);
        Escape(level);

        Assert.True(Panels.IsShown(PanelNames.Back));
        Assert.False(Panels.IsShown(PanelNames.LoseLife));
    }

    [Fact]
    public void The_menu_button_opens_the_level_menu()
    {
        var level = new PlayFixture("MODE 0\nLIMIT 0/40", Rows);

        Press(level, LevelMenuButtons.MenuButton);

        Assert.True(Panels.IsShown(PanelNames.GameMenu));
    }

    /// <summary>
    /// With 8 lives none is missing and the tap does nothing; with 2 it opens the shop.
    /// </summary>
    [Theory]
    [InlineData(8, false)]
    [InlineData(2, true)]
    public void The_lives_counter_offers_the_refill_while_a_life_is_missing(int lives, bool offered)
    {
        var level = new PlayFixture("MODE 0\nLIMIT 0/40", Rows);
        PlayerEconomy.Current.Lives = lives;

        Press(level, LevelMenuButtons.LifeIcon);

        Assert.Equal(offered, Panels.IsShown(PanelNames.LiveShop));
    }

    [Theory]
    [InlineData(GameState.BlockedGame, StartScrollTapState.Waiting)]
    [InlineData(GameState.Playing, StartScrollTapState.None)]
    public void A_tap_while_the_level_opens_hurries_its_scroll(GameState state, StartScrollTapState flag)
    {
        var level = new PlayFixture("MODE 0\nLIMIT 0/40", Rows);
        level.Run.Status = state;
        // Clears any tap noted while the level was being set up, so the state read below comes
        // from this press alone.
        level.Run.StartScrollTap.Forget();

        // The pointer is only pressed and never released, so the flag has to be set on the way
        // down.
        level.Host.Runtime.Input.SetPointer(new System.Numerics.Vector2(540, 900), true);
        level.Host.Step();

        Assert.Equal(flag, level.Run.StartScrollTap.State);
    }
}
