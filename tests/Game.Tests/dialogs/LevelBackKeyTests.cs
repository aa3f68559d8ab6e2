/*
 * Presses Escape in levels built by PlayFixture and checks which panel is open afterwards. Escape
 * presses the key and steps the host once, so each call is one complete key press as the level
 * sees it.
 */
namespace BubbleForest.Tests.Dialogs;

using BubbleForest.Engine.Input;
using BubbleForest.Progress.Dialogs;
using BubbleForest.Tests.Play;

// The back key in a real level scene: it reaches the level's page, and a guide closes as its own button would.
public sealed class LevelBackKeyTests
{
    private const string Rows = "1 2 3 4 5 1 2 3 4 5 1";

    private static void Escape(PlayFixture level)
    {
        level.Host.Runtime.Input.PressKey(Key.Escape);
        level.Host.Step();
    }

    [Fact]
    public void The_first_back_closes_the_guide_and_lets_play_open_the_next_asks_to_leave()
    {
        var level = new PlayFixture(1, "MODE 0\nLIMIT 0/40", Rows);
        Assert.Equal("YinDaoPlay", level.Run.OpenGuide);

        // The first press is used up by the guide: it closes, and the leave dialog must not appear
        // with it.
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
        // Waits out the dialog's opening, so the second press meets it fully open and not still
        // popping up.
        level.Host.RunSeconds(DialogPopup.InSeconds);
        Escape(level);

        Assert.True(Panels.IsShown(PanelNames.Back));
        Assert.False(Panels.IsShown(PanelNames.LoseLife));
    }
}
