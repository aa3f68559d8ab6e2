/*
 * Lists the level map's pictures as entries of name, pixel size, scale and a drawing callback. Add
 * is the way in and appends to the caller's list, group by group. Nothing is painted here: the
 * callbacks are only stored, so what they capture must still be right when they run later. The
 * drawing itself is mostly done by the other art classes, while the walking squirrel's scarf and
 * the two corner buttons are drawn by this class.
 */
namespace BubbleForest.Art;

using BubbleForest.Map;
using SkiaSharp;

// The level map's pictures: the ground of every country and the fades between them, pins, digits, stars,
// gift boxes, the sign, clouds, the walking squirrel, the decorations and the two corner buttons.
internal static class MapCatalog
{
    /// <summary>
    /// The two cloud scales give pictures of different size the same width on the map: 640 / 64 and
    /// 480 / 48 are both 10 units. Change a scale or a width alone and the field no longer lines up
    /// with the bank.
    /// </summary>
    private const float CloudBankPixelsPerUnit = 64f;
    private const float CloudFieldPixelsPerUnit = 48f;

    // The hop of a step: how high the squirrel is and how it squashes.
    private static readonly (float Lift, float Squash)[] Steps = [(0, 1f), (-4, 1.03f), (-8, 0.98f), (-3, 0.95f)];
    /// <summary>
    /// Steps above is indexed by walk frame, so it needs at least WalkFrames entries. A negative
    /// lift is upwards, as y grows downwards.
    /// </summary>
    private static readonly SKColor Scarf = new(0xE8, 0x34, 0x44);

    public static void Add(List<ArtPiece> list)
    {
        Ground(list);
        Markers(list);
        Squirrel(list);
        foreach (var (name, w, h, draw) in MapDecorArt.All)
        {
            // The size goes in twice, as the picture's size and as the space the drawing fills, so
            // both come from the same table row.
            ArtCatalog.World(list, name, w, h, c => draw(c, w, h));
        }
        Ui(list, MapSprites.MenuButton, MenuButton);
        Ui(list, MapSprites.VideoButton, VideoButton);
    }

    private static void Ground(List<ArtPiece> list)
    {
        foreach (var theme in MapThemes.All)
        {
            for (var v = 0; v < MapSprites.GroundVariants; v++)
            {
                // A for loop has one variable for all its rounds. Without this copy each stored
                // callback would see the final count instead of its own variant.
                var variant = v;
                list.Add(new ArtPiece(MapSprites.Ground(theme, v), MapGroundArt.Width, MapGroundArt.Height, MapGroundArt.PixelsPerUnit, c => MapGroundArt.Tile(c, theme, variant)));
            }
            // A seam is named after its own country, and the first one gets none, so there is one
            // seam fewer than there are countries.
            if (theme != MapThemes.All[0])
            {
                list.Add(new ArtPiece(MapSprites.Seam(theme), MapGroundArt.Width, MapGroundArt.Height, MapGroundArt.PixelsPerUnit, c => MapGroundArt.Seam(c, theme)));
            }
        }
    }

