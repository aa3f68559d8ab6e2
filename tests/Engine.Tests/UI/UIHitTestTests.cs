/*
 * Checks which element a screen point hits when elements overlap, refuse hits or belong to
 * different canvases. The tests build a small scene, cast points into it directly without pointer
 * input, and compare the name or instance returned, with null for no hit. Points are in screen
 * pixels.
 */
namespace BubbleForest.Engine.Tests.UI;

using System.Numerics;
using BubbleForest.Engine.Hosting;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.Tests.Rendering;
using BubbleForest.Engine.UI;

public class UIHitTestTests
{
    // Two overlapping 200-unit squares in the middle of an overlay canvas; "Front" is the later sibling.
    private static (UIImage Back, UIImage Front) TwoSquares()
    {
        new HeadlessHost();
        var canvas = UITestScene.Canvas();
        var back = UITestScene.Element<UIImage>(canvas, "Back", new Vector2(0.5f), Vector2.Zero, new Vector2(200f, 200f));
        // Back spans X 440 to 640 and Front 540 to 740, so they share 540 to 640.
        var front = UITestScene.Element<UIImage>(canvas, "Front", new Vector2(0.5f), new Vector2(100f, 0f), new Vector2(200f, 200f));
        return (back, front);
    }

    [Theory]
    [InlineData(500f, 960f, "Back")]
    [InlineData(600f, 960f, "Front")]
    [InlineData(700f, 960f, "Front")]
    [InlineData(300f, 960f, null)]
    public void The_topmost_element_under_the_point_is_hit(float x, float y, string? expected)
    {
        TwoSquares();

        Assert.Equal(expected, UIHitTest.Raycast(new Vector2(x, y))?.Name);
        // The yes-or-no query must agree with the raycast at the same point.
        Assert.Equal(expected is not null, UIHitTest.IsPointerOverUI(new Vector2(x, y)));
    }

    [Fact]
    public void Elements_that_take_no_hits_let_the_pointer_through()
    {
        var (back, front) = TwoSquares();
        front.RaycastTarget = false;
        Assert.Same(back, UIHitTest.Raycast(new Vector2(600f, 960f)));

        // The steps build on each other: Front already lets the point through, so once Back does
        // too, nothing is left to hit.
        back.GameObject.AddComponent<CanvasGroup>().BlocksRaycasts = false;
        Assert.Null(UIHitTest.Raycast(new Vector2(600f, 960f)));

        // Front takes hits again but is inactive, and Back is still let through by its group, so
        // the result stays null.
        front.RaycastTarget = true;
        front.GameObject.SetActive(false);
        Assert.Null(UIHitTest.Raycast(new Vector2(600f, 960f)));
    }

    [Fact]
    public void An_overlay_canvas_is_hit_before_a_camera_canvas_and_bars_outside_a_viewport_are_not_UI()
    {
        new HeadlessHost(width: 1000, height: 1000);
        var camera = CameraTests.MakeCamera();
        // The viewport spans X 250 to 750 of the 1000 pixels, leaving a bar on either side.
        camera.Rect = new ViewportRect(0.25f, 0f, 0.5f, 1f);
        var world = UITestScene.Canvas("World");
        world.WorldCamera = camera;
        var full = new GameObject("Full", world.Transform).AddComponent<UIImage>();
        full.RectTransform.Stretch();
        var overlay = UITestScene.Canvas("Overlay");
        UITestScene.Element<UIImage>(overlay, "Popup", new Vector2(0.5f), Vector2.Zero, new Vector2(100f, 100f));
        // No frame is run or drawn here, so both canvases are laid out by hand before the
        // raycasts.
        world.UpdateLayout();
        overlay.UpdateLayout();

        // This point lies on both canvases. The next one is inside the viewport but clear of the
        // popup, and the last, at X 100, is in the left bar.
        Assert.Equal("Popup", UIHitTest.Raycast(new Vector2(500f, 500f))?.Name);
        Assert.Equal("Full", UIHitTest.Raycast(new Vector2(300f, 100f))?.Name);
        Assert.Null(UIHitTest.Raycast(new Vector2(100f, 100f)));
    }
}
