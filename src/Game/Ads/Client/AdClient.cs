namespace BubbleForest.Ads.Client;

using System.Collections;
using BubbleForest.Common;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.Timing;

/// <summary>
/// The one way the game reaches advertising: banners, interstitials, rewarded videos and native ads, and four
/// event sources saying what the ads did. The client runs its timed work on a host scene object it holds
/// weakly: that object may be gone before the client is.
/// </summary>
public abstract class AdClient
{
    private WeakReference<Component>? hostObject;

    public BannerAdEvents Banner { get; } = new();

    public FullScreenAdEvents Interstitial { get; } = new();

    public RewardVideoAdEvents Reward { get; } = new();

    public NativeAdEvents Native { get; } = new();

    // The host scene object while it lives.
    protected Component? LiveHost =>
        hostObject is not null && hostObject.TryGetTarget(out var host) && !host.IsDestroyed ? host : null;

    public abstract void Initialize(Component host, Action initializeCallback);

    public abstract void UpdateOrientation(int targetOrientation);

    public abstract int GetSuggestBannerAdHeight();

    public abstract void ShowBanner(int placeId, BannerPosition position);

    public abstract void SetBannerVisibility(bool show);

    public abstract void SetBannerVisibility(bool show, bool autoPause);

    public abstract void SetPreferredBannerSize(BannerSize size);

    public abstract void ForceUpdateBannerPosition(BannerPosition position);

    public abstract bool IsBannerLoaded();

    public abstract IEnumerator IsBannerLoadedCo(Action<bool> callback);

    public abstract int GetCurrentSuggestBannerAdHeight();

    public abstract void LoadInterstitial();

    public abstract bool IsInterstitialLoaded(int placeId);

    public abstract IEnumerator IsInterstitialLoadedCo(int placeId, Action<bool> callback);

    public abstract bool ShowInterstitial(int placeId);

    public abstract IEnumerator ShowInterstitialCo(int placeId, Action<bool> callback);

    public abstract void LoadRewardVideo();

    public abstract bool IsRewardLoaded();

    public abstract IEnumerator IsRewardLoadedCo(Action<bool> callback);

    public abstract bool ShowRewardAd();

    public abstract IEnumerator ShowRewardAdCo(Action<bool> callback);

    public abstract void LoadNativeAd();

    public abstract bool IsNativeAdLoaded();

    public abstract IHostObject? GetValidNativeAd();

    public abstract void ReloadNativeAd(IHostObject nativeAd);

    public abstract void CleanUp();

    // Host view work (native ads) runs on the host's UI thread.
    public abstract void RunOnUiThread(Action action);

    // Runs the action after a delay on the host object; with the object gone, at once or not at all.
    public void TryInvoke(Action action, float delay, bool directCallIfFailed)
    {
        Debugger.Log($"Delay Run function in {delay} second");
        if (LiveHost is { } host)
        {
            host.StartCoroutine(After(delay, Run(action)));
        }
        else if (directCallIfFailed)
        {
            action();
        }
    }

    // Starts the sequence after a delay on the host object; with the object gone, never.
    public void CallStartCoroutine(IEnumerator sequence, float delay)
    {
        Debugger.Log($"Delay Run function in {delay} second");
        LiveHost?.StartCoroutine(After(delay, sequence));
    }

    protected void KeepHost(Component host) => hostObject = new WeakReference<Component>(host);

    private static IEnumerator After(float delay, IEnumerator then)
    {
        yield return Waits.Seconds(delay);
        yield return then;
    }

    private static IEnumerator Run(Action action)
    {
        action();
        yield break;
    }
}
