/*
 * Turns the game's ad requests into named calls on the host SDK, using the ad objects from
 * CreateAdObjects and the listener proxies from StartConfiguration. Blocking questions go through
 * AskHost, which holds the caller for at most AnswerTimeout (two seconds); their Co variants go
 * through AskHostCo, which looks once a frame and reports by callback. Load calls return no
 * outcome: it arrives later through the proxies and the MainThread queue. Rewarded videos have no
 * object here, so adCreatingFinished gates them instead.
 */
namespace BubbleForest.Ads.Client;

using System.Collections;
using BubbleForest.Common;

// The client's operations on the host's ad objects. Without its object an operation does nothing and a
// question answers no.
public sealed partial class HostAdClient
{
    public override void UpdateOrientation(int targetOrientation) => bridge.RunOnUiThread(() =>
    {
        bridge.CallStatic(HostNames.AdManager, "onOritationChange", targetOrientation);
        // Puts the banner at the bottom on every orientation change, so a Top given to ShowBanner
        // does not survive one.
        adView?.Call("setPosition", (int)BannerPosition.Bottom);
    });

    /// <summary>
    /// The cast gives null for anything but a boxed int, so any other reply counts as height 0.
    /// </summary>
    public override int GetSuggestBannerAdHeight() =>
        bridge.CallStatic(HostNames.AdManager, "getSuggestBannerAdHeight") as int? ?? 0;

    // The place id is the host's business.
    public override void ShowBanner(int placeId, BannerPosition position)
    {
        adView?.Call("setPosition", (int)position);
        adView?.Call("load", bannerProxy);
    }

    public override void SetBannerVisibility(bool show) => adView?.Call("setVisibility", show);

    public override void SetBannerVisibility(bool show, bool autoPause) => adView?.Call("setVisibility", show, autoPause);

    public override void SetPreferredBannerSize(BannerSize size)
    {
        // Stored even when the error below is logged, but CreateAdObjects sends it to the host
        // just once, so a value set after that does not reach the host.
        PreferredBannerSize = size;
        if (IsInitialized)
        {
            Debugger.LogError("SetPreferedBannerSize should called before ConfigUtilityClient.initialize()");
        }
    }

    public override void ForceUpdateBannerPosition(BannerPosition position) => adView?.Call("setPosition", (int)position);

    /// <summary>
    /// The pattern copies the volatile field into a local, so the null check here and the call on
    /// the host's thread use the same object.
    /// </summary>
    public override bool IsBannerLoaded() => adView is { } view && AskHost(() => view.Call("isLoaded") is true);

    public override IEnumerator IsBannerLoadedCo(Action<bool> callback) =>
        adView is { } view ? AskHostCo(() => view.Call("isLoaded") is true, callback) : Answer(false, callback);

    public override int GetCurrentSuggestBannerAdHeight() => adView?.Call("getSuggestHeight") as int? ?? 0;

    public override void LoadInterstitial()
    {
        if (interstitialAd is { } ad)
        {
            bridge.RunOnUiThread(() => ad.Call("load", interstitialProxy));
        }
    }

    public override bool IsInterstitialLoaded(int placeId) =>
        InterstitialOrError() is { } ad && AskHost(() => ad.Call("isLoaded") is true);

    public override IEnumerator IsInterstitialLoadedCo(int placeId, Action<bool> callback) =>
        InterstitialOrError() is { } ad ? AskHostCo(() => ad.Call("isLoaded") is true, callback) : Answer(false, callback);

    /// <summary>
    /// The object only shows that the interstitial was created; the showing itself goes through the
    /// ad manager, by placement name and place id.
    /// </summary>
    public override bool ShowInterstitial(int placeId) =>
        InterstitialOrError() is not null && AskHost(() => ShowInterOnHost(placeId));

    public override IEnumerator ShowInterstitialCo(int placeId, Action<bool> callback) =>
        InterstitialOrError() is not null ? AskHostCo(() => ShowInterOnHost(placeId), callback) : Answer(false, callback);

    public override void LoadRewardVideo()
    {
        // Also true once WaitForAdObjects has hit its final timeout, so it does not prove that the
        // host finished creating its objects.
        if (adCreatingFinished)
        {
            bridge.RunOnUiThread(() => bridge.CallStatic(HostNames.AdManager, "loadRewardAd", rewardProxy));
        }
    }

    public override bool IsRewardLoaded() => adCreatingFinished && AskHost(RewardLoadedOnHost);

    public override IEnumerator IsRewardLoadedCo(Action<bool> callback) =>
        adCreatingFinished ? AskHostCo(RewardLoadedOnHost, callback) : Answer(false, callback);

    public override bool ShowRewardAd() => adCreatingFinished && AskHost(ShowRewardOnHost);

    public override IEnumerator ShowRewardAdCo(Action<bool> callback) =>
        adCreatingFinished ? AskHostCo(ShowRewardOnHost, callback) : Answer(false, callback);

    public override void LoadNativeAd() => bridge.RunOnUiThread(() => nativeAd?.Call("load", nativeProxy));

    public override bool IsNativeAdLoaded() => nativeAd?.Call("isLoaded") is true;

    public override IHostObject? GetValidNativeAd() => nativeAd?.Call("getFirstValidAd") as IHostObject;

    public override void ReloadNativeAd(IHostObject ad) => bridge.RunOnUiThread(() => ad.Call("reload"));

    public override void RunOnUiThread(Action action) => bridge.RunOnUiThread(action);

    public override void CleanUp()
    {
        adView?.Call("destroy");
        // Blocks until the host has run the three steps in this order or AnswerTimeout passes; the
        // returned true only satisfies AskHost's signature.
        AskHost(() =>
        {
            foreach (var step in new[] { "onPause", "onStop", "onDestroy" })
            {
                bridge.CallStatic(HostNames.AdManager, step, activity);
            }
            return true;
        });
    }

    private IHostObject? InterstitialOrError()
    {
        // Null until CreateAdObjects has run on the UI thread, and for good when UseInterstitial
        // is off.
        if (interstitialAd is null)
        {
            Debugger.Log("initial error");
        }
        return interstitialAd;
    }

    private bool ShowInterOnHost(int placeId) =>
        bridge.CallStatic(HostNames.AdManager, "showInterAd", HostNames.InterPlacement, placeId) is true;

    private bool RewardLoadedOnHost() => bridge.CallStatic(HostNames.AdManager, "isRewardAdLoaded") is true;

    private bool ShowRewardOnHost() => bridge.CallStatic(HostNames.AdManager, "showReward") is true;
}
