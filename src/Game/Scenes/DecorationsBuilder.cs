namespace BubbleForest.Scenes;

using System.Numerics;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;
using BubbleForest.Play.Decorations;

// What moves in the forest without touching play: butterflies and two leaves on the wind.
public static class DecorationsBuilder
{
    public const int LeafOrder = GameWorld.BackdropOrder + 10;

    // Where each leaf sets off, in the laid-out units of the decorations: off the left edge, high and low.
    private static readonly Vector2[] LeafOrigins = [new(-4.6f, 4.5f), new(-4.6f, 0.5f)];

    public static void Build()
    {
        new GameObject("CreatorButterfly").AddComponent<ButterflyMaker>();
        float unit = DecorationScale.Unit;
        foreach (var origin in LeafOrigins)
        {
            var leaf = new GameObject("YeZi");
            leaf.Transform.Position = new Vector3(origin.X * unit, origin.Y * unit, 0);
            var picture = leaf.AddComponent<SpriteRenderer>();
            picture.SortingOrder = LeafOrder;
            picture.Ambient = true;
            var drift = leaf.AddComponent<DriftingLeaf>();
            (drift.OriginX, drift.OriginY) = (origin.X * unit, origin.Y * unit);
        }
    }
}
