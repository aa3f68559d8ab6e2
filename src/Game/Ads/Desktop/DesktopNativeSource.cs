/*
 * Hands out a single native ad object, and only while the slot it shares with that object is
 * loaded.
 */
namespace BubbleForest.Ads.Desktop;

using BubbleForest.Ads.Client;

// The host's native-ad source: one native house ad, loaded and filled as the other ads are.
internal sealed class DesktopNativeSource : IHostObject
{
    private readonly DesktopAdHost host;
    private readonly HostAdSlot slot;
    private readonly DesktopNativeAd ad;

    public DesktopNativeSource(DesktopAdHost host)
    {
        this.host = host;
        // The ad must get this same slot: its reload empties it, so getFirstValidAd returns null
        // until the next fill, and the listener given to load here also hears that fill.
        slot = new HostAdSlot(host, host.SideFills);
        ad = new DesktopNativeAd(host, slot);
    }

    public object? Call(string method, params object?[] args)
    {
        host.Record("native", method, args);
        switch (method)
        {
            case "load":
                slot.Load(args.FirstOrDefault() as HostProxy);
                return null;
            case "isLoaded":
                return slot.IsLoaded;
            case "getFirstValidAd":
                return slot.IsLoaded ? ad : null;
            default:
                return null;
        }
    }
}
