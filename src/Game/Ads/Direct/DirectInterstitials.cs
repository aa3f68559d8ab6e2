namespace BubbleForest.Ads.Direct;

using BubbleForest.Ads.Client;
using BubbleForest.Common;
using BubbleForest.Engine.Scene;

/// <summary>
/// Interstitials loaded straight from the first direct network, outside the mediation: one for each of three
/// ad units at once, ranked 10, 20, 30 in order. A loaded one ranked below the held one is let go; otherwise it
/// is held and its rank is the new bar. Nothing in the game shows them yet (<see cref="ShowFullAds"/>).
/// Kept on the ad manager's object; its host calls come back on the host's thread and are run here each frame.
/// </summary>
public sealed class DirectInterstitials : Component
{
    public const string LoadedLine = "[FullScreenOk]";
    public const string FailedLine = "[FullScreenNo]";

    public static readonly int[] Priorities = [10, 20, 30];

    private readonly MainThreadQueue main = new();
    private readonly Dictionary<IHostObject, HostProxy> listeners = new();

    public IHostBridge? Host;

    public IReadOnlyList<string> Units = DirectAdSettings.InterstitialUnits;

    public IHostObject? Held { get; private set; }

    public int HeldPriority { get; private set; }

    public static DirectInterstitials? Current => AdManager.Current?.GetComponent<DirectInterstitials>();

    // Shows the held ad if it is loaded, and loads the same ad again for the next time.
    public void ShowFullAds()
    {
        if (Held is not { } ad || Host is not { } host || ad.Call("isLoaded") is not true)
        {
            return;
        }
        ad.Call("show");
        AdManager.Current?.AdShowing = true;
        host.RunOnUiThread(() => ad.Call("load", listeners[ad]));
    }

    protected override void Start()
    {
        if (Host is not { } host)
        {
            return;
        }
        for (int i = 0; i < Math.Min(Units.Count, Priorities.Length); i++)
        {
            string unit = Units[i];
            int priority = Priorities[i];
            host.RunOnUiThread(() =>
            {
                var ad = host.Construct(HostNames.DirectInterstitial, unit);
                var listener = Listener(ad, priority);
                main.Post(() => listeners[ad] = listener);
                ad.Call("load", listener);
            });
        }
    }

    protected override void Update() => main.RunPending();

    private HostProxy Listener(IHostObject ad, int priority) => new HostProxy(HostNames.DirectInterstitialListener)
        .On("onAdLoaded", _ => main.Post(() => Loaded(ad, priority)))
        .On("onAdFailedToLoad", args => main.Post(() =>
        {
            ad.Call("destroy");
            Debugger.Log(FailedLine + (args.FirstOrDefault() as string ?? ""));
        }));

    private void Loaded(IHostObject ad, int priority)
    {
        Debugger.Log(LoadedLine);
        if (priority < HeldPriority)
        {
            ad.Call("destroy");
            return;
        }
        Held = ad;
        HeldPriority = priority;
    }
}
