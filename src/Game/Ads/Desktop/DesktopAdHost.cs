namespace BubbleForest.Ads.Desktop;

using BubbleForest.Ads.Client;
using BubbleForest.Engine.Randomness;

/// <summary>
/// The desktop's stand-in for the host ad SDK, behind the bridge the client uses on a phone: the classes by
/// name, their objects by method. It works on its own thread and answers as an SDK does: loads complete later
/// and may not fill, the configuration update comes late, ads show as house ads in the game's window.
/// Every call it receives is recorded in order.
/// </summary>
public sealed class DesktopAdHost : IHostBridge, IDisposable
{
    private readonly Lock callsGate = new();
    private readonly List<HostCall> calls = new();
    private readonly RandomStream random;
    private readonly RandomStream sideRandom;
    private readonly DesktopDirectNetwork directNetwork;
    private readonly DesktopConfigUtility configUtility;
    private readonly DesktopAdManager adManager;
    private int offersShown;

    public DesktopAdHost(HostAdSettings settings, bool stepped)
    {
        Settings = settings;
        Thread = new HostThread(stepped);
        random = new RandomStream(settings.Seed);
        sideRandom = new RandomStream(settings.Seed + 1);
        configUtility = new DesktopConfigUtility(this);
        adManager = new DesktopAdManager(this);
        directNetwork = new DesktopDirectNetwork(this);
    }

    public HostAdSettings Settings { get; }

    public HostThread Thread { get; }

    public HouseAdScreen Screen { get; } = new();

    public object Activity { get; } = "desktop activity";

    public IReadOnlyList<HostCall> Calls
    {
        get
        {
            lock (callsGate)
            {
                return calls.ToArray();
            }
        }
    }

    public object? CallStatic(string className, string method, params object?[] args)
    {
        Record(className, method, args);
        return className switch
        {
            HostNames.ConfigUtility when method == "getInstance" => configUtility,
            HostNames.AdManager => adManager.Call(method, args),
            HostNames.DirectNetwork => directNetwork.Call(method, args),
            _ => null,
        };
    }

    public IHostObject Construct(string className, params object?[] args)
    {
        Record(className, "new", args);
        return className == HostNames.DirectInterstitial ? new DesktopDirectInterstitial(this) : new DesktopAdView(this);
    }

    public void RunOnUiThread(Action action) => Thread.Post(action);

    public void Dispose() => Thread.Dispose();

    internal void Record(string target, string method, object?[] args)
    {
        lock (callsGate)
        {
            calls.Add(new HostCall(target, method, args));
        }
    }

    // Host thread only.
    internal bool Fills() => random.Value < Settings.FillRate;

    // Native and direct-network loads draw apart, so whether the mediation's ads fill stays as it was without them.
    internal bool SideFills() => sideRandom.Value < Settings.FillRate;

    // The house ads take turns.
    internal HouseAdOffer PickOffer() => (HouseAdOffer)(offersShown++ % Enum.GetValues<HouseAdOffer>().Length);
}
