namespace BubbleForest.Ads;

using System.Globalization;
using BubbleForest.Ads.Banner;
using BubbleForest.Ads.Client;
using BubbleForest.Ads.Rewards;
using BubbleForest.Common;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Timing;
using BubbleForest.Progress;

/// <summary>
/// The game's one way to advertising, kept across scenes: it starts the ad client, puts the banner up once the
/// client is ready, and guards every interstitial and rewarded video. Without an ad host (ads off, or no SDK)
/// every check answers no and nothing shows.
/// </summary>
public sealed class AdManager : SingletonMono<AdManager>
{
    private static readonly CultureInfo DateCulture = CultureInfo.GetCultureInfo("en-US");

    private AdClient? client;
    private float bannerHeight;
    private (int Width, int Height) bannerHeightFor;
    private float nextRewardCheck = float.NegativeInfinity;
    private bool rewardReady;

    public const float RewardCheckSeconds = 0.25f;

    public static AdManager? Current => HasInstance ? Instance : null;

    public AdReport Report { get; } = new();

    public AdRewardController Rewards { get; } = new();

    public bool IsReady { get; private set; }

    // An interstitial was started and the app has not come back from it yet.
    public bool AdShowing { get; set; }

    // A rewarded video was started and the app has not come back from it yet.
    public bool PauseByAd { get; set; }

    // Makes the manager and, with a host, its client; the client calls back once it is ready.
    public static AdManager Start(IHostBridge? host, AdSettings settings)
    {
        var manager = Instance;
        manager.Begin(host, settings);
        return manager;
    }

    // Asked by the video buttons every frame: the host is asked a few times a second at most.
    public bool RewardVideoReady
    {
        get
        {
            if (Time.UnscaledTime >= nextRewardCheck)
            {
                nextRewardCheck = Time.UnscaledTime + RewardCheckSeconds;
                rewardReady = client is not null && IsReady && client.IsRewardLoaded();
            }
            return rewardReady;
        }
    }

    // A full-screen ad of ours is up, or the app has not come back from one yet: the back keys leave it alone.
    public bool FullScreenAdVisible => AdShowing || PauseByAd;

    public void TryShowBannerAd() => client?.ShowBanner(0, BannerPosition.Bottom);

    public void SetBannerVisibility(bool show) => client?.SetBannerVisibility(show);

    // The banner's height in screen pixels, asked of the host once it is ready, and again when the window's size
    // changed (a tablet's size has a taller banner); 0 before and without a host.
    public float GetBannerHeight()
    {
        var screen = (Screen.Width, Screen.Height);
        if ((bannerHeight == 0f || bannerHeightFor != screen) && IsReady && client is not null)
        {
            bannerHeight = client.GetSuggestBannerAdHeight();
            bannerHeightFor = screen;
        }
        return bannerHeight;
    }

    public float BannerCanvasHeight(float canvasHeight) => BannerAds.CanvasUnits(canvasHeight, GetBannerHeight(), Screen.Height);

    public bool IsInterstitialLoaded() => client is not null && IsReady && client.IsInterstitialLoaded(0);

    // Never on level 7; only a loaded one; shown on the next frame.
    public void TryShowInterstitial()
    {
        if (GameDataManager.Instance.GetOpenLevel() == InterstitialTiming.NeverLevel || !IsInterstitialLoaded())
        {
            return;
        }
        Report.InterstitialsAsked++;
        AdAnalytics.Log(AdAnalytics.FullAdsByLevel);
        AdKeys.LastShowInterstitialTime.Write(WallClock.Now.ToString("G", DateCulture));
        AdShowing = true;
        client!.CallStartCoroutine(client.ShowInterstitialCo(0, Shown), 0f);
    }

    // An interstitial that did not show leaves nothing to come back from.
    private void Shown(bool shown)
    {
        Report.InterstitialsShown += shown ? 1 : 0;
        AdShowing &= shown;
    }

    public void TryShowRewardVideo()
    {
        Report.VideosAsked++;
        if (!RewardVideoReady)
        {
            return;
        }
        PauseByAd = true;
        nextRewardCheck = float.NegativeInfinity;
        if (client!.ShowRewardAd())
        {
            Report.VideosShown++;
            AdAnalytics.Log(AdAnalytics.VideoAdsByLevel);
        }
        else
        {
            PauseByAd = false;
        }
    }

    public const float NativeResetSeconds = 5f;

    public void LoadNativeAd() => client?.LoadNativeAd();

    // What the native ads did (loaded, tapped); none without a host.
    public NativeAdEvents? NativeEvents => client?.Native;

    public bool IsNativeAdLoaded() => client?.IsNativeAdLoaded() ?? false;

    public IHostObject? GetValidNativeAd() => IsNativeAdLoaded() ? client!.GetValidNativeAd() : null;

    // A binding whose host work runs on the host's UI thread.
    public NativeAdBinding NewNativeBinding() => new(action => client?.RunOnUiThread(action));

    // The shown ad makes way for a new one; its view goes for good a while later.
    public void ReLoadNativeAd(IHostObject ad, NativeAdBinding view)
    {
        client?.ReloadNativeAd(ad);
        StartCoroutine(ResetAfter(view));
    }

    public void CheckNativeAdState() => Debugger.LogError("IsNativeAdLoad : " + IsNativeAdLoaded());

    private static System.Collections.IEnumerator ResetAfter(NativeAdBinding view)
    {
        yield return Waits.Seconds(NativeResetSeconds);
        view.Reset();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused)
        {
            client?.TryInvoke(() => client.ForceUpdateBannerPosition(BannerPosition.Bottom), 0.25f, directCallIfFailed: false);
        }
    }

    protected override void OnDestroy() => client?.CleanUp();

    private void Begin(IHostBridge? host, AdSettings settings)
    {
        if (host is null || client is not null)
        {
            return;
        }
        var hostClient = new HostAdClient(host, settings);
        client = hostClient;
        AddComponent<AdHandler>().Queue = hostClient.MainThread;
        Rewards.Listen(hostClient.Reward, Report);
        hostClient.Initialize(this, AfterInitialize);
    }

    private void AfterInitialize()
    {
        IsReady = true;
        client!.LoadRewardVideo();
        TryShowBannerAd();
        client.LoadInterstitial();
        client.LoadNativeAd();
        Debugger.Log("[Ads] ready");
    }
}
