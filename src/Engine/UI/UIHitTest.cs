namespace BubbleForest.Engine.UI;

using System.Numerics;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;

/// <summary>Answers which UI element, if any, is under a screen point (pixels, top left origin).</summary>
public static class UIHitTest
{
    // Kept between calls: the aim line asks every frame while the player aims.
    [ThreadStatic]
    private static List<Canvas>? canvases;

    [ThreadStatic]
    private static List<Camera>? cameras;

    [ThreadStatic]
    private static List<Renderer>? group;

    [ThreadStatic]
    private static List<Canvas>? ordered;

    /// <summary>The topmost graphic that takes hits under the point, searching canvases from the one drawn last.</summary>
    public static UIGraphic? Raycast(Vector2 screen)
    {
        var order = CanvasesTopmostFirst();
        foreach (var canvas in order)
        {
            var hit = canvas.Raycast(screen);
            if (hit is not null)
            {
                return hit;
            }
        }
        return null;
    }

    public static bool IsPointerOverUI(Vector2 screen) => Raycast(screen) is not null;

    /// <summary>Whether the pointer is over UI now.</summary>
    public static bool IsPointerOverUI() => IsPointerOverUI(Input.Input.MousePosition);

    // Draw order reversed: each camera's canvases by depth, then the overlay ones.
    private static List<Canvas> CanvasesTopmostFirst()
    {
        var roots = canvases ??= new List<Canvas>();
        roots.Clear();
        GameObject.FindObjectsOfType(roots);
        roots.RemoveAll(static c => !c.Visible || !c.IsRootCanvas);
        var views = cameras ??= new List<Camera>();
        views.Clear();
        GameObject.FindObjectsOfType(views);
        RenderQueue.SortByDepth(views);
        var order = ordered ??= new List<Canvas>();
        order.Clear();
        foreach (var camera in views)
        {
            AddInDrawOrder(roots, camera, order);
        }
        AddInDrawOrder(roots, null, order);
        order.Reverse();
        return order;
    }

    // The canvases a camera draws (the overlay ones for none), sorted as the render queue draws them.
    private static void AddInDrawOrder(List<Canvas> roots, Camera? camera, List<Canvas> order)
    {
        var drawn = group ??= new List<Renderer>();
        drawn.Clear();
        foreach (var canvas in roots)
        {
            if (camera is null ? canvas.IsOverlay : canvas.IsDrawnBy(camera))
            {
                drawn.Add(canvas);
            }
        }
        RenderQueue.SortInPlace(drawn);
        foreach (var canvas in drawn)
        {
            order.Add((Canvas)canvas);
        }
        drawn.Clear();
    }
}
