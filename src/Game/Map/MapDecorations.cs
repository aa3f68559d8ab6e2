namespace BubbleForest.Map;

using System.Numerics;
using BubbleForest.Engine.Randomness;
using BubbleForest.Engine.Scene;

/// <summary>
/// Dresses each ground tile with its country's trees, rocks and flowers, off the path and clear of the gift
/// boxes. The places come from the tile's number, so the map looks the same on every visit.
/// </summary>
public static class MapDecorations
{
    public const int TriesPerTile = 12;
    public const float PathClearance = 1.45f;
    public const float GiftClearance = 1.1f;
    public const float Reach = 4.7f;

    public static void Dress(GameObject chunk, int tile)
    {
        var theme = MapThemes.OfTile(tile);
        var names = MapSprites.DecorationsOf(theme);
        var random = new RandomStream(tile * 7919 + 13);
        for (int i = 0; i < TriesPerTile; i++)
        {
            float y = (tile + random.Value) * MapLayout.TileHeight;
            float x = (random.Value * 2f - 1f) * Reach;
            var name = names[random.Range(0, names.Count)];
            float scale = 0.8f + 0.4f * random.Value;
            bool flip = random.Value < 0.5f;
            if (IsClear(x, y))
            {
                Place(chunk, name, new Vector3(x, y, y * MapOrder.DepthPerUnit), scale, flip);
            }
        }
    }

    public static bool IsClear(float x, float y)
    {
        if (DistanceToPath(x, y) < PathClearance || y > MapLayout.ComingSoonY - 1.5f && MathF.Abs(x - MapLayout.ComingSoonPosition.X) < 2.2f)
        {
            return false;
        }
        int near = MapLayout.LevelNear(y);
        for (int level = near - 1; level <= near + 1; level++)
        {
            if (MapLayout.HasGift(level) && Vector2.Distance(new Vector2(x, y), Flat(MapLayout.GiftPosition(level))) < GiftClearance)
            {
                return false;
            }
        }
        return true;
    }

    // Where the path runs sideways its nearest point is above or below, not level with the spot.
    public static float DistanceToPath(float x, float y)
    {
        float nearest = float.MaxValue;
        for (float dy = -PathClearance; dy <= PathClearance; dy += 0.05f)
        {
            nearest = MathF.Min(nearest, Vector2.Distance(new Vector2(x, y), new Vector2(MapLayout.PathX(y + dy), y + dy)));
        }
        return nearest;
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);

    private static void Place(GameObject chunk, string name, Vector3 at, float scale, bool flip)
    {
        var picture = MapPicture.Add(chunk, name, name, MapOrder.Decoration, at);
        picture.FlipX = flip;
        picture.Transform.LocalScale = new Vector3(scale, scale, 1f);
    }
}
