namespace BubbleForest.Ads.Desktop;

using BubbleForest.Ads.Client;

// Takes the rectangles of a native ad's views and puts the ad on the window as one view at the root's place;
// a tap on its call to action is reported to the ad's listener.
internal sealed class DesktopNativePopulate(DesktopAdHost host, HouseAdOffer offer, HostAdSlot slot) : IHostObject
{
    private PixelRect? root;

    public object? Call(string method, params object?[] args)
    {
        host.Record("populate", method, args);
        switch (method)
        {
            case "setRootView":
                root = args.FirstOrDefault() as PixelRect?;
                return null;
            case "populate" when root is { } place:
                var listener = slot.Listener;
                return host.Screen.AddNative(new HouseNativeView(offer, place, () => host.Thread.Post(() => listener?.Invoke("onClick"))));
            default:
                return null;
        }
    }
}
