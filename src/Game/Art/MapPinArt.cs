/*
 * Draws the markers that sit on the map, each built up from back to front: shadow, body, face,
 * then outline and extras. Pin and Gift take a number for their state, which selects the colours
 * and whether a lock is added. Gift hands its lid, bow and sparkles to helpers that share its
 * fixed coordinates, centred on x = 64. Text goes through MapGlyphs, and the lock, board and
 * leaves come from other art classes. Where the canvas is moved or turned, it is saved first and
 * restored after.
 */
namespace BubbleForest.Art;

using SkiaSharp;

// The map's markers: the level pins (a candy disc on a wooden stump, grey stone when locked), their glow and
// little stars, the digits on them, the gift boxes, the "coming soon" sign and the squirrel's shadow.
internal static class MapPinArt
{
    public const int PinSize = 144;
    public const int DigitWidth = 44;
    public const int DigitHeight = 60;

    private static readonly SKColor Open = new(0xFF, 0x9A, 0x2A);
    private static readonly SKColor Done = new(0x4C, 0xC0, 0x3A);
    private static readonly SKColor Stone = new(0x9A, 0xA2, 0xAC);

    // kind: 0 open, 1 won, 2 locked.
    public static void Pin(SKCanvas canvas, int kind)
    {
        // For a pin of 144 the centre is 72, the disc's half-axes are 57.6 and 43.2, and the stump
        // is 14.4 deep.
        float c = PinSize / 2f;
        float rx = PinSize * 0.4f;
        float ry = PinSize * 0.3f;
        float depth = PinSize * 0.1f;
        // A value other than 0 or 1 gets the stone face, while the grey side and the lock need
        // exactly 2.
        var face = kind switch { 0 => Open, 1 => Done, _ => Stone };
        using var shadow = Paints.Blurred(Palette.Alpha(SKColors.Black, 0.35f), 5f);
        canvas.DrawOval(new SKRect(c - rx, c - ry + depth + 8, c + rx, c + ry + depth + 8), shadow);
        var side = kind == 2 ? Palette.Darken(Stone, 0.35f) : Palette.Bark;
        using var sideFill = Paints.Vertical(c, c + ry + depth, Palette.Lighten(side, 0.15f), Palette.Darken(side, 0.25f));
        // A band and a second oval lower down form the stump's wall. The face is painted
        // afterwards and hides their upper part, leaving only the front of the wall in view.
        canvas.DrawRoundRect(new SKRect(c - rx, c - 2, c + rx, c + depth), 4, 4, sideFill);
        canvas.DrawOval(new SKRect(c - rx, c - ry + depth, c + rx, c + ry + depth), sideFill);
        var top = new SKRect(c - rx, c - ry, c + rx, c + ry);
        using var faceFill = Paints.Radial(new SKPoint(c - rx * 0.3f, c - ry * 0.5f), rx * 1.3f, [Palette.Lighten(face, 0.45f), face, Palette.Darken(face, 0.15f)], [0f, 0.55f, 1f]);
        canvas.DrawOval(top, faceFill);
        using var rim = Paints.Stroke(Palette.Alpha(SKColors.White, 0.9f), 4f);
        // SKRect is a struct, so this is a copy: shrinking it for the white rim leaves top at full
        // size for the dark edge drawn below.
        var inner = top;
        inner.Inflate(-5, -4);
        canvas.DrawOval(inner, rim);
        using var edge = Paints.Stroke(Palette.Darken(face, 0.55f), 3f);
        canvas.DrawOval(top, edge);
        using var gloss = Paints.Fill(Palette.Alpha(SKColors.White, 0.35f));
        canvas.DrawOval(new SKRect(c - rx * 0.6f, c - ry * 0.85f, c + rx * 0.2f, c - ry * 0.35f), gloss);
        if (kind == 2)
        {
            canvas.Save();
            canvas.Translate(c + rx * 0.45f, c + ry * 0.05f);
            IconArt.LockShape(canvas, 0.32f);
            canvas.Restore();
        }
    }

