namespace BubbleForest.Engine.Rendering;

using BubbleForest.Engine.Scene;

/// <summary>
/// Draws a frame: every camera in depth order (its viewport cleared, then its renderers sorted by layer,
/// order and depth), then the overlay canvases over the whole screen. Its lists are kept between frames
/// (one set a thread), so a frame allocates nothing here.
/// </summary>
public static class RenderQueue
{
    [ThreadStatic]
    private static List<Renderer>? visible;

    [ThreadStatic]
    private static List<Renderer>? drawn;

    [ThreadStatic]
    private static List<Camera>? cameras;

    [ThreadStatic]
    private static List<RenderSortKey>? keys;

    public static void Render(IDrawSurface surface)
    {
        var renderers = visible ??= new List<Renderer>();
        GameObject.FindObjectsOfType(renderers);
        renderers.RemoveAll(static r => !r.Visible);
        var views = cameras ??= new List<Camera>();
        GameObject.FindObjectsOfType(views);
        SortByDepth(views);
        foreach (var camera in views)
        {
            DrawCamera(surface, camera, renderers);
        }
        var (width, height) = surface.Size;
        var overlay = ScreenProjection.Overlay(width, height);
        foreach (var renderer in Select(renderers, null))
        {
            surface.MarkAmbient(renderer.Ambient);
            renderer.Draw(surface, overlay);
        }
        surface.MarkAmbient(false);
        renderers.Clear();
        views.Clear();
    }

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
        foreach (var renderer in Select(renderers, camera))
        {
            surface.MarkAmbient(renderer.Ambient);
            renderer.Draw(surface, projection);
        }
        surface.MarkAmbient(false);
        surface.PopClip();
    }

    // The renderers a camera draws (the overlay ones for none), in draw order.
    private static List<Renderer> Select(List<Renderer> renderers, Camera? camera)
    {
        var selected = drawn ??= new List<Renderer>();
        selected.Clear();
        foreach (var renderer in renderers)
        {
            if (camera is null ? renderer.IsOverlay : !renderer.IsOverlay && renderer.IsDrawnBy(camera))
            {
                selected.Add(renderer);
            }
        }
        SortInPlace(selected);
        return selected;
    }

    /// <summary>Draw order: sorting layer, then sorting order, then farther first; stable otherwise.</summary>
    internal static void SortInPlace(List<Renderer> renderers)
    {
        var sortKeys = keys ??= new List<RenderSortKey>();
        sortKeys.Clear();
        for (int i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            sortKeys.Add(new RenderSortKey(SortingLayers.IndexOf(r.SortingLayerName), r.SortingOrder, r.SortDepth, i, r));
        }
        sortKeys.Sort();
        for (int i = 0; i < renderers.Count; i++)
        {
            renderers[i] = sortKeys[i].Renderer;
        }
        sortKeys.Clear();
    }

    // Cameras are few: an insertion sort keeps equal depths in the order they were found.
    internal static void SortByDepth(List<Camera> views)
    {
        for (int i = 1; i < views.Count; i++)
        {
            var camera = views[i];
            int j = i - 1;
            for (; j >= 0 && views[j].Depth > camera.Depth; j--)
            {
                views[j + 1] = views[j];
            }
            views[j + 1] = camera;
        }
    }
}
