/*
 * Checks how far ArtDensity may shrink pictures for a window and that the Rasterizer draws them
 * properly at a reduced share. The picture test renders each piece at full and at half density,
 * halves the full one itself and compares the two by their mean difference per channel.
 */
namespace BubbleForest.Tests.Art;

using BubbleForest.Art;
using BubbleForest.Engine.Rendering;

public class ArtDensityTests
{
    /// <summary>
    /// Swapping width and height gives the same share, and no row goes above 1: a picture with few
    /// pixels per unit keeps them all even in the small window.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 128f, 0.53f)]
    [InlineData(960, 540, 128f, 0.53f)]
    [InlineData(540, 960, ArtCatalog.BackgroundPixelsPerUnit, 0.69f)]
    [InlineData(540, 960, 48f, 1f)]
    [InlineData(1080, 1920, 128f, 1f)]
    [InlineData(1920, 1080, ArtCatalog.UiPixelsPerUnit, 1f)]
    public void A_window_keeps_the_share_of_pixels_its_tall_view_shows(int width, int height, float pixelsPerUnit, float share)
    {
        Assert.Equal(share, ArtDensity.ForWindow(width, height).For(pixelsPerUnit), 2);
    }

    // Drawn at half density, every picture is the full one shrunk: none may lean on the canvas's pixel size. Small
    // lettering differs by up to 4 a channel from its edges alone; a band drawn to the device's height was 13.
    [Fact]
    public void Every_picture_drawn_at_half_density_matches_the_full_picture_halved()
    {
        // Pieces with an odd side are left out because they cannot be divided into whole 2 x 2
        // blocks.
        var worst = ArtCatalog.All
            .Where(piece => piece.Width % 2 == 0 && piece.Height % 2 == 0)
            .Select(piece => (piece.Name, Difference: MeanDifference(Halved(Rasterizer.Render(piece)), Rasterizer.Render(piece, 0.5f))))
            .MaxBy(p => p.Difference);

        Assert.True(worst.Difference < 6.0, $"\"{worst.Name}\" differs by {worst.Difference:F1} a channel on average");
    }

    [Fact]
    public void A_share_keeps_at_least_one_pixel_a_side()
    {
        // At 0.01 the 3 x 2 piece would come to 0.03 x 0.02 pixels, which must become 1 x 1 and
        // not an empty image. Its painter does nothing, as only the size is checked.
        var piece = new ArtPiece("tiny", 3, 2, ArtCatalog.WorldPixelsPerUnit, _ => { });

        var image = Rasterizer.Render(piece, 0.01f);

        Assert.Equal((1, 1), (image.Width, image.Height));
    }

    // Each 2 x 2 block averaged with alpha weighting, as the premultiplied colour a GPU would blend.
    private static byte[] Halved(ImageData image)
    {
        int w = image.Width / 2, h = image.Height / 2;
        var rgba = image.Rgba;
        var result = new byte[w * h * 4];
        for (var y = 0; y < h; y++)
        {
            for (var x = 0; x < w; x++)
            {
                for (var c = 0; c < 4; c++)
                {
                    double sum = 0;
                    foreach (var (dx, dy) in new[] { (0, 0), (1, 0), (0, 1), (1, 1) })
                    {
                        int at = (((2 * y) + dy) * image.Width + (2 * x) + dx) * 4;
                        // Colour is weighted by alpha so that clear pixels add none: one opaque
                        // white pixel among three clear ones gives 255 / 4, rounded to 64, in all
                        // four channels.
                        sum += c == 3 ? rgba[at + 3] : rgba[at + c] * rgba[at + 3] / 255.0;
                    }
                    result[(y * w + x) * 4 + c] = (byte)Math.Round(sum / 4);
                }
            }
        }
        return result;
    }

    /// <summary>
    /// The expected bytes are already premultiplied and the image's are not, so its colours are
    /// multiplied by alpha here before comparing. Both must have the same size.
    /// </summary>
    private static double MeanDifference(byte[] expectedPremultiplied, ImageData image)
    {
        var rgba = image.Rgba;
        double total = 0;
        for (var i = 0; i < rgba.Length; i += 4)
        {
            for (var c = 0; c < 4; c++)
            {
                double value = c == 3 ? rgba[i + 3] : rgba[i + c] * rgba[i + 3] / 255.0;
                total += Math.Abs(value - expectedPremultiplied[i + c]);
            }
        }
        return total / rgba.Length;
    }
}
