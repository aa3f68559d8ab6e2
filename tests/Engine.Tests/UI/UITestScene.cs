/*
 * Builds the smallest UI tree a rendering test needs: a canvas laid out once, then graphics
 * parented to it and placed by anchor, position and size.
 */
namespace BubbleForest.Engine.Tests.UI;

using System.Numerics;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.UI;

internal static class UITestScene
{
    /// <summary>An overlay canvas at the reference resolution unless told otherwise.</summary>
    public static Canvas Canvas(string name = "Canvas")
    {
        var canvas = new GameObject(name).AddComponent<Canvas>();
        // Laid out here, before the caller parents anything to it.
        canvas.UpdateLayout();
        return canvas;
    }

    public static T Element<T>(Component parent, string name, Vector2 anchor, Vector2 position, Vector2 size) where T : UIGraphic, new()
    {
        var graphic = new GameObject(name, parent.Transform).AddComponent<T>();
        graphic.RectTransform.Place(anchor, position, size);
        return graphic;
    }
}
