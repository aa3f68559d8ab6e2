/*
 * Checks the quad a SpriteRenderer produces, from its world transform to screen pixels. DrawOne
 * builds a new host, camera and object, applies the test's changes, renders one frame and returns
 * the single draw with the sprite's name. Expected positions follow from 192 pixels a unit, with
 * world y pointing up and screen y down. Two tests call DrawOne twice and compare the results.
 */
namespace BubbleForest.Engine.Tests.Rendering;

using System.Numerics;
using BubbleForest.Engine.Hosting;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;

public class SpriteRendererTests
{
    // Camera: 1080 x 1920 screen, half-height 5, so 192 pixels a unit with the origin at (540, 960).
    private static RecordingSurface.Triangles DrawOne(Sprite sprite, Action<Transform, SpriteRenderer> setUp)
    {
        new HeadlessHost();
        CameraTests.MakeCamera();
        var go = new GameObject("S");
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        setUp(go.Transform, renderer);
        var surface = new RecordingSurface();
        RenderQueue.Render(surface);
        // Single also fails if the sprite was drawn twice or not at all.
        return surface.Draws.Single(d => d.Sprite == sprite.Name);
    }

    // A picture drawn with fewer pixels for a small window measures what the full one does.
    [Theory]
    [InlineData(100, 50)]
    [InlineData(47, 24)]
    public void The_pivot_sits_on_the_world_position_and_scale_multiplies_the_size(int drawnWidth, int drawnHeight)
    {
        var image = new ImageData(drawnWidth, drawnHeight, new byte[drawnWidth * drawnHeight * 4]);
        // Size comes from Pixels, not from the image: 100 x 50 at 100 a unit is 1 x 0.5 units,
        // doubled by the scale to 2 x 1, or 384 x 192 pixels. The pivot (1, 1) lands at (732,
        // 768), so the top edge is 768 - 192 = 576.
        var sprite = new Sprite("sr_corner", image, 100f, Vector2.Zero) { Pixels = new Vector2(100f, 50f) };

        var draw = DrawOne(sprite, (t, _) =>
        {
            t.Position = new Vector3(1f, 1f, 0f);
            t.LocalScale = new Vector3(2f, 2f, 1f);
        });

        // Pivot at the bottom left: 2 x 1 units up and to the right of (1, 1).
        Assert.Equal(new ScreenRect(732f, 576f, 384f, 192f), draw.Bounds);
    }

    [Fact]
    public void Rotation_and_flips_move_the_texture_corners()
    {
        // One unit square around its centre, so corners lie 96 pixels from (540, 960) and the
        // bottom right is (636, 1056).
        var sprite = new Sprite("sr_square", new ImageData(100, 100, new byte[100 * 100 * 4]));

        var turned = DrawOne(sprite, (t, _) => t.Rotation = 90f);
        var flipped = DrawOne(sprite, (_, r) => r.FlipX = true);

        // Texel (0, 1) is the picture's bottom left; turned a quarter left it lands at the bottom right.
        Assert.Equal(new Vector2(636f, 1056f), turned.Vertices.First(v => v.Uv == new Vector2(0f, 1f)).Position, new Vector2Comparer());
        Assert.Equal(new Vector2(636f, 1056f), flipped.Vertices.First(v => v.Uv == new Vector2(0f, 1f)).Position, new Vector2Comparer());
    }

    [Fact]
    public void A_sprite_name_registered_later_is_picked_up_when_drawn()
    {
        new HeadlessHost();
        CameraTests.MakeCamera();
        var renderer = new GameObject("Late").AddComponent<SpriteRenderer>();
        renderer.SpriteName = "sr_late";
        var before = new RecordingSurface();
        // A name that is not registered yet draws nothing and does not throw.
        RenderQueue.Render(before);

        TestSprites.Register("sr_late");
        var after = new RecordingSurface();
        // No step runs in between, so the name must be looked up again while rendering.
        RenderQueue.Render(after);

        Assert.Empty(before.SpritesDrawn);
        Assert.Equal(["sr_late"], after.SpritesDrawn);
    }

    [Fact]
    public void A_picture_whose_pixels_were_let_go_keeps_its_size_and_draws_the_same_quad()
    {
        // 4 x 2 pixels at 2 a unit make a quad of 2 x 1 units, worked out from the size the image
        // keeps without its pixels.
        var sprite = new Sprite("sr_released", new ImageData(4, 2, new byte[32]), pixelsPerUnit: 2f);
        var before = DrawOne(sprite, (_, _) => { });

        sprite.Image.ReleasePixels();
        var after = DrawOne(sprite, (_, _) => { });

        Assert.True(sprite.Image.PixelsReleased);
        Assert.Empty(sprite.Image.Rgba);
        Assert.Equal((4, 2), (sprite.Image.Width, sprite.Image.Height));
        Assert.Equal(before.Vertices, after.Vertices);
    }

    private sealed class Vector2Comparer : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 0.01f;

        /// <summary>
        /// Points that count as equal must share a hash code, and with a tolerance a constant is
        /// the simple way to ensure it.
        /// </summary>
        public int GetHashCode(Vector2 v) => 0;
    }
}