    public static void Glow(SKCanvas canvas, int size)
    {
        float c = size / 2f;
        using var halo = Paints.Radial(new SKPoint(c, c), c, [Palette.Alpha(new SKColor(0xFF, 0xF4, 0x90), 0.95f), Palette.Alpha(new SKColor(0xFF, 0xE0, 0x60), 0.5f), Palette.Alpha(new SKColor(0xFF, 0xE0, 0x60), 0f)], [0f, 0.5f, 1f]);
        // The halo is round but is painted through an oval only 76% as high. At the oval's top and
        // bottom the glow is therefore still at about a quarter of full strength, while at the
        // left and right it has faded to nothing.
        canvas.DrawOval(new SKRect(0, size * 0.12f, size, size * 0.88f), halo);
    }

    /// <summary>
    /// Meant for 0 to 9. At height 36 a digit is about 21 wide and the outline adds 10.8, which
    /// fits the width of 44; a two-digit number would take about 42 before gap and outline, and
    /// spill over.
    /// </summary>
    public static void Digit(SKCanvas canvas, int digit) =>
        MapGlyphs.Write(canvas, digit.ToString(System.Globalization.CultureInfo.InvariantCulture), DigitWidth / 2f, DigitHeight / 2f, 36f, new SKColor(0x4A, 0x26, 0x0E), SKColors.White);

    public static void Shadow(SKCanvas canvas, int w, int h)
    {
        using var shadow = Paints.Blurred(SKColors.Black, 5f);
        // The inset of 10 and 8 pixels gives the blur room before the edge; w must be over 20 and
        // h over 16 for an oval to remain.
        canvas.DrawOval(new SKRect(10, 8, w - 10, h - 8), shadow);
    }

    // look: 0 locked, 1 ready, 2 opened.
    public static void Gift(SKCanvas canvas, int look)
    {
        var wrap = look == 0 ? new SKColor(0x8C, 0x96, 0xA6) : new SKColor(0xE8, 0x3A, 0x4A);
        var ribbon = look == 0 ? new SKColor(0xC8, 0xCE, 0xD8) : Palette.Gold;
        using var shadow = Paints.Blurred(Palette.Alpha(SKColors.Black, 0.35f), 5f);
        canvas.DrawOval(new SKRect(18, 104, 110, 122), shadow);
        var box = new SKRect(22, 58, 106, 116);
        using var side = Paints.Vertical(box.Top, box.Bottom, Palette.Lighten(wrap, 0.15f), Palette.Darken(wrap, 0.25f));
        using var edge = Paints.Stroke(Palette.Darken(wrap, 0.55f), 3f);
        using var band = Paints.Fill(ribbon);
        canvas.DrawRoundRect(box, 6, 6, side);
        canvas.DrawRect(new SKRect(56, box.Top, 72, box.Bottom), band);
        canvas.DrawRoundRect(box, 6, 6, edge);
        // The opened box is painted in its own order: the dark inside over the box's top edge,
        // then the sparkles, then the lid, which may cover them. It has no bow and leaves early,
        // so the closed lid is not drawn as well.
        if (look == 2)
        {
            using var inside = Paints.Fill(Palette.Darken(wrap, 0.5f));
            canvas.DrawOval(new SKRect(24, 52, 104, 66), inside);
            Sparkles(canvas);
            canvas.Save();
            // The pivot is near the lid's left end and a negative angle turns counter-clockwise on
            // screen, so the right end swings up like a hinge.
            canvas.RotateDegrees(-28, 24, 50);
            Lid(canvas, wrap, ribbon, edge, -6);
            canvas.Restore();
            return;
        }
        Lid(canvas, wrap, ribbon, edge, 0);
        Bow(canvas, ribbon);
        if (look == 0)
        {
            canvas.Save();
            canvas.Translate(74, 74);
            IconArt.LockShape(canvas, 0.32f);
            canvas.Restore();
        }
    }

