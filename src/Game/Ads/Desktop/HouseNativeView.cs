namespace BubbleForest.Ads.Desktop;

using BubbleForest.Ads.Client;

/// <summary>
/// A native house ad the stand-in SDK has put on screen: what it promotes and where (the root view's pixels).
/// Made and changed on the SDK's thread, drawn by the window's side.
/// </summary>
public sealed class HouseNativeView(HouseAdOffer offer, PixelRect root, Action clicked) : IHostObject
{
    private volatile bool shown = true;
    private volatile bool destroyed;

    public HouseAdOffer Offer { get; } = offer;

    public PixelRect Root { get; } = root;

    public bool IsShown => shown && !destroyed;

    public bool IsDestroyed => destroyed;

    // The player tapped the call to action.
    public void Click() => clicked();

    // Set by the screen the view was added to.
    internal IHostObject? Parent { get; set; }

    public object? Call(string method, params object?[] args)
    {
        switch (method)
        {
            case "setVisibility":
                shown = args.FirstOrDefault() as int? == HostViewVisibility.Visible;
                return null;
            case "getParent":
                return Parent;
            case "destroy":
                destroyed = true;
                return null;
            default:
                return null;
        }
    }
}
