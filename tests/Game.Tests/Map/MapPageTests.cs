/*
 * Covers who gets the input on the map page: the map itself, or a dialog open over it. Each test
 * opens the map, puts up a dialog if it needs one, sends a key or a tap through the host's input
 * and steps the host so the scene reacts. The last test checks when the video button shows and how
 * high the buttons sit.
 */
namespace BubbleForest.Tests.Map;

using BubbleForest.Ads.Banner;
using BubbleForest.Engine.Input;
using BubbleForest.Engine.Scene;
using BubbleForest.Flow;
using BubbleForest.Map;
using BubbleForest.Progress.Dialogs;

public sealed class MapPageTests : MapTest
{
    // The map's own dialog when it has one, else a stand-in panel for those other screens bring.
    private GameObject Panel(string name)
    {
        // A dialog the map already has is activated directly and given a step to settle before the
        // test sends input. A missing one is built under the canvas with a MenuPanel.
        if (Panels.Find(name) is { } real)
        {
            real.SetActive(true);
            Host.Step();
            return real;
        }
        var panel = new GameObject(name, GameObject.Find(Panels.CanvasName)!.Transform);
        panel.AddComponent<MenuPanel>();
        return panel;
    }

    private void Back()
    {
        Host.Runtime.Input.PressKey(Key.Escape);
        Host.Step();
    }

    [Fact]
    public void The_back_key_goes_home_when_nothing_is_open()
    {
        OpenMap();

        Back();

        Assert.True(SceneFlow.Current.Transing);
        Assert.Equal(SceneNames.Menu, SceneFlow.Current.TargetScene);
    }

    // The back key closes the dialog in front, except the daily bonus, the turntable and the rating request,
    // which must be answered; either way the map stays.
    [Theory]
    [InlineData(PanelNames.LevelStart, true)]
    [InlineData(PanelNames.BoostShop, true)]
    [InlineData(PanelNames.MapMenu, true)]
    [InlineData(PanelNames.DailyBonus, false)]
    [InlineData(PanelNames.LuckyBonus, false)]
    [InlineData(PanelNames.Rate, false)]
    public void With_a_dialog_open_the_back_key_stays_on_the_map(string name, bool closes)
    {
        OpenMap();
        var dialog = Panel(name);

        Back();
        // A dialog pops out before it hides.
        Host.RunSeconds(0.5f);

        // Reads both ways: a row with closes true wants the dialog inactive, one with false wants
        // it still active.
        Assert.Equal(closes, !dialog.ActiveSelf);
        Assert.False(SceneFlow.Current.Transing);
    }

    [Fact]
    public void A_dialog_over_the_map_takes_the_taps_and_the_keys()
    {
        WinLevels(10);
        OpenMap();
        Panel(PanelNames.MapMenu);
        // From the bottom the End key has the whole map to climb, so a key that leaked through
        // would show in Scroller.Y. Level 3 is already won, so only the dialog keeps the tap from
        // selecting it.
        Scroller.JumpTo(Scroller.MinY);

        Tap(Map.ScreenPointOf(3));
        Host.Runtime.Input.PressKey(Key.End);
        Host.RunFrames(30);

        Assert.Equal(1, OpenLevel);
        Assert.Equal(Scroller.MinY, Scroller.Y, 3);
    }

    [Fact]
    public void The_video_button_shows_only_while_a_video_is_ready_and_the_buttons_sit_above_the_banner()
    {
        OpenMap();
        var video = Panels.Find(PanelNames.RightVideo)!;
        var menu = Panels.Find(MapTopBar.MenuButtonName)!.GetComponent<BubbleForest.Engine.UI.RectTransform>()!;
        Assert.False(video.ActiveSelf);

        // The hook is flipped while the map is open, so the button has to follow it on the next
        // step without a rebuild.
        Hooks.VideoReady = true;
        Host.Step();

        Assert.True(video.ActiveSelf);
        Assert.Equal(BannerAds.VideoOffsetRatio * MapTopBar.ButtonSize, video.GetComponent<BubbleForest.Engine.UI.RectTransform>()!.AnchoredPosition.Y, 3);
        Assert.Equal(BannerAds.OffsetRatio * MapTopBar.ButtonSize, menu.AnchoredPosition.Y, 3);
    }
}
