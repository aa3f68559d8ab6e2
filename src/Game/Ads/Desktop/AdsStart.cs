namespace BubbleForest.Ads.Desktop;

using BubbleForest.Ads.Client;
using BubbleForest.Ads.Direct;
using BubbleForest.Ads.Rewards;
using BubbleForest.Engine.Hosting;
using BubbleForest.Progress;

/// <summary>
/// Advertising at start-up, as the desktop has it: the player profile, the real video offers for the dialogs,
/// the ad manager with the stand-in SDK and its native house ads (unless ads are off, by option or by the store's setting), the SDK's
/// drawing over the window, the direct networks and the wait overlay. The caller ends the SDK's thread when the game ends. The
/// profile's "Config.xml" is read from the level folder <c>vault</c>.
/// </summary>
public static class AdsStart
{
    public static DesktopAdHost? Install(HostAdSettings settings, bool stepped, string? vault)
    {
        UserProfiler.Start(vault);
        Runtime.Current.Services.Add<IVideoOffers>(new VideoOffers());
        bool on = settings.Enabled && AdKeys.HostOff.Read() != 1;
        var host = on ? new DesktopAdHost(settings, stepped) : null;
        var manager = AdManager.Start(host, new AdSettings { UseNative = settings.NativeAds });
        if (host is not null)
        {
            HouseAdOverlayBuilder.Build(host);
            manager.AddComponent<DirectAds>().Host = host;
            manager.AddComponent<DirectInterstitials>().Host = host;
        }
        WaitForAdsBuilder.Build();
        return host;
    }
}
