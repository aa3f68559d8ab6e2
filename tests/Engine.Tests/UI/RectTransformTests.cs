/*
 * Checks where anchored, stretched, moved and turned elements end up, both in canvas units and as
 * pixels on the screen. Most tests build a canvas, render it through ScreenBounds and compare the
 * recorded rectangle. Canvas units have Y going up from the centre, while screen pixels have Y
 * going down from the top left corner, so expected values change sign and origin between the two.
 */
namespace BubbleForest.Engine.Tests.UI;

using System.Numerics;
using BubbleForest.Engine.Hosting;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.Tests.Rendering;
using BubbleForest.Engine.UI;

public class RectTransformTests
{
    /// <summary>
    /// Finds the element's draw by its colour. The colour must be unlike that of the other elements
    /// drawn, since Single throws on no match or on several.
    /// </summary>
    private static ScreenRect ScreenBounds(UIImage image)
    {
        var surface = new RecordingSurface(Screen.Width, Screen.Height);
        RenderQueue.Render(surface);
        return surface.Draws.Single(d => d.Tint == image.Color).Bounds;
    }

    [Theory]
    [InlineData(1080, 1920, 980f, 0f)]
    // A taller screen: the canvas grows in height, the corner stays a corner.
    [InlineData(1080, 2400, 980f, 0f)]
    [InlineData(540, 960, 490f, 0f)]
    public void A_corner_anchored_element_stays_in_its_corner(int width, int height, float x, float y)
    {
        var host = new HeadlessHost(width: 1080, height: 1920);
        var canvas = UITestScene.Canvas();
        var image = UITestScene.Element<UIImage>(canvas, "Corner", Vector2.One, new Vector2(-50f, -50f), new Vector2(100f, 100f));
        image.Color = Color.Red;
        // Lays the element out at the first size, so the test covers a later change of screen and
        // not just a first layout.
        ScreenBounds(image);

        host.Backend.ScreenSize = (width, height);

        var bounds = ScreenBounds(image);
        // The element fills the last 100 units at the right edge: 1080 - 100 = 980, or 540 - 50 =
        // 490 at half scale.
        Assert.Equal(x, bounds.X, 1);
        Assert.Equal(y, bounds.Y, 1);
    }

    [Fact]
    public void Stretched_children_follow_the_parent_size_with_insets()
    {
        new HeadlessHost(width: 1080, height: 1920);
        var canvas = UITestScene.Canvas();
        var panel = UITestScene.Element<UIImage>(canvas, "Panel", new Vector2(0.5f), new Vector2(100f, 0f), new Vector2(600f, 400f));
        var fill = new GameObject("Fill", panel.Transform).AddComponent<UIImage>();
        fill.RectTransform.Stretch(20f);
        fill.Color = Color.Blue;

        var bounds = ScreenBounds(fill);

        Assert.Equal(new Vector2(560f, 360f), fill.RectTransform.Size);
        // The panel is centred at (640, 960) and spans 340 to 940 by 760 to 1160; an inset of 20
        // on each side gives this rectangle.
        RecordingSurface.AssertClose(new ScreenRect(360f, 780f, 560f, 360f), bounds);
    }

    [Fact]
    public void Moving_the_transform_moves_the_anchored_position_with_it()
    {
        new HeadlessHost();
        var canvas = UITestScene.Canvas();
        var image = UITestScene.Element<UIImage>(canvas, "Moved", new Vector2(0f, 0f), new Vector2(10f, 20f), new Vector2(50f, 50f));
        var start = image.Transform.LocalPosition;

        image.Transform.LocalPosition = start + new Vector3(30f, -5f, 0f);

        Assert.Equal(new Vector2(40f, 15f), image.RectTransform.AnchoredPosition);
        // The anchor is the bottom left corner, at (-540, -960) from the canvas centre, and the
        // anchored position is added to it.
        Assert.Equal(new Vector3(-540f + 10f, -960f + 20f, 0f), start);
    }

    [Fact]
    public void Scale_and_rotation_of_the_transform_apply_around_the_pivot()
    {
        new HeadlessHost();
        var canvas = UITestScene.Canvas();
        var image = UITestScene.Element<UIImage>(canvas, "Turned", new Vector2(0.5f), Vector2.Zero, new Vector2(200f, 100f));
        image.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1f);
        image.Transform.LocalRotation = 90f;

        // Scaled to 100 x 50, then turned to 50 x 100, still centred on (540, 960).
        RecordingSurface.AssertClose(new ScreenRect(515f, 910f, 50f, 100f), ScreenBounds(image));
    }
}
