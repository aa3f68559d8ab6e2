namespace BubbleForest.Engine.Rendering;

using System.Numerics;

/// <summary>
/// Maps world points (y up) to screen pixels (y down) for one view: a camera's viewport, or the whole
/// screen for overlay canvases, whose world units are screen pixels measured from the bottom left.
/// </summary>
public readonly struct ScreenProjection
{
    private readonly Vector2 worldCenter;

    public ScreenProjection(ScreenRect viewport, Vector2 worldCenter, float pixelsPerUnit)
    {
        Viewport = viewport;
        this.worldCenter = worldCenter;
        PixelsPerUnit = pixelsPerUnit;
    }

    /// <summary>The pixels this view covers.</summary>
    public ScreenRect Viewport { get; }

    public float PixelsPerUnit { get; }

    /// <summary>One world unit is one pixel, origin at the bottom left of the screen.</summary>
    public static ScreenProjection Overlay(int width, int height) =>
        new(new ScreenRect(0, 0, width, height), new Vector2(width / 2f, height / 2f), 1f);

    public Vector2 ToScreen(Vector3 world) => new(
        Viewport.Center.X + (world.X - worldCenter.X) * PixelsPerUnit,
        Viewport.Center.Y - (world.Y - worldCenter.Y) * PixelsPerUnit);

    public Vector3 ToWorld(Vector2 screen, float z) => new(
        worldCenter.X + (screen.X - Viewport.Center.X) / PixelsPerUnit,
        worldCenter.Y - (screen.Y - Viewport.Center.Y) / PixelsPerUnit,
        z);
}
