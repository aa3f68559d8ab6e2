namespace BubbleForest.Ads.Desktop;

using BubbleForest.Ads.Client;

// One native house ad of the host: loaded by its source, its texts in its data, a reload making it a new one.
internal sealed class DesktopNativeAd(DesktopAdHost host, HostAdSlot slot) : IHostObject
{
    private readonly DesktopNativeAdData data = new(host, slot);

    public object? Call(string method, params object?[] args)
    {
        host.Record("nativead", method, args);
        switch (method)
        {
            case "isLoaded":
                return slot.IsLoaded;
            case "getNativeAdData":
                return data;
            case "reload":
                slot.TakeForShow();
                data.Next();
                slot.Load(null);
                return null;
            default:
                return null;
        }
    }
}
