namespace BubbleForest.Ads.Client;

using System.Collections;
using BubbleForest.Common;
using BubbleForest.Engine.Hosting;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.Timing;

/// <summary>
/// The ad client over the host ad SDK, through the bridge: it starts the host's configuration, creates the ad
/// objects once (when the configuration update comes, or when waiting for it times out), then reports ready.
/// Host callbacks come back on the host's thread and are handed to the main thread (<see cref="MainThread"/>).
/// </summary>
public sealed partial class HostAdClient : AdClient
{
    public const float ConfigUpdateTimeout = 3f;
    public const float FinalTimeout = 3f;

    // How long the main thread waits for the host's UI thread before it takes "no" for an answer.
    public static readonly TimeSpan AnswerTimeout = TimeSpan.FromSeconds(2);

    private readonly IHostBridge bridge;
    private readonly AdSettings settings;
    private readonly ManualResetEventSlim answered = new(true);

    private HostProxy? bannerProxy;
    private HostProxy? interstitialProxy;
    private HostProxy? rewardProxy;
    private HostProxy? nativeProxy;
    private Action? initializeCallback;
    private bool readyReported;
    private object activity = new();

    private volatile bool adCreating;
    private volatile bool adCreatingFinished;
    private volatile bool maxFinished;
    private volatile IHostObject? adView;
    private volatile IHostObject? interstitialAd;
    private volatile IHostObject? nativeAd;

    public HostAdClient(IHostBridge bridge, AdSettings settings)
    {
        this.bridge = bridge;
        this.settings = settings;
    }

    public MainThreadQueue MainThread { get; } = new();

    public bool IsInitialized { get; private set; }

    public bool AdCreatingFinished => adCreatingFinished;

    public bool MaxFinished => maxFinished;

    public BannerSize PreferredBannerSize { get; private set; } = BannerSize.Adaptive;

    public override void Initialize(Component host, Action initializeCallback)
    {
        KeepHost(host);
        this.initializeCallback = initializeCallback;
        IsInitialized = true;
        activity = bridge.Activity;
        StartConfiguration();
    }

    private void StartConfiguration()
    {
        var config = bridge.CallStatic(HostNames.ConfigUtility, "getInstance") as IHostObject;
        foreach (var device in settings.TestDevices)
        {
            bridge.CallStatic(HostNames.AdManager, "addTestDevices", device);
        }
        config?.Call("initialize", activity, settings.MakerDomain, LocalConfigText(), null);
        interstitialProxy = ListenerProxies.Interstitial(this, Interstitial, MainThread);
        bannerProxy = ListenerProxies.Banner(this, Banner, MainThread);
        rewardProxy = ListenerProxies.Rewarded(this, Reward, MainThread);
        nativeProxy = ListenerProxies.Native(this, Native, MainThread);
        var updated = new HostProxy(HostNames.ConfigUpdateListener).On("onConfigCenterUpdated", _ => MainThread.Post(() =>
        {
            Debugger.Log("call initial Admanager in callback");
            CreateAdObjects();
        }));
        (config?.Call("getConfigCenter") as IHostObject)?.Call("setOnConfigCenterUpdateListener", updated);
        bool updatePending = config?.Call("checkConfigUD", activity) is true;
        if (LiveHost is { } host)
        {
            host.StartCoroutine(WaitForAdObjects(updatePending ? ConfigUpdateTimeout : 0f));
        }
        else
        {
            CreateAdObjects();
            ReportReady();
        }
    }

    private string LocalConfigText()
    {
        string text = LocalAdConfig.Text(settings);
        Debugger.Log($"[Ads] local configuration: interstitial {AdSettings.Masked(settings.MaxInterstitialUnit)}, rewarded {AdSettings.Masked(settings.MaxRewardedUnit)}");
        return text;
    }

    // Once per client: the host objects are made on the host's UI thread, in the order the host expects.
    private void CreateAdObjects()
    {
        Debugger.Log("Enter initialAdManager");
        if (adCreating)
        {
            return;
        }
        adCreating = true;
        bridge.CallStatic(HostNames.AdManager, "setPreferedBannerSize", (int)PreferredBannerSize);
        var maxListener = new HostProxy(HostNames.MaxInitializeListener).On("onMaxInitialized", _ => maxFinished = true);
        bridge.RunOnUiThread(() =>
        {
            bridge.CallStatic(HostNames.AdManager, "SetMaxMediationListener", maxListener);
            bridge.CallStatic(HostNames.AdManager, "onCreate", activity);
            if (settings.UseInterstitial)
            {
                interstitialAd = bridge.CallStatic(HostNames.AdManager, "getInterstitialAd", HostNames.InterPlacement) as IHostObject;
            }
            if (settings.UseBanner)
            {
                adView = bridge.Construct(HostNames.AdViewClient, HostNames.BannerPlacement, activity, 2);
            }
            if (settings.UseNative)
            {
                nativeAd = bridge.CallStatic(HostNames.AdManager, "getUniNativeAd", HostNames.NativePlacement) as IHostObject;
            }
            bridge.CallStatic(HostNames.AdManager, "onStart", activity);
            bridge.CallStatic(HostNames.AdManager, "onResume", activity);
            adCreatingFinished = true;
        });
    }

    // Ready as soon as the ad objects and the mediation are; at the latest three seconds after the objects were asked for.
    private IEnumerator WaitForAdObjects(float timeout)
    {
        float elapsed = 0f;
        bool started = false;
        float limit = timeout + FinalTimeout;
        while (!(adCreatingFinished && maxFinished))
        {
            yield return null;
            elapsed += Time.UnscaledDeltaTime;
            if (!started && elapsed > timeout)
            {
                started = true;
                Debugger.Log("timeout for wait config update");
                CreateAdObjects();
            }
            if (elapsed > limit)
            {
                Debugger.Log("final timeout for wait initialAdManager");
                adCreatingFinished = true;
                maxFinished = true;
            }
        }
        ReportReady();
    }

    private void ReportReady()
    {
        if (readyReported)
        {
            return;
        }
        readyReported = true;
        initializeCallback?.Invoke();
    }

    // Asks on the host's UI thread and blocks until it answers; a host that never answers counts as "no".
    private bool AskHost(Func<bool> ask)
    {
        bool answer = false;
        answered.Reset();
        bridge.RunOnUiThread(() =>
        {
            try
            {
                answer = ask();
            }
            finally
            {
                answered.Set();
            }
        });
        if (!answered.Wait(AnswerTimeout))
        {
            Runtime.Current.Log.Warning("[Ads] the ad host did not answer in time");
            return false;
        }
        return answer;
    }

    // Asks on the host's UI thread and looks for the answer once a frame.
    private IEnumerator AskHostCo(Func<bool> ask, Action<bool> callback)
    {
        var answer = new HostAnswer<bool>();
        bridge.RunOnUiThread(() => answer.Set(ask()));
        while (!answer.Ready)
        {
            yield return null;
        }
        callback(answer.Value);
    }

    private static IEnumerator Answer(bool value, Action<bool> callback)
    {
        callback(value);
        yield break;
    }
}
