namespace BubbleForest.Ads.Desktop;

using BubbleForest.Ads.Client;

// "com.utility.ad.AdManager", the host's ad class: life cycle, mediation start, the interstitial and native
// objects, the banner height, and the rewarded video it loads and shows itself.
internal sealed class DesktopAdManager(DesktopAdHost host)
{
    private readonly HostAdSlot rewarded = new(host);
    private DesktopInterstitial? interstitial;
    private DesktopNativeSource? native;

    public object? Call(string method, object?[] args)
    {
        switch (method)
        {
            case "SetMaxMediationListener" when args.FirstOrDefault() is HostProxy listener:
                host.Thread.PostAfter(host.Settings.MaxInitDelay, () => listener.Invoke("onMaxInitialized"));
                return null;
            case "getInterstitialAd":
                return interstitial ??= new DesktopInterstitial(host);
            case "getUniNativeAd":
                return native ??= new DesktopNativeSource(host);
            case "getSuggestBannerAdHeight":
                return DesktopAdView.SuggestHeight(host);
            case "showInterAd":
                return interstitial is { } inter && Show(inter.Slot, rewardedAd: false);
            case "loadRewardAd":
                rewarded.Load(args.FirstOrDefault() as HostProxy);
                return null;
            case "isRewardAdLoaded":
                return rewarded.IsLoaded;
            case "showReward":
                return Show(rewarded, rewardedAd: true);
            default:
                return null;
        }
    }

    // The ad goes on the window; when the player closes it the host reports the reward (a rewarded video
    // watched to its end), the close, and loads the next one.
    private bool Show(HostAdSlot slot, bool rewardedAd)
    {
        if (!slot.TakeForShow())
        {
            return false;
        }
        var listener = slot.Listener;
        float seconds = rewardedAd ? host.Settings.RewardedSeconds : host.Settings.InterstitialSeconds;
        host.Screen.Present(new HouseAdRequest(rewardedAd, host.PickOffer(), seconds, watched => host.Thread.Post(() =>
        {
            if (rewardedAd && watched)
            {
                listener?.Invoke("onFinishWithReward");
            }
            listener?.Invoke("onDismiss");
            slot.Load(listener);
        })));
        listener?.Invoke("onShow", null, "house", rewardedAd ? "rewarded" : HostNames.InterPlacement);
        return true;
    }
}
