/*
 * Opens levels by number and checks the help panel: the picture and line that "help" shows, levels
 * that have no entry, and late levels where a guide keeps the panel open without its card. Level
 * supplies the same board each time, and Panel finds the panel whether it is shown or hidden.
 * Several tests end with a shot and a step count of 1, which proves that play goes on after the
 * panel closes. The pictures have to be registered first, which the constructor does before each
 * test.
 */
namespace BubbleForest.Tests.Play.Guides;

using BubbleForest.Art;
using BubbleForest.Board;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;
using BubbleForest.Play.Guides;
using BubbleForest.Scenes;
using BubbleForest.Scripting;
using BubbleForest.Tests.Play;

// The help panel of a level scene: which entry the help button shows, where it shows none, and its close.
public sealed class TutorialPanelTests
{
    // The pictures are looked up by name when the panel shows them.
    public TutorialPanelTests() => GameArt.RegisterAll();

    private static PlayFixture Level(int level) =>
        new(level, "MODE 0\nLIMIT 0/40", "1 2 3 4 5 1 2 3 4 5 1", "2 3 4 5 1 2 3 4 5 1");

    /// <summary>
    /// Looked up on each use, inactive objects included, since the tests also read the panel while
    /// it is hidden.
    /// </summary>
    private static GameObject Panel => GameObject.FindIncludingInactive("Canvas/" + GuideBuilder.TutorialPanel)!;

    /// <summary>
    /// Level number and index into the Labels and Pictures tables. The index is not the number less
    /// one throughout: level 8 has entry 7, but level 11 has entry 8.
    /// </summary>
    public static TheoryData<int, int> Entries => new()
    {
        { 1, 0 },
        { 8, 7 },
        { 11, 8 },
        { 15, 9 },
        { 17, 10 },
        { 26, 11 },
        { 41, 12 },
    };

    [Theory]
    [MemberData(nameof(Entries))]
    public void The_help_button_shows_the_picture_and_line_of_its_level(int number, int entry)
    {
        var level = Level(number);
        level.Play("help");
        Assert.True(Panel.ActiveInHierarchy);
        var card = Panel.GetComponent<TutorialPanel>()!;
        Assert.True(card.Card!.ActiveInHierarchy);
        Assert.Equal(TutorialBuilder.Labels[entry], card.Label!.Text);
        Assert.Equal(TutorialBuilder.Pictures[entry], card.Picture!.SpriteName);
        Assert.Contains("newpopupin", level.Run.Sounds.Played);
    }

    [Fact]
    public void Every_entry_has_a_picture_drawn_and_a_line()
    {
        // Thirteen entries make 12 the last index, the one level 41 uses. One index serves both
        // tables, so their lengths must agree.
        Assert.Equal(13, TutorialBuilder.Pictures.Length);
        Assert.Equal(TutorialBuilder.Pictures.Length, TutorialBuilder.Labels.Length);
        Assert.All(TutorialBuilder.Pictures, name => Assert.NotNull(SpriteRegistry.Get(name)));
        Assert.Equal(TutorialBuilder.Labels.Length, TutorialBuilder.Labels.Distinct().Count());
    }

    [Fact]
    public void On_a_level_without_an_entry_the_panel_hides_and_play_goes_on()
    {
        var level = Level(9);
        level.Play("help");
        Assert.False(Panel.ActiveSelf);
        Assert.Equal(GameState.Playing, level.Run.Status);
        // A shot that counts shows that the help request left no hidden panel blocking the
        // launcher.
        level.Play("shoot 0");
        Assert.Equal(1, level.Run.Steps);
    }

    [Fact]
    public void A_late_guide_keeps_the_panel_open_without_the_card()
    {
        // No help is asked for here: the guide opens with the level and needs the panel active,
        // while the card with picture and line stays hidden.
        var level = Level(261);
        Assert.Equal("TutorialGlass", level.Run.OpenGuide);
        Assert.True(Panel.ActiveInHierarchy);
        Assert.False(Panel.GetComponent<TutorialPanel>()!.Card!.ActiveInHierarchy);
    }

    /// <summary>
    /// Each late level is tried twice, with the guide's button (false) and with the back key
    /// (true).
    /// </summary>
    public static TheoryData<int, bool> LateGuides => new()
    {
        { 261, false },
        { 261, true },
        { 281, false },
        { 281, true },
        { 301, false },
        { 301, true },
    };

    // After its guide was closed, the help button opens it again as the open guide; its button or the back key
    // ends it, and play goes on.
    [Theory]
    [MemberData(nameof(LateGuides))]
    public void The_help_button_reopens_a_late_guide_that_its_close_ends(int number, bool backKey)
    {
        var level = Level(number);
        // The first line closes the guide that opened with the level, so the one checked next was
        // opened by the help button.
        level.Play("close", "help");
        Assert.Equal(GuideTable.For(number)!.Name, level.Run.OpenGuide);
        Assert.True(Panel.ActiveInHierarchy);
        if (backKey)
        {
            BubbleForest.Dialogs.GamePage.Back();
        }
        else
        {
            level.Play("close");
        }
        level.Host.RunUntil(() => false, 30);
        Assert.Null(level.Run.OpenGuide);
        Assert.False(Panel.ActiveSelf);
        // The wait comes between closing and shooting, so that the shot is not taken for part of
        // the closing.
        level.Play("wait 1", "shoot 0");
        Assert.Equal(1, level.Run.Steps);
    }

    [Fact]
    public void The_tap_that_closes_the_panel_fires_no_ball_and_the_next_one_does()
    {
        var level = Level(4);
        level.Play("help");
        var close = ScriptBoosts.CentreOf(ScriptPanels.OpenCloseButton()!.GameObject)!.Value;
        // This has to hold for the test to mean anything: a release at the button's place would
        // otherwise be a valid shot, so a step count of 0 below is due to the panel.
        Assert.True(BubbleForest.Play.BallFlight.AimsUp(GameObject.Find("boxCatapult")!.Transform.Position, BubbleForest.Play.PointerWorld.ToWorld(close), 1f));
        // Pressed for one frame and let go in the next, since it is the release that could fire.
        foreach (bool held in new[] { true, false })
        {
            level.Host.Runtime.Input.SetPointer(close, held);
            level.Host.Step();
        }
        level.Host.RunUntil(() => false, 30);
        Assert.False(Panel.ActiveSelf);
        Assert.Contains("newpopupout", level.Run.Sounds.Played);
        Assert.Equal(0, level.Run.Steps);
        level.Play("shoot 0");
        Assert.Equal(1, level.Run.Steps);
    }
}
