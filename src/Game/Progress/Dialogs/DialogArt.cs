namespace BubbleForest.Progress.Dialogs;

using System.Collections.Concurrent;
using System.Numerics;
using BubbleForest.Engine.Rendering;

// The dialog pictures: the shared art by name, sliced where a frame stretches.
internal static class DialogArt
{
    public const string CardName = "dialog_card";
    public const string VideoName = "dialog_video";

    private static readonly ConcurrentDictionary<string, Sprite> Made = new();

    // Sprite names per BoostType value: the six boosts, then full lives, extra moves, coins, the life cap,
    // gift packs and lives.
    public static readonly string[] IconNames =
    [
        "icon_boost_aim", "icon_boost_switch", "icon_boost_color", "icon_boost_bomb", "icon_boost_line", "icon_boost_up",
        "icon_life", "icon_moves", "icon_coin", "icon_life", "icon_star", "icon_life",
    ];

    public static Sprite?[] Icons() => IconNames.Select(SpriteRegistry.Get).ToArray();

    // The wooden frame keeps its corners and leaves however large the dialog is.
    public static Sprite? Panel(string name) => Sliced(name, new Vector4(130f, 120f, 130f, 130f));

    // The counter's dark groove, stretched into a capsule.
    public static Sprite? Groove() => Sliced("ui_scorebar_track", new Vector4(21f, 21f, 21f, 21f));

    public static Sprite? Card() => Sliced(CardName, new Vector4(48f));

    public static Sprite? Video() => SpriteRegistry.Get(VideoName);

    // A registered picture cut for stretching: its corners (the border, in pixels) keep their size.
    public static Sprite? Sliced(string name, Vector4 border)
    {
        var source = SpriteRegistry.Get(name);
        if (source is null)
        {
            return null;
        }
        if (Made.TryGetValue(name, out var made) && made.Image == source.Image)
        {
            return made;
        }
        // A picture registered again under the name gets a slicing of its own.
        made = new Sprite(name, source.Image, source.PixelsPerUnit, source.Pivot) { Border = border, Pixels = source.Pixels };
        Made[name] = made;
        return made;
    }
}
