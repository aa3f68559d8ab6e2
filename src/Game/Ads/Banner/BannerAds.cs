namespace BubbleForest.Ads.Banner;

using BubbleForest.Common;

// The banner's measures the pages share: its height in canvas units, where a bottom element goes to clear
// it, and whether the screen is a tablet's.
public static class BannerAds
{
    // The fraction of its own height by which a bottom element stands above the banner.
    public const float OffsetRatio = 0.5f;

    // The video offer stands a little higher.
    public const float VideoOffsetRatio = 0.6f;

    public const float TabletInches = 6.5f;

    // A canvas whose height was never recorded counts as the reference canvas.
    public const float ReferenceCanvasHeight = 1920f;

    public static float DiagonalInches(int widthPixels, int heightPixels, float dpi)
    {
        float inches = MathF.Sqrt(MathF.Pow(widthPixels / dpi, 2) + MathF.Pow(heightPixels / dpi, 2));
        Debugger.Log("Getting device inches: " + inches);
        return inches;
    }

    public static bool IsTablet(int widthPixels, int heightPixels, float dpi) =>
        DiagonalInches(widthPixels, heightPixels, dpi) > TabletInches;

    // The banner's pixels as canvas units of a canvas that is canvasHeight units over screenPixels pixels.
    public static float CanvasUnits(float canvasHeight, float bannerPixels, float screenPixels) =>
        screenPixels <= 0 ? 0f : (canvasHeight < 0 ? ReferenceCanvasHeight : canvasHeight) * bannerPixels / screenPixels;

    // The height above the bottom edge at which an element's centre clears the banner: y = height × ratio + banner height.
    public static float ClearanceFor(float elementHeight, float ratio, float bannerHeight) => elementHeight * ratio + bannerHeight;
}
