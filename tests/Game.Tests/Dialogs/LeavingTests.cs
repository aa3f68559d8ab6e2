/*
 * Follows the ways out of a running level and checks the lives, the remembered level and the
 * target scene after each. The constructor puts every test in the game scene with 5 lives, level
 * 12 remembered, and the level menu and both leave dialogs built. Tests then either call a
 * MenuCommands method or press the dialogs' own buttons. The leave confirmation leads to the
 * lose-life warning, and only leaving through that one starts the way to the map.
 */
namespace BubbleForest.Tests.Dialogs;

using BubbleForest.Dialogs;
using BubbleForest.Engine.Scene;
using BubbleForest.Flow;
using BubbleForest.Progress;
using BubbleForest.Progress.Dialogs;

// Ways out of a level and the life its start cost: given back only by the quit command.
public sealed class LeavingTests : MenuTest
{
    public LeavingTests()
    {
        OnScene(SceneNames.Game);
        CreateReturningHolder(lives: 5);
        ScreenMenuBuilder.ForGame(Canvas);
        LeaveDialogsBuilder.Build(Canvas);
        MapProgress.Current.CharacterLevel = 12;
    }

    /// <summary>
    /// TargetScene can hold a scene while nothing is under way, so the name counts only together
    /// with Transing.
    /// </summary>
    private static bool GoingTo(string scene) => SceneFlow.Current.Transing && SceneFlow.Current.TargetScene == scene;

    /// <summary>
    /// The second call must find nothing left to refund: 5 lives become 6, not 7, and the stored
    /// count agrees.
    /// </summary>
    [Fact]
    public void Quitting_the_level_gives_the_life_back_once_however_often_it_is_tapped()
    {
        MenuCommands.Quit();
        MenuCommands.Quit();

        Assert.Equal(6, Economy.Lives);
        Assert.Equal(6, Store.SavedInt("Lifes"));
        Assert.Equal(MapProgress.None, MapProgress.Current.CharacterLevel);
        Assert.True(GoingTo(SceneNames.Map));
    }

    [Fact]
    public void Leaving_through_the_warning_keeps_the_life_lost()
    {
        Panels.Show(PanelNames.Back);
        Settle();

        Press(Child(Panels.Find(PanelNames.Back)!, "Fit/Panel/LeaveBtn"));
        // Leaving hides the first dialog at once and shows the second, so no closing time is run
        // here, unlike when the player stays.
        Assert.False(Panels.IsShown(PanelNames.Back));
        Assert.True(Panels.IsShown(PanelNames.LoseLife));
        Settle();
        Press(Child(Panels.Find(PanelNames.LoseLife)!, "Fit/Panel/LeaveBtn"));

        Assert.Equal(5, Economy.Lives);
        Assert.Equal(MapProgress.None, MapProgress.Current.CharacterLevel);
        Assert.True(GoingTo(SceneNames.Map));
    }

    [Theory]
    [InlineData(PanelNames.Back)]
    [InlineData(PanelNames.LoseLife)]
    public void Staying_closes_the_dialog_and_the_level_goes_on(string name)
    {
        Panels.Show(name);
        Settle();

        Press(Child(Panels.Find(name)!, "Fit/Panel/StayBtn"));
        // Staying plays the closing animation, so the dialog is gone only after OutSeconds; the
        // small extra carries the clock past its end.
        Host.RunSeconds(DialogPopup.OutSeconds + 0.05f);

        Assert.False(Panels.IsShown(name));
        Assert.False(SceneFlow.Current.Transing);
        Assert.Equal(5, Economy.Lives);
        Assert.Equal(12, MapProgress.Current.CharacterLevel);
    }

    // One moment, one price: before the first shot as after it, the menu's leave asks as the back key does.
    [Fact]
    public void The_level_menus_leave_takes_the_back_keys_way_and_price()
    {
        Panels.Show(PanelNames.GameMenu);
        Settle();

        Press(Child(Panels.Find(PanelNames.GameMenu)!, "Fit/Panel/LeaveBtn"));
        Assert.True(Panels.IsShown(PanelNames.Back));
        // The menu's button only opens the confirmation; a transition already under way here would
        // have skipped both questions.
        Assert.False(GoingTo(SceneNames.Map));
        Settle();
        Press(Child(Panels.Find(PanelNames.Back)!, "Fit/Panel/LeaveBtn"));
        Assert.True(Panels.IsShown(PanelNames.LoseLife));
        Settle();
        Press(Child(Panels.Find(PanelNames.LoseLife)!, "Fit/Panel/LeaveBtn"));

        Assert.Equal(5, Economy.Lives);
        Assert.True(GoingTo(SceneNames.Map));
    }

    /// <summary>
    /// Unlike Quit, this gives no life back: the count stays at 5, though the remembered level is
    /// cleared in the same way.
    /// </summary>
    [Fact]
    public void Returning_to_the_map_keeps_the_life_and_forgets_the_remembered_level()
    {
        var back = Panels.Find(PanelNames.Back)!;
        back.SetActive(true);

        MenuCommands.ReturnToMap(back);

        Assert.Equal(5, Economy.Lives);
        Assert.Equal(MapProgress.None, MapProgress.Current.CharacterLevel);
        Assert.True(GoingTo(SceneNames.Map));
    }

    [Fact]
    public void Quit_outside_a_level_hides_the_start_dialog_and_goes_home()
    {
        // Replaces the game scene set up by the constructor, so Quit takes its other branch: no
        // refund, and the menu as target instead of the map.
        LoadScene(SceneNames.Map);
        var start = new GameObject(PanelNames.LevelStart, Canvas.Transform);

        MenuCommands.Quit();

        Assert.False(start.ActiveSelf);
        Assert.Equal(5, Economy.Lives);
        Assert.True(GoingTo(SceneNames.Menu));
    }
}
