/*
 * Answers the banner calls made by name: loading runs through a HostAdSlot, while position,
 * visibility and the loaded flag are written to the host's Screen. HouseAdOverlay reads those
 * flags each frame and draws the strip, so nothing is drawn here. Once destroyed, the view ignores
 * further loads.
 */
namespace BubbleForest.Ads.Desktop;

using BubbleForest.Ads.Banner;
using BubbleForest.Ads.Client;

// The host's banner view: a strip along the bottom of the window once it has loaded, 50 dp high (90 on a tablet).
internal sealed class DesktopAdView(DesktopAdHost host) : IHostObject
{
    private readonly HostAdSlot slot = new(host);
    private bool destroyed;

    public object? Call(string method, params object?[] args)
    {
        host.Record("banner", method, args);
        switch (method)
        {
            case "setPosition":
                host.Screen.BannerPosition = args.FirstOrDefault() as int? ?? 2;
                return null;
            case "load" when !destroyed:
                // The caller's listener is wrapped so that BannerLoaded is set before the caller
                // hears onSuccess. While a load is running or already filled, the slot only swaps
                // its listener.
                var listener = new HostProxy(HostNames.BannerListener).On("onSuccess", _ =>
                {
                    host.Screen.BannerLoaded = true;
                    (args.FirstOrDefault() as HostProxy)?.Invoke("onSuccess");
                }).On("onFailure", a => (args.FirstOrDefault() as HostProxy)?.Invoke("onFailure", a));
                slot.Load(listener);
                return null;
            case "setVisibility":
                host.Screen.BannerVisible = args.FirstOrDefault() as bool? ?? true;
                return null;
            case "isLoaded":
                return slot.IsLoaded;
            case "getSuggestHeight":
                return SuggestHeight(host);
            case "destroy":
                destroyed = true;
                host.Screen.BannerLoaded = false;
                return null;
            default:
                return null;
        }
    }

    public static int SuggestHeight(DesktopAdHost host)
    {
        var (width, height) = host.Screen.ScreenSize;
        // Converts dp to pixels at 160 dpi to one: at 220 dpi, 50 dp gives 68.75, rounded to 69,
        // and 90 dp gives 123.75, rounded to 124.
        float dp = BannerAds.IsTablet(width, height, host.Settings.Dpi) ? 90f : 50f;
        return (int)MathF.Round(dp * host.Settings.Dpi / 160f);
    }
}
