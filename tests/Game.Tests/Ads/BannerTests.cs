/*
 * Checks the static arithmetic of BannerAds with plain numbers, needing no host or scene.
 */
namespace BubbleForest.Tests.Ads;

using BubbleForest.Ads.Banner;

// The banner's measures: the tablet test by the screen's diagonal, the banner in canvas units, the clearance rule.
public sealed class BannerTests
{
    [Theory]
    [InlineData(1080, 1920, 240f, 9.18f, true)]
    [InlineData(1080, 1920, 480f, 4.59f, false)]
    public void A_screen_over_six_and_a_half_inches_across_is_a_tablet(int width, int height, float dpi, float inches, bool tablet)
    {
        // The diagonal of 1080 by 1920 is about 2203 pixels: 9.18 inches at 240 dpi, 4.59 at 480.
        Assert.Equal(inches, BannerAds.DiagonalInches(width, height, dpi), 2);
        Assert.Equal(tablet, BannerAds.IsTablet(width, height, dpi));
    }

    [Theory]
    [InlineData(1920f, 100f, 960f, 200f)]
    [InlineData(-1f, 100f, 1000f, 192f)]
    [InlineData(1920f, 100f, 0f, 0f)]
    public void The_banner_in_canvas_units_takes_1920_for_a_canvas_never_recorded(float canvasHeight, float pixels, float screen, float units)
    {
        // Pixels over screen height times canvas height: 100 / 960 × 1920 = 200. A canvas of -1
        // counts as 1920, giving 192, and a zero screen gives 0 instead of dividing.
        Assert.Equal(units, BannerAds.CanvasUnits(canvasHeight, pixels, screen), 3);
    }

    [Fact]
    public void A_bottom_element_s_centre_goes_its_height_times_the_ratio_above_the_banner()
    {
        Assert.Equal(150f * 0.5f + 138f, BannerAds.ClearanceFor(150f, BannerAds.OffsetRatio, 138f));
        Assert.Equal(150f * 0.6f, BannerAds.ClearanceFor(150f, BannerAds.VideoOffsetRatio, 0f), 3);
    }
}