    private static void Markers(List<ArtPiece> list)
    {
        int pin = MapPinArt.PinSize;
        ArtCatalog.World(list, MapSprites.PinOpen, pin, pin, c => MapPinArt.Pin(c, 0));
        ArtCatalog.World(list, MapSprites.PinDone, pin, pin, c => MapPinArt.Pin(c, 1));
        ArtCatalog.World(list, MapSprites.PinLocked, pin, pin, c => MapPinArt.Pin(c, 2));
        ArtCatalog.World(list, MapSprites.PinGlow, 208, 208, c => MapPinArt.Glow(c, 208));
        ArtCatalog.World(list, MapSprites.StarOn, 52, 52, c => UiArt.Star(c, 52, true));
        ArtCatalog.World(list, MapSprites.StarOff, 52, 52, c => UiArt.Star(c, 52, false));
        for (var d = 0; d < 10; d++)
        {
            // Copied for the same reason as the ground variant; otherwise all ten callbacks would
            // draw 10.
            var digit = d;
            ArtCatalog.World(list, MapSprites.Digit(d), MapPinArt.DigitWidth, MapPinArt.DigitHeight, c => MapPinArt.Digit(c, digit));
        }
        ArtCatalog.World(list, MapSprites.GiftLocked, 128, 128, c => MapPinArt.Gift(c, 0));
        ArtCatalog.World(list, MapSprites.GiftReady, 128, 128, c => MapPinArt.Gift(c, 1));
        ArtCatalog.World(list, MapSprites.GiftOpened, 128, 128, c => MapPinArt.Gift(c, 2));
        ArtCatalog.World(list, MapSprites.ComingSoon, 288, 240, c => MapPinArt.ComingSoon(c, 288, 240));
        ArtCatalog.World(list, MapSprites.Shadow, 104, 40, c => MapPinArt.Shadow(c, 104, 40));
        list.Add(new ArtPiece(MapSprites.CloudBank, 640, 205, CloudBankPixelsPerUnit, c => MapCloudArt.Bank(c, 640, 205)));
        list.Add(new ArtPiece(MapSprites.CloudField, 480, 384, CloudFieldPixelsPerUnit, c => MapCloudArt.Field(c, 480, 384)));
    }

    // The freed baby squirrel of the levels, with a red scarf for the journey.
    private static void Squirrel(List<ArtPiece> list)
    {
        for (var f = 0; f < MapSprites.WalkFrames; f++)
        {
            var (lift, squash) = Steps[f];
            ArtCatalog.World(list, MapSprites.Walk(f), 128, 160, c =>
            {
                // Moves the figure down to leave headroom for the hop, which lifts it by up to 8
                // pixels.
                c.Translate(0, 32);
                SquirrelArt.Baby(c, lift, squash, false);
                using var scarf = Paints.Stroke(Scarf, 8f);
                // Drawn after the body so that it lies on top, and raised by the same lift: in the
                // third frame it sits at 74 - 8 = 66.
                c.DrawLine(42, 74 + lift, 72, 74 + lift, scarf);
                c.DrawLine(68, 74 + lift, 76, 90 + lift, scarf);
            });
        }
    }

    private static void Ui(List<ArtPiece> list, string name, Action<SKCanvas> draw) =>
        list.Add(new ArtPiece(name, 170, 170, ArtCatalog.UiPixelsPerUnit, draw));

    private static void MenuButton(SKCanvas canvas)
    {
        UiArt.RoundButton(canvas, 170, UiArt.ButtonColor("green"));
        // Two pixels wider than the bar and 3 lower, so it shows 4 pixels below the bar and
        // nothing above it.
        using var shadow = Paints.Stroke(Palette.Alpha(new SKColor(0x1A, 0x4A, 0x10), 0.6f), 16f);
        using var bar = Paints.Stroke(SKColors.White, 14f);
        foreach (var y in new[] { 58f, 82f, 106f })
        {
            canvas.DrawLine(55, y + 3, 115, y + 3, shadow);
            canvas.DrawLine(55, y, 115, y, bar);
        }
    }

    // A film camera with a play mark.
    private static void VideoButton(SKCanvas canvas)
    {
        UiArt.RoundButton(canvas, 170, UiArt.ButtonColor("orange"));
        using var body = Paints.Fill(SKColors.White);
        using var edge = Paints.Stroke(new SKColor(0x8A, 0x3A, 0x08), 4f);
        var box = new SKRect(40, 60, 106, 110);
        canvas.DrawRoundRect(box, 10, 10, body);
        canvas.DrawRoundRect(box, 10, 10, edge);
        using var lens = Shapes.Polygon([new SKPoint(106, 76), new SKPoint(132, 62), new SKPoint(132, 108), new SKPoint(106, 94)]);
        canvas.DrawPath(lens, body);
        canvas.DrawPath(lens, edge);
        // The button's own colour makes the mark look cut out of the white camera.
        using var play = Paints.Fill(UiArt.ButtonColor("orange"));
        using var mark = Shapes.Polygon([new SKPoint(64, 72), new SKPoint(86, 85), new SKPoint(64, 98)]);
        canvas.DrawPath(mark, play);
    }
}
