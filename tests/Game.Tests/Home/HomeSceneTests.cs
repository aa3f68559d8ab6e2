/*
 * Builds the real home scene on the test host and presses its buttons by their path under the
 * canvas. The constructor sets the stored values, loads the scene, lays out its canvas and steps
 * one frame, so each test starts on a home screen that is already running. The tests then press or
 * send Escape and look at the panels, the store, the scene flow or the quit request. Where a
 * dialog moves in or out, time has to be run before the next press or check.
 */
namespace BubbleForest.Tests.Home;

using BubbleForest.Engine.Input;
using BubbleForest.Engine.Scene;
using BubbleForest.Flow;
using BubbleForest.Home;
using BubbleForest.Notifications;
using BubbleForest.Progress;
using BubbleForest.Progress.Dialogs;
using BubbleForest.Tests.Dialogs;

// The home scene as the game builds it, pressed where a player would press.
public sealed class HomeSceneTests : MenuTest
{
    public HomeSceneTests()
    {
        // The scene brings its own canvas.
        Canvas.Name = "TestCanvas";
        // Sound starts as on, so the switch pressed in the settings test has a 1 to turn into 0.
        Store.SetInt("Lauched", 1);
        Store.SetInt("Sound", 1);
        LoadScene(SceneNames.Menu, HomeScene.Build);
        // Drawing lays the canvas out, and the headless host never draws.
        GameObject.Find(Panels.CanvasName)!.GetComponent<BubbleForest.Engine.UI.Canvas>()!.UpdateLayout();
        Host.Step();
    }

    /// <summary>
    /// Looks among inactive objects too, since the settings tray is looked up while hidden. A wrong
    /// path fails with its name instead of a null later on.
    /// </summary>
    private static GameObject Find(string path) => GameObject.FindIncludingInactive("Canvas/" + path)
        ?? throw new Xunit.Sdk.XunitException($"no Canvas/{path}");

    private void Escape()
    {
        Host.Runtime.Input.PressKey(Key.Escape);
        Host.Step();
    }

    [Fact]
    public void Reaching_home_counts_the_launch_once_per_run()
    {
        // The second load of home in this run, after the constructor's; the count must stay at 1.
        LoadScene(SceneNames.Menu, HomeScene.Build);

        Assert.Equal(1, Store.SavedInt("LAUNCH_CNT"));
    }

    // Started by the home screen's first frame, and only by it.
    [Fact]
    public void Reaching_home_starts_the_notification_component()
    {
        Assert.True(LocalNotification.Started);
        Assert.NotNull(GameObject.Find(LocalNotification.ObjectName));
    }

    [Fact]
    public void Play_opens_the_map_at_the_character()
    {
        // Any level other than None will do: it shows that Play clears the character's place.
        MapProgress.Current.CharacterLevel = 4;

        Press(Find("Layout/PlayPulse/" + HomeScene.PlayButton));

        Assert.Equal(MapProgress.None, MapProgress.Current.CharacterLevel);
        Assert.True(SceneFlow.Current.Transing);
        Assert.Equal(SceneNames.Map, SceneFlow.Current.TargetScene);
    }

    [Fact]
    public void Back_asks_before_quitting_once_and_yes_asks_the_host_to_end_the_game()
    {
        Escape();
        Assert.True(Panels.IsShown(PanelNames.Quit));
        Settle();
        // The second Escape comes with the dialog open, and must neither close it nor quit.
        Escape();
        Assert.True(Panels.IsShown(PanelNames.Quit));
        Assert.False(Host.Runtime.QuitRequested);

        Press(Find("QuitDialog/Fit/Panel/YesBtn"));

        Assert.True(Host.Runtime.QuitRequested);
    }

    [Fact]
    public void No_keeps_the_game_open()
    {
        Escape();
        Settle();

        Press(Find("QuitDialog/Fit/Panel/NoBtn"));
        // The dialog stays shown while it moves out, so the check waits until just after that.
        Host.RunSeconds(DialogPopup.OutSeconds + 0.05f);

        Assert.False(Panels.IsShown(PanelNames.Quit));
        Assert.False(Host.Runtime.QuitRequested);
    }

    [Theory]
    [InlineData("Layout/MenuBtn", PanelNames.HomeMenu)]
    [InlineData("Layout/InfoBtn", PanelNames.Tutorial)]
    public void The_bottom_buttons_open_the_menu_and_the_help(string button, string panel)
    {
        Press(Find(button));

        Assert.True(Panels.IsShown(panel));
    }

    [Fact]
    public void The_settings_button_shows_and_hides_the_two_switches()
    {
        var tray = Find("Layout/" + HomeScene.SettingsPanel);

        Press(Find("Layout/SettingsBtn"));
        Assert.True(tray.ActiveSelf);
        Press(Find("Layout/Settings/SoundBtn"));
        Assert.Equal(0, Store.SavedInt("Sound"));
        // The same button hides the tray again, even after a switch in it was used.
        Press(Find("Layout/SettingsBtn"));

        Assert.False(tray.ActiveSelf);
    }

    [Fact]
    public void The_promoted_game_shakes_for_attention_and_its_download_opens_its_store_page()
    {
        var button = Find("Layout/RecommendBtn");
        // Halfway through the shake; earlier or later the button may be at rest with a scale of 1.
        Host.RunSeconds(PromotionButton.DelaySeconds + PromotionButton.PunchSeconds / 2f);
        Assert.True(button.GetComponent<PromotionButton>()!.IsShaking);
        Assert.NotEqual(1f, button.Transform.LocalScale.X);

        Press(button);
        var dialog = Find(PromotionDialogBuilder.Name);
        Assert.True(dialog.ActiveSelf);
        Settle();
        Press(Find(PromotionDialogBuilder.Name + "/Fit/Panel/DownloadBtn"));

        // One press opens exactly one page, and the dialog closes with it.
        Assert.Equal([PromotionSettings.StorePage], Opener.Opened);
        Assert.False(dialog.ActiveSelf);
    }
}
