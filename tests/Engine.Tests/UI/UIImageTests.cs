/*
 * Checks the triangles an image produces for its fill, slicing and aspect settings. Each test
 * passes a set-up action to Draw, which builds a fresh host, canvas and image, applies the action,
 * renders once and returns the single recorded draw. The image covers X 440 to 640 and Y 860 to
 * 1060 in pixels, and the expected rectangles are parts of that square.
 */
namespace BubbleForest.Engine.Tests.UI;

using System.Numerics;
using BubbleForest.Engine.Hosting;
using BubbleForest.Engine.Tests.Rendering;
using BubbleForest.Engine.UI;

public class UIImageTests
{
    // A 200 x 200 unit image in the middle of a 1080 x 1920 overlay canvas: one pixel a unit.
    private static RecordingSurface.Triangles Draw(Action<UIImage> setUp)
    {
        new HeadlessHost();
        var canvas = UITestScene.Canvas();
        var image = UITestScene.Element<UIImage>(canvas, "Image", new Vector2(0.5f), Vector2.Zero, new Vector2(200f, 200f));
        setUp(image);
        var surface = new RecordingSurface();
        Engine.Rendering.RenderQueue.Render(surface);
        // Single also asserts that the image is drawn in one call; none or several would throw.
        return surface.Draws.Single();
    }

    [Theory]
    [InlineData(UIFillMethod.Horizontal, false, 0.25f, 440f, 860f, 50f, 200f)]
    [InlineData(UIFillMethod.Horizontal, true, 0.25f, 590f, 860f, 50f, 200f)]
    [InlineData(UIFillMethod.Vertical, false, 0.5f, 440f, 960f, 200f, 100f)]
    [InlineData(UIFillMethod.Vertical, true, 0.5f, 440f, 860f, 200f, 100f)]
    public void Linear_fills_show_the_part_from_their_edge(UIFillMethod method, bool fromFar, float amount, float x, float y, float w, float h)
    {
        var draw = Draw(i =>
        {
            i.Type = UIImageType.Filled;
            i.FillMethod = method;
            i.FillFromFarEdge = fromFar;
            i.FillAmount = amount;
        });

        // The near edge is the left one or, for vertical fills, the bottom one, where screen Y is
        // largest. A quarter from the left is 440 to 490, and from the far side 590 to 640.
        RecordingSurface.AssertClose(new Engine.Rendering.ScreenRect(x, y, w, h), draw.Bounds);
    }

    [Theory]
    [InlineData(0.25f, true, 590f)]
    [InlineData(0.25f, false, 490f)]
    [InlineData(0.625f, true, 540f)]
    [InlineData(1f, true, 540f)]
    // The sweep is by angle; on a square every eighth of a turn is also an eighth of the area.
    public void Radial_fill_covers_its_share_of_the_area_sweeping_from_the_top(float amount, bool clockwise, float centreX)
    {
        var draw = Draw(i =>
        {
            i.Type = UIImageType.Filled;
            i.FillMethod = UIFillMethod.Radial360;
            i.FillClockwise = clockwise;
            i.FillAmount = amount;
        });

        // The full square is 40000 square pixels, so a quarter must cover 10000 and five eighths
        // 25000.
        Assert.Equal(amount * 200f * 200f, draw.Area, 0);
        // A quarter turn fills exactly one upper quadrant: the right one clockwise, centred at X
        // 590, or the left one at 490. For the other amounts only the area is checked.
        if (amount == 0.25f)
        {
            Assert.Equal(centreX, draw.Bounds.Center.X, 1);
            Assert.Equal(910f, draw.Bounds.Center.Y, 1);
        }
    }

    // The border is in the full picture's pixels, also when it was drawn with fewer.
    [Theory]
    [InlineData(100)]
    [InlineData(37)]
    public void Sliced_images_keep_their_corners_and_stretch_the_middle(int drawnSide)
    {
        var image = new Engine.Rendering.ImageData(drawnSide, drawnSide, new byte[drawnSide * drawnSide * 4]);
        // Pixels gives the full picture size, which the border is measured against, while the
        // image data may be smaller.
        var sprite = new Engine.Rendering.Sprite("img_frame", image) { Border = new Vector4(20f, 20f, 20f, 20f), Pixels = new Vector2(100f, 100f) };

        var draw = Draw(i =>
        {
            i.Sprite = sprite;
            i.Type = UIImageType.Sliced;
        });

        // Nine parts, each of two triangles with three vertices.
        Assert.Equal(54, draw.Vertices.Length);
        // 20 of 100 pixels puts the inner edge of the corner at 0.2 in texture coordinates,
        // whatever the drawn size.
        var topLeftCorner = draw.Vertices.Where(v => v.Uv.X <= 0.2f && v.Uv.Y <= 0.2f).Select(v => v.Position).ToArray();
        RecordingSurface.AssertClose(new Engine.Rendering.ScreenRect(440f, 860f, 20f, 20f), Engine.Rendering.ScreenRect.Bounding(topLeftCorner));
        // The nine parts together cover the whole square, so the middle took up all the
        // stretching.
        Assert.Equal(200f * 200f, draw.Area, 0);
    }

    [Theory]
    [InlineData(100, 50)]
    [InlineData(40, 21)]
    public void Preserve_aspect_fits_the_picture_inside_the_rectangle(int drawnWidth, int drawnHeight)
    {
        var image = new Engine.Rendering.ImageData(drawnWidth, drawnHeight, new byte[drawnWidth * drawnHeight * 4]);
        var wide = new Engine.Rendering.Sprite("img_wide", image) { Pixels = new Vector2(100f, 50f) };

        var draw = Draw(i =>
        {
            i.Sprite = wide;
            i.PreserveAspect = true;
        });

        // The ratio comes from Pixels, 2 to 1, so the picture is 200 x 100 and centred with 50
        // free above and below. Taking it from the 40 x 21 data would give a height of 105.
        RecordingSurface.AssertClose(new Engine.Rendering.ScreenRect(440f, 910f, 200f, 100f), draw.Bounds);
    }
}
