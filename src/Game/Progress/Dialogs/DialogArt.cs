namespace BubbleForest.Progress.Dialogs;

using System.Collections.Concurrent;
using System.Numerics;
using BubbleForest.Art;
using BubbleForest.Engine.Rendering;
using SkiaSharp;

// The dialog pictures: the shared art by name (sliced where a frame stretches), plus the two small
// pieces only the dialogs use, drawn once on first use.
internal static class DialogArt
{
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

    public static Sprite Card() => Made.GetOrAdd("dialog_card", name => Draw(name, 160, 160, new Vector4(48f), DrawCard));

    public static Sprite Video() => Made.GetOrAdd("dialog_video", name => Draw(name, 128, 96, Vector4.Zero, DrawVideo));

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

    private static Sprite Draw(string name, int width, int height, Vector4 border, Action<SKCanvas> draw)
    {
        var image = Rasterizer.Render(new ArtPiece(name, width, height, ArtCatalog.UiPixelsPerUnit, draw));
        return new Sprite(name, image, ArtCatalog.UiPixelsPerUnit) { Border = border };
    }

    // A soft inset card on the parchment: a warm shade, a darker rim and a light lower lip.
    private static void DrawCard(SKCanvas canvas)
    {
        var rect = new SKRect(4, 4, 156, 156);
        using var fill = Paints.Vertical(rect.Top, rect.Bottom, new SKColor(0xF3, 0xDE, 0xB0), new SKColor(0xE8, 0xCB, 0x94));
        canvas.DrawRoundRect(rect, 36, 36, fill);
        using var lip = Paints.Stroke(Palette.Alpha(SKColors.White, 0.7f), 3f);
        var lower = rect;
        lower.Inflate(-3, -3);
        canvas.DrawRoundRect(lower, 33, 33, lip);
        using var rim = Paints.Stroke(new SKColor(0xB8, 0x86, 0x4E), 4f);
        canvas.DrawRoundRect(rect, 36, 36, rim);
    }

    // A film camera: the body and its lens hood, white with a dark edge so it reads on any button.
    private static void DrawVideo(SKCanvas canvas)
    {
        using var edge = Paints.Stroke(new SKColor(0x5A, 0x2E, 0x08), 8f);
        using var body = Paints.Fill(SKColors.White);
        var box = new SKRect(10, 18, 86, 78);
        using var hood = Shapes.Polygon([new SKPoint(84, 40), new SKPoint(118, 20), new SKPoint(118, 76), new SKPoint(84, 56)]);
        canvas.DrawRoundRect(box, 14, 14, edge);
        canvas.DrawPath(hood, edge);
        canvas.DrawRoundRect(box, 14, 14, body);
        canvas.DrawPath(hood, body);
        using var play = Shapes.Polygon([new SKPoint(38, 34), new SKPoint(62, 48), new SKPoint(38, 62)]);
        using var mark = Paints.Fill(new SKColor(0xF0, 0x7A, 0x10));
        canvas.DrawPath(play, mark);
    }
}
