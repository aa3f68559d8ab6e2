/*
 * Paints the small status and boost icons in fixed coordinates for a 128-pixel canvas, layering
 * from back to front. Boost chooses a picture by its key, some drawn here and some taken from
 * BoosterArt. Where a ball or a lock is drawn smaller, the canvas is transformed between Save and
 * Restore, so callers get their own transform back.
 */
namespace BubbleForest.Art;

using SkiaSharp;

// 128-pixel icons: coin, life, moves, lock, plus and the six boosts.
internal static class IconArt
{
    private const float C = 64f;

    public static void Coin(SKCanvas canvas)
    {
        using var edge = Paints.Fill(new SKColor(0xC0, 0x70, 0x10));
        // The dark oval has the face's size but sits 6 pixels lower, so a crescent of it shows
        // below the face as the coin's thickness.
        canvas.DrawOval(new SKRect(10, 14, 118, 122), edge);
        using var face = Paints.Radial(new SKPoint(48, 42), 70, [new SKColor(0xFF, 0xF4, 0xA0), Palette.Gold, new SKColor(0xE8, 0x96, 0x18)], [0f, 0.55f, 1f]);
        canvas.DrawOval(new SKRect(10, 8, 118, 116), face);
        using var ring = Paints.Stroke(new SKColor(0xD8, 0x88, 0x14), 5f);
        canvas.DrawCircle(C, 62, 40, ring);
        Acorn(canvas, C, 62, 0.9f, new SKColor(0xD8, 0x88, 0x14));
        using var shine = Paints.Fill(Palette.Alpha(SKColors.White, 0.7f));
        canvas.DrawOval(new SKRect(28, 22, 50, 34), shine);
    }

    // The acorn stamped on coins.
    private static void Acorn(SKCanvas canvas, float cx, float cy, float s, SKColor color)
    {
        using var fill = Paints.Fill(color);
        canvas.DrawOval(new SKRect(cx - 16 * s, cy - 8 * s, cx + 16 * s, cy + 26 * s), fill);
        canvas.DrawRoundRect(new SKRect(cx - 21 * s, cy - 18 * s, cx + 21 * s, cy - 2 * s), 8 * s, 8 * s, fill);
        using var stem = Paints.Stroke(color, 5 * s);
        canvas.DrawLine(cx, cy - 18 * s, cx + 4 * s, cy - 28 * s, stem);
    }

    public static void Life(SKCanvas canvas)
    {
        using var heart = Shapes.Heart(C, 66, 54);
        using var edge = Paints.Stroke(new SKColor(0x8A, 0x10, 0x20), 6f);
        // The fill drawn next covers the inner half of this stroke, leaving 3 pixels of dark
        // border.
        canvas.DrawPath(heart, edge);
        using var fill = Paints.Radial(new SKPoint(46, 40), 80, [new SKColor(0xFF, 0x9A, 0xA8), new SKColor(0xF0, 0x2A, 0x48), new SKColor(0xA8, 0x10, 0x2A)], [0f, 0.5f, 1f]);
        canvas.DrawPath(heart, fill);
        using var shine = Paints.Fill(Palette.Alpha(SKColors.White, 0.75f));
        canvas.Save();
        canvas.RotateDegrees(-30, 40, 38);
        canvas.DrawOval(new SKRect(28, 30, 52, 44), shine);
        canvas.Restore();
    }

    // The moves counter: a ball leaving a curved trail.
    public static void Moves(SKCanvas canvas)
    {
        using var trail = Paints.Stroke(Palette.Alpha(SKColors.White, 0.9f), 9f);
        trail.PathEffect = SKPathEffect.CreateDash([14f, 10f], 0);
        using var path = new SKPathBuilder();
        path.MoveTo(18, 112);
        path.QuadTo(30, 50, 70, 44);
        using var shadow = Paints.Stroke(Palette.Alpha(Palette.Ink, 0.5f), 13f);
        // The dash pattern must match the trail's: both follow the same path from offset 0, so
        // every white dash lies on its own dark one with a 2-pixel margin at each side.
        shadow.PathEffect = SKPathEffect.CreateDash([14f, 10f], 0);
        canvas.DrawPath(path, shadow);
        canvas.DrawPath(path, trail);
        canvas.Save();
        // At 0.55 the 128-pixel ball becomes 70.4 pixels wide, spanning x 54 to 124.4 and y 6 to
        // 76.4. It is drawn last to hide the trail's end at (70, 44).
        canvas.Translate(54, 6);
        canvas.Scale(0.55f);
        BallArt.Plain(canvas, 0);
        canvas.Restore();
    }

