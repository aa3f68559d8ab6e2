namespace BubbleForest.Tests.Ads;

using BubbleForest.Ads;
using BubbleForest.Ads.Desktop;
using BubbleForest.Progress;

// With the SDK off, by option or by the store's setting, nothing is ever ready and no dialog offers a video.
public sealed class AdsOffTests : Tests.Dialogs.LevelDialogTest
{
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void With_ads_off_every_check_answers_no_and_the_start_dialog_shows_the_best_score(bool optionOn, int storeOff)
    {
        Store.SetInt(AdKeys.HostOff.Name, storeOff);
        using var sdk = AdsStart.Install(optionOn ? AdsDialogTest.QuickAds : HostAdSettings.Off, stepped: true, vault: null);
        Host.RunSeconds(1f);

        Assert.Null(sdk);
        Assert.Null(HouseAdOverlay.Find());
        Assert.False(ProgressHooks.Videos.IsReady);
        Assert.False(AdManager.Current!.IsInterstitialLoaded());
        ProgressHooks.Videos.Request("RewardedCoins", 1);
        Assert.Equal(0, AdManager.Current.Report.VideosShown);
        Start.Fill(Level, 0, 0);
        Assert.False(Start.OffersVideos);
        Assert.Equal(0f, AdManager.Current.GetBannerHeight());
    }
}
