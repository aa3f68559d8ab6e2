/*
 * Checks how a camera maps world units to screen pixels and back, and which camera counts as the
 * main one. A HeadlessHost is made first in each test, because the cameras take their screen size
 * from it. World and viewport y grow upwards while screen y grows downwards, so the expected
 * pixels are flipped.
 */
namespace BubbleForest.Engine.Tests.Rendering;

using System.Numerics;
using BubbleForest.Engine.Hosting;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;

public class CameraTests
{
    internal static Camera MakeCamera(float halfHeight = 5f, string tag = Camera.MainCameraTag, Vector3? position = null)
    {
        var go = new GameObject("Camera") { Tag = tag };
        go.Transform.Position = position ?? new Vector3(0f, 0f, -10f);
        var camera = go.AddComponent<Camera>();
        // Half the visible height, so the default of 5 shows 10 units from top to bottom.
        camera.OrthographicSize = halfHeight;
        return camera;
    }

    [Theory]
    // Full portrait screen: 1920 px over 10 units, centre at (540, 960).
    [InlineData(0f, 0f, 1f, 1f, 0f, 0f, 540f, 960f)]
    [InlineData(0f, 0f, 1f, 1f, 1f, 2f, 732f, 576f)]
    // A column of a quarter of the width in the middle: its own centre.
    [InlineData(0.375f, 0f, 0.25f, 1f, 0f, 0f, 540f, 960f)]
    [InlineData(0.375f, 0f, 0.25f, 1f, -1f, -5f, 348f, 1920f)]
    // The bottom half only.
    [InlineData(0f, 0f, 1f, 0.5f, 0f, 0f, 540f, 1440f)]
    public void World_points_land_in_the_viewport(float vx, float vy, float vw, float vh, float wx, float wy, float sx, float sy)
    {
        new HeadlessHost(width: 1080, height: 1920);
        var camera = MakeCamera();
        // At full height 1920 / 10 = 192 pixels make a unit, so (1, 2) maps to 540 + 192 = 732 and
        // 960 - 384 = 576. At half height it is 96, and the centre lies 480 above the bottom edge,
        // at 1440.
        camera.Rect = new ViewportRect(vx, vy, vw, vh);

        var screen = camera.WorldToScreenPoint(new Vector3(wx, wy, 0f));
        // Starts from the expected pixel, not from the result above, so errors in the two
        // directions cannot cancel out.
        var back = camera.ScreenToWorldPoint(new Vector2(sx, sy));

        Assert.Equal(sx, screen.X, 2);
        Assert.Equal(sy, screen.Y, 2);
        Assert.Equal(10f, screen.Z, 3);
        Assert.Equal(wx, back.X, 3);
        Assert.Equal(wy, back.Y, 3);
    }

    [Fact]
    public void Screen_mapping_follows_the_camera_and_the_screen_size()
    {
        var host = new HeadlessHost(width: 1080, height: 1920);
        var camera = MakeCamera(position: new Vector3(2f, 3f, -10f));
        Assert.Equal(new Vector2(540f, 960f), new Vector2(camera.WorldToScreenPoint(new Vector3(2f, 3f, 0f)).X, camera.WorldToScreenPoint(new Vector3(2f, 3f, 0f)).Y));

        // The same camera must use the new size at once, without a frame being run: 960 / 10 = 96
        // pixels a unit.
        host.Backend.ScreenSize = (540, 960);

        Assert.Equal(96f, camera.Projection.PixelsPerUnit, 3);
        Assert.Equal(270f + 96f, camera.WorldToScreenPoint(new Vector3(3f, 3f, 0f)).X, 2);
    }

    [Fact]
    public void Main_is_the_active_camera_tagged_MainCamera()
    {
        new HeadlessHost();
        MakeCamera(tag: "Untagged");
        var inactive = MakeCamera();
        inactive.GameObject.SetActive(false);
        // Each camera so far fails one condition: the first has the wrong tag, the second is
        // inactive.
        Assert.Null(Camera.Main);

        var main = MakeCamera();

        Assert.Same(main, Camera.Main);
    }
}
