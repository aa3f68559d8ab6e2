namespace BubbleForest.Map;

using System.Numerics;
using BubbleForest.Progress;

/// <summary>
/// Where everything sits on the map, in world units: y = 0 is the bottom edge and the path climbs upward.
/// The map is cut into ground tiles of one path wave each, five levels to a tile, so the ground pictures
/// repeat and line up with the pins.
/// </summary>
public static class MapLayout
{
    public const int LevelCount = ProgressKeys.LevelCount;
    public const int LevelsPerTile = 5;
    public const float TileHeight = 8f;
    public const float TileWidth = 10f;
    public const float LevelSpacing = TileHeight / LevelsPerTile;
    public const float FirstPinY = 2f;
    public const int GiftEvery = 10;

    // The path's wave: a wide swing and a smaller one on top, both whole within a tile.
    private const float Swing = 2.3f;
    private const float Wiggle = 0.5f;
    private const float WigglePhase = 1f;

    // How far above the pin's centre the character stands.
    public const float StandHeight = 0.42f;

    public static float ComingSoonY => PinY(LevelCount) + 2.3f;

    public static int TileCount => (int)MathF.Ceiling((ComingSoonY + 4f) / TileHeight);

    public static float Top => TileCount * TileHeight;

    public static float PathX(float y)
    {
        float wave = y / TileHeight * 2f * MathF.PI;
        return Swing * MathF.Sin(wave) + Wiggle * MathF.Sin(2f * wave + WigglePhase);
    }

    public static float PinY(int level) => FirstPinY + (level - 1) * LevelSpacing;

    public static Vector3 PinPosition(int level)
    {
        float y = PinY(level);
        return new Vector3(PathX(y), y, 0f);
    }

    public static int TileOf(float y) => Math.Clamp((int)MathF.Floor(y / TileHeight), 0, TileCount - 1);

    // The levels whose pins are nearest a height: the one below and the one above.
    public static int LevelNear(float y) => Math.Clamp((int)MathF.Round((y - FirstPinY) / LevelSpacing) + 1, 1, LevelCount);

    public static bool HasGift(int level) => level % GiftEvery == 0 && level < LevelCount;

    // Beside its level's pin, on the side with more room.
    public static Vector3 GiftPosition(int level)
    {
        var pin = PinPosition(level);
        float side = pin.X > 0 ? -1f : 1f;
        return new Vector3(pin.X + side * 1.55f, pin.Y + 0.35f, 0f);
    }

    public static Vector3 ComingSoonPosition => new(PathX(ComingSoonY), ComingSoonY, 0f);

    // Points along the path from one height to another, about every tenth of a unit, ends included.
    public static List<Vector3> PathBetween(float fromY, float toY)
    {
        int steps = Math.Max(1, (int)MathF.Ceiling(MathF.Abs(toY - fromY) / 0.1f));
        var points = new List<Vector3>(steps + 1);
        for (int i = 0; i <= steps; i++)
        {
            float y = fromY + (toY - fromY) * i / steps;
            points.Add(new Vector3(PathX(y), y, 0f));
        }
        return points;
    }
}
