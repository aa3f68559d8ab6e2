/*
 * Follows a native ad from load to removal through three views of it: the NativeAdArea in the
 * dialog, the native views on the SDK's screen, and the panels the overlay draws. ShowGameOver
 * brings each test to the point where the ad is fully visible, and the test then inspects it,
 * closes the dialog or taps the ad.
 */
namespace BubbleForest.Tests.Ads;

using BubbleForest.Ads;
using BubbleForest.Ads.Banner;
using BubbleForest.Ads.Desktop;
using BubbleForest.Progress.Dialogs;

// Native house ads in the game over's area: bound after a second, drawn by the SDK over the area's pixels, hidden
// at once when the dialog goes, taken away five seconds later while the next ad loads.
public sealed class NativeAdTests : AdsDialogTest
{
    private NativeAdArea Area => Child(GameOver.GameObject, "Fit/Panel/Image/NativeAd").GetComponent<NativeAdArea>()!;

    // On the level that never shows an interstitial, so no house ad holds the game over it.
    private void ShowGameOver()
    {
        Data.SetOpenLevel(InterstitialTiming.NeverLevel);
        GiveUp(0);
        // Waits out the delay and the whole fade, with a little to spare, because the first test
        // compares the area's alpha with exactly 1.
        Host.RunSeconds(NativeAdArea.ShowDelay + NativeAdArea.FadeSeconds + 0.1f);
        Host.Step();
    }

    [Fact]
    public void The_game_over_shows_a_native_house_ad_over_its_area_with_the_ads_texts()
    {
        // The ad must be loaded before the dialog opens, or the area would have nothing to bind.
        Assert.True(Ads.IsNativeAdLoaded());
        ShowGameOver();

        Assert.True(Area.IsShowing);
        Assert.Equal((1f, true, true), (Area.Group!.Alpha, Area.Group.Interactable, Area.Group.BlocksRaycasts));
        var (headline, line, action) = HouseAdTexts.Native(HouseAdOffer.AimBoost);
        var binding = Area.Binding!;
        Assert.Equal((headline, line, action, HouseAdTexts.Advertiser), (binding.Headline, binding.Body, binding.CallToAction, binding.AdvertiserName));
        Assert.True(binding.IsValid);
        var view = Assert.Single(Sdk!.Screen.NativeViews);
        // The view's root is the area's rectangle turned into screen pixels, which keeps the drawn
        // ad and the dialog's layout together.
        Assert.Equal(NativeAdBinding.ScreenArea(Area.GetComponent<BubbleForest.Engine.UI.RectTransform>()!), view.Root);
        Assert.True(view.IsShown);
        var panel = Assert.Single(Overlay.ShownNativePanels);
        Assert.Equal(headline, panel.Headline!.Text);
    }

    [Fact]
    public void Closing_the_dialog_hides_the_view_at_once_removes_it_later_and_the_next_game_over_shows_the_next_ad()
    {
        ShowGameOver();
        var first = Assert.Single(Sdk!.Screen.NativeViews);

        Panels.Hide(PanelNames.GameOver);
        Host.Step();
        // Hiding and removal are separate steps: the view is out of sight after one frame, but is
        // only checked as destroyed once NativeResetSeconds have passed.
        Assert.False(first.IsShown);
        Assert.Empty(Overlay.ShownNativePanels);
        Assert.Contains(Sdk.Calls, c => c.Target == "nativead" && c.Method == "reload");
        Host.RunSeconds(AdManager.NativeResetSeconds + 0.1f);
        Assert.True(first.IsDestroyed);
        Assert.Empty(Sdk.Screen.NativeViews);

        ShowGameOver();
        // The house offers take turns: AimBoost came first, so the second game over shows
        // RoundedLevel.
        Assert.Equal(HouseAdTexts.Native(HouseAdOffer.RoundedLevel).Headline, Area.Binding!.Headline);
        Assert.Single(Sdk.Screen.NativeViews);
    }

    [Fact]
    public void A_tap_on_the_call_to_action_reaches_the_native_ad_listener()
    {
        int clicks = 0;
        ShowGameOver();
        Ads.NativeEvents!.OnClick.Subscribe((_, _) => clicks++);

        // The click goes to the button that encloses the call to action's label, and the frames
        // run afterwards let it travel back to the game's listener.
        Overlay.ShownNativePanels.Single().Action!.GetComponentInParent<BubbleForest.Engine.UI.UIButton>()!.Click();
        Host.RunSeconds(0.1f);

        Assert.Equal(1, clicks);
    }
}
