/*
 * Creates a child object with a sprite renderer and returns the renderer, so callers can tint,
 * flip or hide it later.
 */
namespace BubbleForest.Map;

using System.Numerics;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;

// One picture of the map world as a child object.
public static class MapPicture
{
    public static SpriteRenderer Add(GameObject parent, string name, string sprite, int order, Vector3 at)
    {
        var go = new GameObject(name, parent.Transform);
        // Relative to the parent, so the picture moves with it.
        go.Transform.LocalPosition = at;
        var picture = go.AddComponent<SpriteRenderer>();
        picture.SpriteName = sprite;
        picture.SortingOrder = order;
        return picture;
    }
}
