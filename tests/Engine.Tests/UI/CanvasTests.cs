/*
 * Checks how a canvas turns screen pixels into its own units, where its elements land on the
 * screen and in which order canvases are drawn. Each test first creates a headless host, which
 * sets the screen size the canvas reads, then builds canvases with the UITestScene helpers. The
 * drawing tests render the queue into a recording surface and inspect the draws it kept.
 */
namespace BubbleForest.Engine.Tests.UI;

using System.Numerics;
using BubbleForest.Engine.Hosting;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Tests.Rendering;
using BubbleForest.Engine.UI;

public class CanvasTests
{
    [Theory]
    [InlineData(1080, 1920, 0f, 1080f, 1920f)]
    [InlineData(540, 960, 0f, 1080f, 1920f)]
    [InlineData(1080, 2160, 0f, 1080f, 2160f)]
    [InlineData(1080, 2160, 1f, 960f, 1920f)]
    // Half way between width and height in log space: sqrt(1280/1080 * 720/1920) pixels a unit.
    [InlineData(1280, 720, 0.5f, 1920.0f, 1080.0f)]
    public void Scaling_with_screen_size_matches_width_height_or_between(int width, int height, float match, float unitsWide, float unitsHigh)
    {
        new HeadlessHost(width: width, height: height);
        var canvas = UITestScene.Canvas();
        canvas.MatchWidthOrHeight = match;

        // The size is the screen divided by the scale. At 1080 x 2160, matching the width gives
        // scale 1, while matching the height gives 2160 / 1920 = 1.125 and so 960 x 1920 units.
        // The half-way case comes to a scale of 2/3.
        Assert.Equal(unitsWide, canvas.Size.X, 0);
        Assert.Equal(unitsHigh, canvas.Size.Y, 0);
    }

    [Fact]
    public void A_camera_canvas_covers_the_viewport_at_a_constant_pixel_size()
    {
        new HeadlessHost(width: 1280, height: 720);
        var camera = CameraTests.MakeCamera();
        // On a 1280 x 720 screen this is the middle half: 640 x 720 pixels, starting at X 320.
        camera.Rect = new ViewportRect(0.25f, 0f, 0.5f, 1f);
        var canvas = UITestScene.Canvas();
        canvas.WorldCamera = camera;
        canvas.ScaleMode = CanvasScaleMode.ConstantPixelSize;
        canvas.ScaleFactor = 0.5f;
        var image = UITestScene.Element<UIImage>(canvas, "Box", new Vector2(0f, 1f), new Vector2(50f, -50f), new Vector2(100f, 100f));
        var surface = new RecordingSurface(1280, 720);

        RenderQueue.Render(surface);

        // At half a pixel a unit, the 640 x 720 viewport holds twice as many units each way.
        Assert.Equal(new Vector2(1280f, 1440f), canvas.Size);
        // 100 units at half a pixel each, in the top left corner of the viewport.
        RecordingSurface.AssertClose(new ScreenRect(320f, 0f, 50f, 50f), surface.Draws.Last().Bounds);
        Assert.Contains(new ScreenRect(320f, 0f, 640f, 720f), surface.Clips);
        // The box ends at X 370 and Y 50 on the screen, so this point lies inside it; hit tests
        // take screen pixels, not canvas units.
        Assert.True(image.Contains(new Vector2(330f, 10f), canvas.Projection));
    }

    [Fact]
    public void Overlay_canvases_draw_after_cameras_in_sorting_order()
    {
        new HeadlessHost();
        CameraTests.MakeCamera();
        TestSprites.Register("cv_top");
        TestSprites.Register("cv_bottom");
        // Created first but sorted last, so the expected order cannot come from creation order.
        var top = UITestScene.Canvas("Top");
        top.SortingOrder = 100;
        UITestScene.Element<UIImage>(top, "T", new Vector2(0.5f), Vector2.Zero, new Vector2(10f)).SpriteName = "cv_top";
        var bottom = UITestScene.Canvas("Bottom");
        UITestScene.Element<UIImage>(bottom, "B", new Vector2(0.5f), Vector2.Zero, new Vector2(10f)).SpriteName = "cv_bottom";
        var surface = new RecordingSurface();

        RenderQueue.Render(surface);

        Assert.Equal(["cv_bottom", "cv_top"], surface.SpritesDrawn);
    }

    // Only what lies under a marked part of the canvas is ambient; its siblings drawn after it are not.
    [Fact]
    public void A_marked_subtree_draws_ambient_and_the_rest_of_the_canvas_does_not()
    {
        new HeadlessHost();
        var canvas = UITestScene.Canvas();
        var breathing = UITestScene.Element<UIImage>(canvas, "Breathing", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(100, 100));
        breathing.AddComponent<AmbientMotion>();
        UITestScene.Element<UIImage>(breathing, "Inside", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(50, 50));
        UITestScene.Element<UIImage>(canvas, "After", new Vector2(0.5f, 0.5f), new Vector2(0, 300), new Vector2(100, 100));
        var surface = new RecordingSurface();

        RenderQueue.Render(surface);

        // The draws come parent, child, then later sibling, so the mark must be dropped once the
        // subtree is done.
        Assert.Equal([true, true, false], surface.Draws.Select(d => d.Ambient));
        // The surface must also be left unmarked after the whole render.
        Assert.False(surface.Ambient);
    }
}
