/*
 * Covers a rewarded video from request to payout. A request names a reward, which is kept in
 * Ads.Rewards.RewardItem while the video plays; the SDK's reward callback is queued for the main
 * thread, and the next Host.Step grants the item and opens the acknowledgement. The tests
 * therefore step the host after each video before they look at coins, boosts or panels.
 */
namespace BubbleForest.Tests.Ads;

using BubbleForest.Ads;
using BubbleForest.Ads.Client;
using BubbleForest.Ads.Desktop;
using BubbleForest.Ads.Rewards;
using BubbleForest.Board;
using BubbleForest.Engine.UI;
using BubbleForest.Progress;
using BubbleForest.Progress.Dialogs;

// Videos through the stand-in SDK: what the dialogs see, what a watched video grants, and where the grant happens.
public sealed class RewardedVideoTests : AdsDialogTest
{
    [Fact]
    public void A_reward_arriving_on_the_host_thread_is_granted_only_when_the_main_thread_runs()
    {
        // Set by hand since no video is requested here: the callback is fired directly on the
        // listener of the latest load.
        Ads.Rewards.RewardItem = new AdRewardItem(RewardedAdsType.RewardedCoins, 1);
        var listener = (HostProxy)Sdk!.Calls.Last(c => c.Method == "loadRewardAd").Args[0]!;

        var delivery = new Thread(() => listener.Invoke("onFinishWithReward"));
        delivery.Start();
        // Join waits until the callback has returned, so the unchanged 25 coins prove that the
        // grant was queued and not merely late.
        delivery.Join();
        Assert.Equal(25, PlayerEconomy.Current.Coins);

        Host.Step();
        // A coins item with a count of 1 pays two coins: 25 + 2 = 27.
        Assert.Equal(27, PlayerEconomy.Current.Coins);
        Assert.True(Panels.IsShown(PanelNames.BuyDone));
        Assert.Equal("REWARD", Widgets.GetText(Done.Title));
    }

    [Fact]
    public void A_bomb_video_watched_to_its_end_gives_one_bomb_acknowledged_and_a_second_video_gives_another()
    {
        ProgressHooks.Videos.Request("BoosterBomb", 1);
        Assert.Equal(1, Ads.Report.VideosShown);
        Assert.Contains(AdAnalytics.VideoAdsByLevel, Hooks.Events);
        Assert.True(Ads.PauseByAd);
        WatchToTheEnd();
        Host.Step();

        Assert.Equal(1, Holder.CountOf(BoostType.BombBallBoost));
        Assert.Equal("SUCCEED", Widgets.GetText(Done.Title));
        Assert.False(Ads.PauseByAd);

        Host.RunSeconds(0.5f);
        // No new request is made: the bomb promised by the first one still stands after its
        // payout, so this video raises the count from 1 to 2.
        Ads.TryShowRewardVideo();
        WatchToTheEnd();
        Host.Step();
        Assert.Equal(2, Holder.CountOf(BoostType.BombBallBoost));
        Assert.Equal(2, Ads.Report.VideosRewarded);
    }

    [Fact]
    public void The_start_dialog_offers_its_videos_once_one_is_ready_and_its_aim_video_gives_the_next_level_the_strong_aim()
    {
        Start.Fill(Level, 0, 0);
        Assert.True(Start.OffersVideos);

        Start.OnVideoBtnClick(animBtn: true);
        WatchToTheEnd();
        Host.Step();

        Assert.True(PendingRewards.Current.StrongAim);
        Assert.False(PendingRewards.Current.ThirdSlot);
        // PendingRewards.Current is static, so the flag is lowered again before another test can
        // see it.
        PendingRewards.Current.StrongAim = false;
    }

    [Fact]
    public void A_video_that_promised_no_known_reward_grants_nothing()
    {
        ProgressHooks.Videos.Request("NoSuchReward", 1);
        WatchToTheEnd();
        Host.Step();
        Assert.Equal(25, PlayerEconomy.Current.Coins);
        Assert.False(Panels.IsShown(PanelNames.BuyDone));
        // An unknown name leaves no reward item, so the video plays to its end with nothing to
        // grant.
        Assert.Null(Ads.Rewards.RewardItem);
    }

    // Closed before its end, a video says so on its card, pays nothing and keeps the pending reward for the next.
    [Fact]
    public void A_video_closed_early_says_so_pays_nothing_and_the_next_one_watched_pays()
    {
        ProgressHooks.Videos.Request("RewardedCoins", 1);
        Assert.True(Host.RunUntil(() => Overlay.IsShowingCard, 10));
        // While the video counts down only the early close button is offered; the ordinary one
        // stays hidden.
        Assert.True(Overlay.EarlyCloseButton!.ActiveSelf);
        Assert.False(Overlay.CloseButton!.ActiveSelf);

        Overlay.EarlyCloseButton.GetComponent<UIButton>()!.Click();
        Host.Step();
        // The first click does not remove the card: it stays up with the note for
        // ClosedEarlySeconds and goes after that.
        Assert.True(Overlay.IsShowingCard);
        Assert.Equal(HouseAdOverlay.ClosedEarlyNote, Overlay.Note!.Text);
        Host.RunSeconds(HouseAdOverlay.ClosedEarlySeconds + 0.1f);
        Host.Step();

        Assert.False(Overlay.IsShowingCard);
        Assert.Equal(25, PlayerEconomy.Current.Coins);
        Assert.Equal((1, 0), (Ads.Report.VideosClosedEarly, Ads.Report.VideosRewarded));
        Assert.False(Ads.PauseByAd);
        Assert.Equal(RewardedAdsType.RewardedCoins, Ads.Rewards.RewardItem?.Type);

        Host.RunSeconds(0.5f);
        Ads.TryShowRewardVideo();
        WatchToTheEnd();
        Host.Step();
        Assert.Equal(27, PlayerEconomy.Current.Coins);
        // Still 1: the second video was watched to its end and adds nothing to the early closes.
        Assert.Equal(1, Ads.Report.VideosClosedEarly);
    }
}
