namespace BubbleForest.Ads.Desktop;

using BubbleForest.Ads.Client;

// An interstitial of the first direct network, for one ad unit: loads as the other ads do, shows as a house ad,
// and tells its listener when it loaded, failed and closed.
internal sealed class DesktopDirectInterstitial : IHostObject
{
    private readonly DesktopAdHost host;
    private readonly HostAdSlot slot;
    private HostProxy? listener;

    public DesktopDirectInterstitial(DesktopAdHost host)
    {
        this.host = host;
        slot = new HostAdSlot(host, host.SideFills);
    }

    public object? Call(string method, params object?[] args)
    {
        host.Record("direct", method, args);
        switch (method)
        {
            case "load":
                listener = args.FirstOrDefault() as HostProxy ?? listener;
                slot.Load(new HostProxy(HostNames.InterstitialListener)
                    .On("onSuccess", _ => listener?.Invoke("onAdLoaded"))
                    .On("onFailure", a => listener?.Invoke("onAdFailedToLoad", a.FirstOrDefault())));
                return null;
            case "isLoaded":
                return slot.IsLoaded;
            case "show" when slot.TakeForShow():
                host.Screen.Present(new HouseAdRequest(false, host.PickOffer(), host.Settings.InterstitialSeconds,
                    _ => host.Thread.Post(() => listener?.Invoke("onAdClosed"))));
                return true;
            default:
                return null;
        }
    }
}