    public static void Lock(SKCanvas canvas) => LockShape(canvas, 1f);

    /// <summary>
    /// Scales the whole lock from the canvas origin, line widths included, so a caller who wants it
    /// elsewhere must translate first.
    /// </summary>
    public static void LockShape(SKCanvas canvas, float s)
    {
        canvas.Save();
        canvas.Scale(s);
        using var shackle = Paints.Stroke(new SKColor(0x8A, 0x94, 0xA4), 14f);
        canvas.DrawArc(new SKRect(36, 14, 92, 70), 180, 180, false, shackle);
        // The arc ends at y 42; these legs carry it down to 58, past the body's top at 52, and the
        // body then covers their ends.
        canvas.DrawLine(36, 42, 36, 58, shackle);
        canvas.DrawLine(92, 42, 92, 58, shackle);
        var body = new SKRect(22, 52, 106, 118);
        using var fill = Paints.Vertical(52, 118, Palette.Gold, Palette.GoldDark);
        canvas.DrawRoundRect(body, 14, 14, fill);
        using var edge = Paints.Stroke(Palette.Darken(Palette.GoldDark, 0.4f), 5f);
        canvas.DrawRoundRect(body, 14, 14, edge);
        using var hole = Paints.Fill(Palette.Darken(Palette.GoldDark, 0.5f));
        canvas.DrawCircle(C, 80, 9, hole);
        canvas.DrawRect(new SKRect(C - 4, 80, C + 4, 100), hole);
        canvas.Restore();
    }

    public static void Plus(SKCanvas canvas)
    {
        UiArt.RoundButton(canvas, 128, UiArt.ButtonColor("green"));
        using var cross = Paints.Stroke(SKColors.White, 16f);
        Glyphs.Sign(canvas, C, 60, 26, true, cross);
    }

    /// <summary>
    /// A key that matches no case falls through to the "up" picture and raises no error, so a
    /// misspelt key shows up only as a wrong icon.
    /// </summary>
    public static void Boost(SKCanvas canvas, string boost)
    {
        switch (boost)
        {
            case "aim":
                Aim(canvas);
                break;
            case "switch":
                Switch(canvas);
                break;
            case "color":
                BoosterArt.Rainbow(canvas);
                break;
            case "bomb":
                BoosterArt.Frame(canvas, "bomb", 0.25f);
                break;
            case "line":
                BoosterArt.Frame(canvas, "line", 0f);
                break;
            default:
                BoosterArt.Frame(canvas, "up", 0f);
                break;
        }
    }

    // A long dotted aim line ending in a target ring.
    private static void Aim(SKCanvas canvas)
    {
        using var dots = Paints.Fill(SKColors.White);
        using var halo = Paints.Fill(Palette.Alpha(Palette.Ink, 0.45f));
        for (var i = 0; i < 5; i++)
        {
            // The dots climb from (22, 112) to (82, 44) towards the ring's centre at (94, 32). The
            // last one is only about 17 pixels from that centre, so the ring, drawn afterwards,
            // partly covers it.
            var x = 22 + i * 15f;
            var y = 112 - i * 17f;
            canvas.DrawCircle(x, y, 7.5f, halo);
            canvas.DrawCircle(x, y, 5.5f, dots);
        }
        using var ring = Paints.Stroke(new SKColor(0xE8, 0x44, 0x3A), 9f);
        using var ringEdge = Paints.Stroke(SKColors.White, 15f);
        // The white ring is 15 wide and the red one 9, so white must come first to leave a 3-pixel
        // edge on both sides.
        canvas.DrawCircle(94, 32, 22, ringEdge);
        canvas.DrawCircle(94, 32, 22, ring);
        using var bull = Paints.Fill(new SKColor(0xE8, 0x44, 0x3A));
        canvas.DrawCircle(94, 32, 7, bull);
    }

    private static void Switch(SKCanvas canvas)
    {
        canvas.Save();
        canvas.Translate(4, 30);
        canvas.Scale(0.5f);
        BallArt.Plain(canvas, 2);
        canvas.Restore();
        // A fresh Save is needed because the second ball's offset is in full-size pixels; under
        // the first ball's transform it would be halved and shifted. At half size the balls span x
        // 4 to 68 and 60 to 124, so the second overlaps the first by 8 pixels.
        canvas.Save();
        canvas.Translate(60, 34);
        canvas.Scale(0.5f);
        BallArt.Plain(canvas, 0);
        canvas.Restore();
        MarkerArt.SwapArrows(canvas, C, 64, 52, Palette.Gold);
    }
}
