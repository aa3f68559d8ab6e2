namespace BubbleForest.Ads.Desktop;

using BubbleForest.Ads.Client;

// The host's interstitial object: loads through its slot; shown by the ad manager class.
internal sealed class DesktopInterstitial(DesktopAdHost host) : IHostObject
{
    public HostAdSlot Slot { get; } = new(host);

    public object? Call(string method, params object?[] args)
    {
        host.Record("inter", method, args);
        switch (method)
        {
            case "load":
                Slot.Load(args.FirstOrDefault() as HostProxy);
                return null;
            case "isLoaded":
                return Slot.IsLoaded;
            default:
                return null;
        }
    }
}
