namespace BubbleForest.Ads.Direct;

// The direct networks' built-in ids, placeholders on the desktop: the stored keys of the remote configuration
// replace the single interstitial unit and the second network's app id and signature.
public static class DirectAdSettings
{
    public static readonly IReadOnlyList<string> InterstitialUnits =
    [
        "ca-app-pub-0000000000000000/0000000011",
        "ca-app-pub-0000000000000000/0000000012",
        "ca-app-pub-0000000000000000/0000000013",
    ];

    // The second network's location for what it caches.
    public const string DefaultLocation = "Default";
}
