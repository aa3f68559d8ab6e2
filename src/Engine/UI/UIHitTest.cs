namespace BubbleForest.Engine.UI;

using System.Numerics;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;

/// <summary>Answers which UI element, if any, is under a screen point (pixels, top left origin).</summary>
public static class UIHitTest
{
    /// <summary>The topmost graphic that takes hits under the point, searching canvases from the one drawn last.</summary>
    public static UIGraphic? Raycast(Vector2 screen)
    {
        foreach (var canvas in CanvasesTopmostFirst())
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

    private static IEnumerable<Canvas> CanvasesTopmostFirst()
    {
        var canvases = GameObject.FindObjectsOfType<Canvas>().Where(c => c.Visible && c.IsRootCanvas).ToList();
        var drawOrder = new List<Canvas>();
        foreach (var camera in GameObject.FindObjectsOfType<Camera>().OrderBy(c => c.Depth))
        {
            drawOrder.AddRange(RenderQueue.Sort(canvases.Where(c => c.IsDrawnBy(camera))).Cast<Canvas>());
        }
        drawOrder.AddRange(RenderQueue.Sort(canvases.Where(c => c.IsOverlay)).Cast<Canvas>());
        drawOrder.Reverse();
        return drawOrder;
    }
}
