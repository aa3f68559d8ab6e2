namespace BubbleForest.Ads.Client;

// The host SDK's class and interface names, as both sides of the bridge spell them.
public static class HostNames
{
    public const string ConfigUtility = "com.utility.ConfigUtility";
    public const string AdManager = "com.utility.ad.AdManager";
    public const string ConfigCenter = "com.utility.config.ConfigCenter";
    public const string AdViewClient = "com.utility.ad.view.AdViewClient";

    public const string BannerListener = "com.utility.ad.view.AdViewListener";
    public const string InterstitialListener = "com.utility.ad.interstitial.InterstitialAdListener";
    public const string RewardedListener = "com.utility.ad.rewarded.RewardedAdListener";
    public const string NativeListener = "com.utility.ad.nativead.UniNativeAdListener";
    public const string ConfigUpdateListener = "com.utility.config.ConfigCenter$OnConfigCenterUpdateListener";
    public const string MaxInitializeListener = "com.utility.ad.MaxInitializeListener";

    // The older direct networks the game reaches itself, outside the mediation: an interstitial class of the first,
    // the second network's static interface, and their listeners.
    public const string DirectInterstitial = "com.utility.direct.InterstitialAd";
    public const string DirectInterstitialListener = "com.utility.direct.InterstitialAdListener";
    public const string DirectNetwork = "com.utility.direct.CacheNetwork";
    public const string DirectNetworkListener = "com.utility.direct.CacheNetworkListener";

    // The names the host gives its ad placements.
    public const string InterPlacement = "inter";
    public const string NativePlacement = "native";
    public const string BannerPlacement = "banner";
}
