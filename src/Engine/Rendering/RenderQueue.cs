namespace BubbleForest.Engine.Rendering;

using BubbleForest.Engine.Scene;

/// <summary>
/// Draws a frame: every camera in depth order (its viewport cleared, then its renderers sorted by layer,
/// order and depth), then the overlay canvases over the whole screen.
/// </summary>
public static class RenderQueue
{
    public static void Render(IDrawSurface surface)
    {
        var renderers = GameObject.FindObjectsOfType<Renderer>().Where(r => r.Visible).ToList();
        var cameras = GameObject.FindObjectsOfType<Camera>().OrderBy(c => c.Depth).ToList();
        foreach (var camera in cameras)
        {
            DrawCamera(surface, camera, renderers);
        }
        var (width, height) = surface.Size;
        var overlay = ScreenProjection.Overlay(width, height);
        foreach (var renderer in Sort(renderers.Where(r => r.IsOverlay)))
        {
            renderer.Draw(surface, overlay);
        }
    }

    /// <summary>Draw order: sorting layer, then sorting order, then farther first; stable otherwise.</summary>
    public static IEnumerable<Renderer> Sort(IEnumerable<Renderer> renderers) => renderers
        .OrderBy(r => SortingLayers.IndexOf(r.SortingLayerName))
        .ThenBy(r => r.SortingOrder)
        .ThenByDescending(r => r.SortDepth);

    private static void DrawCamera(IDrawSurface surface, Camera camera, List<Renderer> renderers)
    {
        var rect = camera.PixelRect;
        if (rect.Width <= 0 || rect.Height <= 0)
        {
            return;
        }
        surface.PushClip(rect);
        if (camera.ClearBackground)
        {
            surface.FillRect(rect, camera.BackgroundColor);
        }
        var projection = camera.Projection;
        foreach (var renderer in Sort(renderers.Where(r => !r.IsOverlay && r.IsDrawnBy(camera))))
        {
            renderer.Draw(surface, projection);
        }
        surface.PopClip();
    }
}