    /// <summary>
    /// A negative lift raises the lid. At 0 it spans 44 to 62 and overlaps the box, which starts at
    /// 58, by 4 pixels. The edge paint belongs to Gift and is not disposed here.
    /// </summary>
    private static void Lid(SKCanvas canvas, SKColor wrap, SKColor ribbon, SKPaint edge, float lift)
    {
        var lid = new SKRect(16, 44 + lift, 112, 62 + lift);
        using var fill = Paints.Vertical(lid.Top, lid.Bottom, Palette.Lighten(wrap, 0.3f), wrap);
        using var band = Paints.Fill(ribbon);
        canvas.DrawRoundRect(lid, 5, 5, fill);
        canvas.DrawRect(new SKRect(55, lid.Top, 73, lid.Bottom), band);
        canvas.DrawRoundRect(lid, 5, 5, edge);
    }

    private static void Bow(SKCanvas canvas, SKColor ribbon)
    {
        using var fill = Paints.Fill(ribbon);
        using var edge = Paints.Stroke(Palette.Darken(ribbon, 0.4f), 2.5f);
        foreach (var side in new[] { -1f, 1f })
        {
            // With the offset below, the loops centre on 48 and 80 and reach 18 to either side, so
            // they overlap from 62 to 66, where the knot covers the join.
            var loop = new SKRect(64 + side * 4 - 18, 22, 64 + side * 4 + 18, 46);
            loop.Offset(side * 12, 0);
            canvas.DrawOval(loop, fill);
            canvas.DrawOval(loop, edge);
        }
        canvas.DrawCircle(64, 42, 8, fill);
        canvas.DrawCircle(64, 42, 8, edge);
    }

    private static void Sparkles(SKCanvas canvas)
    {
        using var sparkle = Paints.Fill(new SKColor(0xFF, 0xF4, 0xA0));
        foreach (var (x, y, r) in new[] { (50f, 36f, 9f), (80f, 26f, 7f), (66f, 12f, 5f) })
        {
            using var star = Shapes.Star(x, y, r, r * 0.35f, 4);
            canvas.DrawPath(star, sparkle);
        }
    }

    // A wooden board on two posts, a little pile of leaves at its foot.
    public static void ComingSoon(SKCanvas canvas, int w, int h)
    {
        // The posts come first so that the shadow falls over their feet and the board hides their
        // tops, which start at 0.3 h while the board ends at 0.62 h.
        using var post = Paints.Vertical(0, h, Palette.BarkLight, Palette.BarkDark);
        canvas.DrawRect(new SKRect(w * 0.22f, h * 0.3f, w * 0.22f + 16, h - 16), post);
        canvas.DrawRect(new SKRect(w * 0.78f - 16, h * 0.3f, w * 0.78f, h - 16), post);
        using var shadow = Paints.Blurred(Palette.Alpha(SKColors.Black, 0.35f), 6f);
        canvas.DrawOval(new SKRect(w * 0.12f, h - 28, w * 0.88f, h - 6), shadow);
        var board = new SKRect(8, 12, w - 8, h * 0.62f);
        PanelArt.Wood(canvas, board, 18);
        // The two lines stand 0.42 of the board's height apart, and 34 high plus 10.2 of outline
        // needs about 44. The board must then be some 105 high, so h should be about 190 or more
        // to keep the words from touching.
        MapGlyphs.Write(canvas, "COMING", w / 2f, board.Top + board.Height * 0.3f, 34f, new SKColor(0x4A, 0x26, 0x0E), new SKColor(0xFF, 0xF0, 0xC8));
        MapGlyphs.Write(canvas, "SOON", w / 2f, board.Top + board.Height * 0.72f, 34f, new SKColor(0x4A, 0x26, 0x0E), new SKColor(0xFF, 0xD8, 0x50));
        PanelArt.Leaves(canvas, 22, 20, 0.8f, false);
        PanelArt.Leaves(canvas, w - 22, 20, 0.8f, true);
    }
}
