namespace BubbleForest.Ads.Direct;

using BubbleForest.Ads.Client;
using BubbleForest.Common;
using BubbleForest.Engine.Scene;
using BubbleForest.Progress;
using BubbleForest.Remote;

/// <summary>
/// The direct networks as the remote configuration's stored keys set them: the first network's interstitial for
/// the stored unit ("ad_id_i"), and the second network, started with the stored app id and signature ("cb_id_a",
/// "cb_id_s"), caching an interstitial and a rewarded video. "ad" says which network is preferred. Whether the
/// second network holds a video decides the dialogs' video element. Kept on the ad manager's object.
/// </summary>
public sealed class DirectAds : Component
{
    public const string ResetUnitLine = "[CC][ResetAdmobId]";
    public const string InterstitialLoadedLine = "HandleInterstitialLoaded event received.";
    public const string InterstitialFailedLine = "HandleInterstitialFailedToLoad event received with message: ";
    public const string CachedLine = "Chartboost didCacheInterstitial: ";

    private readonly MainThreadQueue main = new();

    public IHostBridge? Host;

    public IHostObject? Interstitial { get; private set; }

    public bool InterstitialLoaded { get; private set; }

    public bool PrefersSecondNetwork { get; private set; }

    public static DirectAds? Current => AdManager.Current?.GetComponent<DirectAds>();

    // Whether the second network has a rewarded video cached at its default location; no without a host.
    public bool HasVideoAds() =>
        Host?.CallStatic(HostNames.DirectNetwork, "hasRewardedVideo", DirectAdSettings.DefaultLocation) is true;

    protected override void Start()
    {
        if (Host is { } host)
        {
            StartCoroutine(StartWhenKeysAreSet(host));
        }
    }

    protected override void Update() => main.RunPending();

    // Home gives the store its ad keys on a first launch; the networks start once there are keys to start with.
    private System.Collections.IEnumerator StartWhenKeysAreSet(IHostBridge host)
    {
        while (ProgressKeys.AdInterstitialId.Read().Length == 0)
        {
            yield return null;
        }
        PrefersSecondNetwork = ProgressKeys.DefaultAd.Read() == AdNetworks.Chartboost;
        string unit = ProgressKeys.AdInterstitialId.Read();
        string appId = ProgressKeys.ChartboostId.Read();
        string signature = ProgressKeys.ChartboostSign.Read();
        Debugger.Log(ResetUnitLine + unit);
        var interstitialListener = new HostProxy(HostNames.DirectInterstitialListener)
            .On("onAdLoaded", _ => main.Post(() =>
            {
                InterstitialLoaded = true;
                Debugger.Log(InterstitialLoadedLine);
            }))
            .On("onAdFailedToLoad", args => main.Post(() => Debugger.Log(InterstitialFailedLine + (args.FirstOrDefault() as string ?? ""))));
        var networkListener = new HostProxy(HostNames.DirectNetworkListener)
            .On("didCacheInterstitial", args => main.Post(() => Debugger.Log(CachedLine + (args.FirstOrDefault() as string ?? ""))));
        host.RunOnUiThread(() =>
        {
            var ad = host.Construct(HostNames.DirectInterstitial, unit);
            main.Post(() => Interstitial = ad);
            ad.Call("load", interstitialListener);
            host.CallStatic(HostNames.DirectNetwork, "start", appId, signature);
            host.CallStatic(HostNames.DirectNetwork, "cacheInterstitial", DirectAdSettings.DefaultLocation, networkListener);
            host.CallStatic(HostNames.DirectNetwork, "cacheRewardedVideo", DirectAdSettings.DefaultLocation);
        });
    }
}
