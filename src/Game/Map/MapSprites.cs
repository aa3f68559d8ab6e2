/*
 * Fixed pictures have constant names, while ground and seam names are composed from the theme's
 * enum name on each call. Digit and walk names are read by index from arrays filled once, when the
 * type is initialised. Decorations are chosen by theme, with Snow taking the default case.
 */
namespace BubbleForest.Map;

using System.Globalization;

// The names of the map's pictures, shared by the art that draws them and the map that places them.
public static class MapSprites
{
    /// <summary>
    /// MapWorldBuilder picks the variant as tile % GroundVariants, so tile 7 gets variant 1.
    /// </summary>
    public const int GroundVariants = 2;
    public const int WalkFrames = 4;

    public const string PinOpen = "map_pin_open";
    public const string PinDone = "map_pin_done";
    public const string PinLocked = "map_pin_locked";
    public const string PinGlow = "map_pin_glow";
    public const string StarOn = "map_star_on";
    public const string StarOff = "map_star_off";
    public const string GiftLocked = "map_gift_locked";
    public const string GiftReady = "map_gift_ready";
    public const string GiftOpened = "map_gift_opened";
    public const string ComingSoon = "map_coming_soon";
    public const string CloudBank = "map_cloud_bank";
    public const string CloudField = "map_cloud_field";
    public const string Shadow = "map_shadow";
    public const string MenuButton = "map_button_menu";
    public const string VideoButton = "map_button_video";

    public static string Ground(MapTheme theme, int variant) => $"map_ground_{Lower(theme)}_{variant}";

    /// <summary>
    /// The theme is the upper country's: the builder lays this picture on the last tile below it.
    /// </summary>
    public static string Seam(MapTheme theme) => $"map_seam_{Lower(theme)}";

    /// <summary>
    /// Takes one decimal digit, 0 to 9; anything else throws, so longer numbers must be split
    /// first.
    /// </summary>
    public static string Digit(int digit) => DigitNames[digit];

    /// <summary>
    /// Valid frames run from 0 to WalkFrames - 1; the caller must wrap its counter.
    /// </summary>
    public static string Walk(int frame) => WalkNames[frame];

    // Made once: the walking squirrel changes frame many times a second.
    private static readonly string[] WalkNames =
        Enumerable.Range(0, WalkFrames).Select(f => "map_squirrel_" + f.ToString(CultureInfo.InvariantCulture)).ToArray();

    private static readonly string[] DigitNames =
        Enumerable.Range(0, 10).Select(d => "map_digit_" + d.ToString(CultureInfo.InvariantCulture)).ToArray();

    // The decorations each country is dressed with; the art draws every name listed here.
    public static IReadOnlyList<string> DecorationsOf(MapTheme theme) => theme switch
    {
        MapTheme.Forest => ["map_pine", "map_oak", "map_bush", "map_mushroom", "map_stump"],
        MapTheme.Meadow => ["map_oak", "map_bush", "map_flowers", "map_sunflower", "map_haystack"],
        MapTheme.River => ["map_willow", "map_reeds", "map_rock", "map_lilies", "map_bush"],
        MapTheme.Autumn => ["map_oak_autumn", "map_pine", "map_pumpkin", "map_leaves", "map_stump"],
        MapTheme.Mountains => ["map_peak", "map_rock", "map_pine", "map_boulders", "map_cairn"],
        _ => ["map_pine_snow", "map_snowman", "map_rock_snow", "map_crystal", "map_pine_snow"],
    };

    /// <summary>
    /// Enum member names become part of picture names, so renaming Autumn would change
    /// "map_seam_autumn" too.
    /// </summary>
    private static string Lower(MapTheme theme) => theme.ToString().ToLowerInvariant();
}
