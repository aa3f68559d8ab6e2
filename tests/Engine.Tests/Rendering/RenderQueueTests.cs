/*
 * Checks which renderers RenderQueue draws, in what order and into which part of the screen. Each
 * test creates a host, then a camera, then sprites through the Sprite helper, and renders once
 * onto a RecordingSurface. Neither sprites nor cameras are passed to Render; it finds them in the
 * current scene. Sprite names are unique so the recorded names show the order.
 */
namespace BubbleForest.Engine.Tests.Rendering;

using System.Numerics;
using BubbleForest.Engine.Hosting;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;

public class RenderQueueTests
{
    // A layer of the game's own, added between the built-in ones.
    private const string Pieces = "Pieces";

    /// <summary>
    /// xUnit creates the class anew for each test, so the layer is in place before a renderer names
    /// it.
    /// </summary>
    public RenderQueueTests() => SortingLayers.Add(Pieces);

    private static SpriteRenderer Sprite(string name, string layer = SortingLayers.Default, int order = 0, float z = 0f)
    {
        TestSprites.Register(name);
        var go = new GameObject(name);
        go.Transform.Position = new Vector3(0f, 0f, z);
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.SpriteName = name;
        renderer.SortingLayerName = layer;
        renderer.SortingOrder = order;
        return renderer;
    }

    [Fact]
    public void Renderers_draw_by_layer_then_order_then_farther_first()
    {
        new HeadlessHost();
        CameraTests.MakeCamera();
        // Sprites are created out of order so that creation order cannot pass for sorting. The
        // layer outweighs the order, so UI at -5 still comes last.
        Sprite("q_ui", SortingLayers.UI, -5);
        Sprite("q_ball_high", Pieces, 3);
        Sprite("q_ball_low", Pieces, 1);
        Sprite("q_default_near", z: -1f);
        Sprite("q_default_far", z: 2f);
        // An unknown layer name sorts as the default layer: with order 1 it follows the two
        // default sprites at order 0.
        Sprite("q_unknown_layer", "No such layer", 1);
        var surface = new RecordingSurface();

        RenderQueue.Render(surface);

        Assert.Equal(["q_default_far", "q_default_near", "q_unknown_layer", "q_ball_low", "q_ball_high", "q_ui"], surface.SpritesDrawn);
    }

    [Fact]
    public void An_ambient_renderer_marks_its_calls_and_the_marking_ends_with_the_frame()
    {
        new HeadlessHost();
        CameraTests.MakeCamera();
        Sprite("q_leaf", order: 1).Ambient = true;
        Sprite("q_board", order: 2);
        var surface = new RecordingSurface();

        RenderQueue.Render(surface);

        Assert.Equal([("q_leaf", true), ("q_board", false)], surface.Draws.Where(d => d.Sprite is not null).Select(d => (d.Sprite!, d.Ambient)));
        // The last sprite drawn is not ambient, and the surface must be left unmarked for whatever
        // is drawn next.
        Assert.False(surface.Ambient);
    }

    [Fact]
    public void Each_camera_clears_its_viewport_and_draws_only_the_layers_it_sees()
    {
        new HeadlessHost(width: 1000, height: 1000);
        var left = CameraTests.MakeCamera();
        left.Rect = new ViewportRect(0f, 0f, 0.5f, 1f);
        // Bit 0 lets the left camera see object layer 0 alone. These are the objects' layers, not
        // the sorting layers. The right camera keeps its default mask and sees both sprites.
        left.CullingMask = 1 << 0;
        var right = CameraTests.MakeCamera();
        right.Rect = new ViewportRect(0.5f, 0f, 0.5f, 1f);
        // The higher depth makes this camera draw after the left one, which fixes the order of the
        // clips and sprites below.
        right.Depth = 1f;
        right.ClearBackground = false;
        Sprite("q_layer0");
        Sprite("q_layer5").GameObject.Layer = 5;
        var surface = new RecordingSurface(1000, 1000);

        RenderQueue.Render(surface);

        Assert.Equal([new ScreenRect(0, 0, 500, 1000), new ScreenRect(500, 0, 500, 1000)], surface.Clips);
        // The first draw is the left camera's background: a fill without a sprite, covering just
        // its half of the screen.
        Assert.Null(surface.Draws[0].Sprite);
        Assert.Equal(new ScreenRect(0, 0, 500, 1000), surface.Draws[0].Bounds);
        Assert.Equal(["q_layer0", "q_layer0", "q_layer5"], surface.SpritesDrawn);
    }

    [Fact]
    public void Hidden_disabled_and_inactive_renderers_draw_nothing()
    {
        new HeadlessHost();
        CameraTests.MakeCamera();
        // Four separate ways to hide a sprite, each on its own object, so the failing name tells
        // which one broke.
        Sprite("q_hidden").Visible = false;
        Sprite("q_disabled").Enabled = false;
        Sprite("q_inactive").GameObject.SetActive(false);
        Sprite("q_clear").Alpha = 0f;
        var surface = new RecordingSurface();

        RenderQueue.Render(surface);

        Assert.Empty(surface.SpritesDrawn);
    }
}
