namespace BubbleForest.Tests.Ads;

using BubbleForest.Ads.Client;
using BubbleForest.Ads.Desktop;
using BubbleForest.Ads.Direct;
using BubbleForest.Engine.Scene;
using BubbleForest.Progress;
using BubbleForest.Tests.Progress;

// The direct networks started from the remote configuration's stored keys, over the stand-in SDK.
public sealed class DirectAdsTests : ProgressTest
{
    private DesktopAdHost? sdk;

    protected override void Cleanup() => sdk?.Dispose();

    private DirectAds Start(double fill)
    {
        // The with expression copies the shared QuickAds, so the changed fill rate does not reach
        // other tests.
        sdk = new DesktopAdHost(AdsDialogTest.QuickAds with { FillRate = fill }, stepped: true);
        var ads = new GameObject("DirectAds").AddComponent<DirectAds>();
        ads.Host = sdk;
        RunSecond();
        return ads;
    }

    private void RunSecond()
    {
        for (int i = 0; i < 60; i++)
        {
            sdk!.Thread.Advance(Host.FrameTime);
            Host.Step();
        }
    }

    // A first launch has no keys until home gives the defaults: nothing is loaded for an empty unit.
    [Fact]
    public void The_networks_wait_for_the_stored_keys()
    {
        var ads = Start(1.0);
        Assert.DoesNotContain(sdk!.Calls, c => c.Target == HostNames.DirectInterstitial);

        ProgressKeys.AdInterstitialId.Write("unit-7");
        RunSecond();
        Assert.Contains(sdk.Calls, c => c.Target == HostNames.DirectInterstitial && Equals(c.Args[0], "unit-7"));
        Assert.True(ads.HasVideoAds());
    }

    [Theory]
    [InlineData("admob", 1.0, false, true)]
    [InlineData("chartboost", 1.0, true, true)]
    [InlineData("chartboost", 0.0, true, false)]
    public void The_stored_keys_pick_the_unit_the_app_id_and_the_preferred_network_and_a_cached_video_is_reported(
        string network, double fill, bool prefersSecond, bool filled)
    {
        ProgressKeys.DefaultAd.Write(network);
        ProgressKeys.AdInterstitialId.Write("unit-7");
        ProgressKeys.ChartboostId.Write("app-1");
        ProgressKeys.ChartboostSign.Write("sig-1");

        var ads = Start(fill);

        Assert.Contains(sdk!.Calls, c => c.Target == HostNames.DirectInterstitial && c.Method == "new" && Equals(c.Args[0], "unit-7"));
        // SequenceEqual also fixes the order: the app id first, then the signature.
        Assert.Contains(sdk.Calls, c => c.Target == HostNames.DirectNetwork && c.Method == "start" && c.Args.SequenceEqual(["app-1", "sig-1"]));
        // The preference follows the stored network name alone, so it holds even when nothing
        // fills; only the loaded state depends on the fill rate.
        Assert.Equal(prefersSecond, ads.PrefersSecondNetwork);
        Assert.Equal(filled, ads.InterstitialLoaded);
        Assert.Equal(filled, ads.HasVideoAds());
    }
}
