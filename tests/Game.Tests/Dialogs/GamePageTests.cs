/*
 * Checks the order in which the level's back key tries its rules: close an open guide, hide a part
 * of the help panel, leave a dialog with its own back key alone, or else ask whether to leave. The
 * panels are bare objects created under the canvas with the names that GamePage looks up, all
 * hidden at first, so each test shows just those its rule needs.
 */
namespace BubbleForest.Tests.Dialogs;

using BubbleForest.Dialogs;
using BubbleForest.Engine.Scene;
using BubbleForest.Progress.Dialogs;

// The level's back key, on panels that stand for the level's own: the first rule that applies acts alone.
public sealed class GamePageTests : MenuTest
{
    private readonly GameObject tutorial;
    private readonly GameObject tutorialCard;

    public GamePageTests()
    {
        foreach (var name in (string[])["YinDaoPlay", "YinDaoBoss", PanelNames.Back, PanelNames.Complete, PanelNames.BoostShop])
        {
            new GameObject(name, Canvas.Transform).SetActive(false);
        }
        tutorial = new GameObject(PanelNames.Tutorial, Canvas.Transform);
        tutorialCard = new GameObject("Veil", tutorial.Transform);
        // Starts hidden, which makes the veil the only shown part of the help panel and so the one
        // a back press takes away.
        new GameObject("YinDaoIce", tutorial.Transform).SetActive(false);
        tutorial.SetActive(false);
    }

    private static bool Shown(string name) => Panels.IsShown(name);

    [Fact]
    public void An_open_guide_closes_first_and_nothing_else_happens()
    {
        Panels.Show("YinDaoBoss");
        // Both the guide and the help panel are open, so the veil staying visible proves that the
        // guide is dealt with first and ends the call.
        tutorial.SetActive(true);

        GamePage.Back();

        Assert.False(Shown("YinDaoBoss"));
        Assert.True(tutorialCard.ActiveInHierarchy);
        Assert.False(Shown(PanelNames.Back));
    }

    [Fact]
    public void With_no_guide_the_help_panel_loses_its_first_shown_part()
    {
        tutorial.SetActive(true);

        GamePage.Back();

        Assert.False(tutorialCard.ActiveSelf);
        Assert.False(Shown(PanelNames.Back));
    }

    [Fact]
    public void Otherwise_the_leave_confirmation_shows()
    {
        GamePage.Back();

        Assert.True(Shown(PanelNames.Back));
    }

    [Theory]
    [InlineData(PanelNames.Complete)]
    [InlineData(PanelNames.BoostShop)]
    [InlineData(PanelNames.Back)]
    public void Over_a_dialog_with_its_own_back_key_nothing_happens(string name)
    {
        Panels.Show(name);

        GamePage.Back();

        Assert.True(Shown(name));
        // For the confirmation itself this expects it to stay open; for the other two it must not
        // appear on top.
        Assert.Equal(name == PanelNames.Back, Shown(PanelNames.Back));
    }
}
