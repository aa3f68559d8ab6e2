namespace BubbleForest.Tests.Ads;

using BubbleForest.Ads.Banner;

// A client that makes no native-ad source: the game over's native area never asks the host for anything.
public sealed class NoNativeSourceTests() : AdsDialogTest(QuickAds with { NativeAds = false })
{
    [Fact]
    public void Without_a_native_source_the_game_over_s_native_area_stays_clear_and_lets_touches_through()
    {
        GiveUp(0);
        var area = Child(GameOver.GameObject, "Fit/Panel/Image/NativeAd").GetComponent<NativeAdArea>()!;
        Host.RunSeconds(NativeAdArea.ShowDelay + NativeAdArea.FadeSeconds + 0.1f);

        Assert.False(area.IsShowing);
        Assert.Equal((0f, false, false), (area.Group!.Alpha, area.Group.Interactable, area.Group.BlocksRaycasts));
        Assert.DoesNotContain(Sdk!.Calls, c => c.Target == "native" || c.Method == "getUniNativeAd");
    }
}
