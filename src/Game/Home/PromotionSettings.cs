namespace BubbleForest.Home;

// The game promoted on home. Settings: its ids in the phone stores and its web page, which the desktop opens
// (no store app here, so the promoted game never counts as installed). Set the real ones for a release.
public static class PromotionSettings
{
    public const string GameName = "Petal Meadow";
    public const string AndroidPackage = "com.example.petalmeadow";
    public const string IosId = "000000000";
    public const string StorePage = "https://www.example.com/petalmeadow";
}
