/*
 * Checks how the camera and the canvas adapt to the shape of the screen. Fixture builds a headless
 * host of a given size with the components under test and runs one step, after which a test reads
 * the results from its properties. Screens with a height-to-width ratio of 1.5 or more use the
 * full width and a half height that depends on the ratio; squarer ones get a centred column with
 * bars at its sides.
 */
namespace BubbleForest.Tests.Screens;

using System.Numerics;
using BubbleForest.Engine.Hosting;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.UI;
using BubbleForest.Screens;

public class ScreenShapeRulesTests
{
    private sealed class Fixture
    {
        public Fixture(int width, int height)
        {
            Host = new HeadlessHost(width: width, height: height);
            var cameraObject = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
            Camera = cameraObject.AddComponent<Camera>();
            cameraObject.AddComponent<CameraSize>();
            Background = new GameObject("BackgroundCamera");
            // The background starts switched off, so finding it active later shows that the
            // padding rule switched it on.
            Background.SetActive(false);
            var canvasObject = new GameObject("Canvas");
            Canvas = canvasObject.AddComponent<Canvas>();
            Canvas.WorldCamera = Camera;
            Pad = canvasObject.AddComponent<CanvasAdjustForPad>();
            Pad.BackgroundCamera = Background;
            // The rules are applied as the host steps, so without this first step the tests would
            // read values not yet set.
            Host.Step();
        }

        public HeadlessHost Host { get; }

        public Camera Camera { get; }

        public Canvas Canvas { get; }

        public CanvasAdjustForPad Pad { get; }

        public GameObject Background { get; }
    }

    /// <summary>
    /// Most expected values are four times the ratio rounded to two decimals: 2000 / 1200 is 1.67
    /// and gives 6.68. The 16:9 sizes expect 7.1, where that product would be 7.12.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 7.1f)]
    [InlineData(540, 960, 7.1f)]
    [InlineData(1080, 2160, 8f)]
    [InlineData(1000, 1600, 6.4f)]
    [InlineData(1000, 1500, 6f)]
    [InlineData(1200, 2000, 6.68f)]
    [InlineData(1000, 1900, 7.6f)]
    public void The_camera_half_height_follows_the_screen_ratio(int width, int height, float halfHeight)
    {
        var f = new Fixture(width, height);

        Assert.Equal(halfHeight, f.Camera.OrthographicSize, 3);
        Assert.False(f.Pad.IsPadded);
        Assert.Equal(ViewportRect.Full, f.Camera.Rect);
    }

    [Theory]
    [InlineData(1.33f, 5.34f)]
    [InlineData(1.25f, 5f)]
    [InlineData(1.67f, 6.68f)]
    [InlineData(2.17f, 8.68f)]
    public void The_half_height_table_covers_the_common_shapes(float ratio, float halfHeight) =>
        Assert.Equal(halfHeight, CameraSize.HalfHeightFor(ratio), 3);

    [Theory]
    // A tablet: ratio 1.33, column 0.7514 of the width.
    [InlineData(1536, 2048, 0.7514f)]
    // A landscape desktop window: ratio 0.56.
    [InlineData(1280, 720, 0.3164f)]
    public void Below_one_and_a_half_the_play_column_is_pillar_boxed(int width, int height, float column)
    {
        var f = new Fixture(width, height);

        Assert.True(f.Pad.IsPadded);
        Assert.Equal(7.08f, f.Camera.OrthographicSize, 3);
        // The column fits the rounded ratio divided by 1.77: 1.33 / 1.77 = 0.7514 for the tablet,
        // 0.56 / 1.77 = 0.3164 for the window.
        Assert.Equal(column, f.Camera.Rect.Width, 3);
        // What the column leaves is split evenly, about 0.124 of the width on each side for the
        // tablet.
        Assert.Equal((1f - column) / 2f, f.Camera.Rect.X, 3);
        Assert.Equal(CanvasScaleMode.ConstantPixelSize, f.Canvas.ScaleMode);
        // The column is always 800 canvas units wide, so the window's 405 pixels give a factor of
        // about 0.506.
        Assert.Equal(column * width / 800f, f.Canvas.ScaleFactor, 3);
        Assert.True(f.Background.ActiveSelf);
    }

    [Fact]
    public void Resizing_reapplies_the_rules_both_ways()
    {
        var f = new Fixture(540, 960);

        f.Host.Backend.ScreenSize = (1280, 720);
        f.Host.Step();
        Assert.True(f.Pad.IsPadded);
        Assert.Equal(7.08f, f.Camera.OrthographicSize, 3);

        // Going from padded to tall must undo every change of the padding: the viewport, the scale
        // mode and the background, not the half height alone.
        f.Host.Backend.ScreenSize = (1080, 2160);
        f.Host.Step();
        Assert.False(f.Pad.IsPadded);
        Assert.Equal(8f, f.Camera.OrthographicSize, 3);
        Assert.Equal(ViewportRect.Full, f.Camera.Rect);
        Assert.Equal(CanvasScaleMode.ScaleWithScreenSize, f.Canvas.ScaleMode);
        Assert.False(f.Background.ActiveSelf);
        Assert.Equal(new Vector2(1080f, 2160f), f.Canvas.Size);
    }
}
