namespace BubbleForest.Map;

// Buttons at the bottom of a page sit clear of the banner ad: their centre at a share of their own height
// above the banner's top. There is no banner yet, so its height is 0.
public static class BannerPlacement
{
    // The share of a button's height the pages lift it by.
    public const float OffsetRatio = 0.5f;

    // The video offer sits a little higher.
    public const float VideoRatio = 0.6f;

    public static float BannerHeight => 0f;

    public static float CentreY(float height, float ratio) => height * ratio + BannerHeight;
}
