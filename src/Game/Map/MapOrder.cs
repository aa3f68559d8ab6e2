namespace BubbleForest.Map;

// Drawing order on the map, back to front. Decorations sort among themselves by height (their z), so a tree
// lower on the screen stands in front of one above it.
public static class MapOrder
{
    public const int Ground = -1000;
    public const int Seam = -999;
    public const int Decoration = -500;
    public const int Pin = 100;
    public const int PinGlow = 99;
    public const int PinStars = 101;
    public const int PinDigits = 102;
    public const int Gift = 100;
    public const int Sign = 100;
    public const int CharacterShadow = 199;
    public const int Character = 200;
    public const int Clouds = 300;

    // Farther (larger z) draws first: a higher decoration goes behind a lower one.
    public const float DepthPerUnit = 0.01f;
}
