/*
 * Paints the score bar, its progress track, stars and two button shapes with layered gradients and
 * strokes, each method working from the canvas origin and keeping no state. Layers go from back to
 * front, so the order of the draw calls decides what stays visible. RoundButton and PillButton
 * differ only in outline and shadow: both lay a dark, lowered copy first and then hand the face to
 * Lit. Tints can come from ButtonColor, as they do for the help button in TutorialArt.
 */
namespace BubbleForest.Art;

using SkiaSharp;

// Score bar, stars and buttons, drawn at their size on the 1080 x 1920 canvas.
internal static class UiArt
{
    /// <summary>
    /// Names match exactly, in lower case; anything else gets orange instead of an exception.
    /// </summary>
    public static SKColor ButtonColor(string name) => name switch
    {
        "green" => new SKColor(0x4C, 0xC0, 0x3A),
        "blue" => new SKColor(0x2E, 0x96, 0xE8),
        "red" => new SKColor(0xE8, 0x44, 0x3A),
        _ => new SKColor(0xFF, 0x9A, 0x1E),
    };

    public static void ScoreBar(SKCanvas canvas)
    {
        var plank = new SKRect(10, 6, 1070, 196);
        using var shadow = Paints.Blurred(Palette.Alpha(SKColors.Black, 0.35f), 8f);
        // SKRect.Create takes a width and height where the constructor takes right and bottom. The
        // copy sits 10 pixels lower, so its blurred edge shows beneath the plank.
        canvas.DrawRoundRect(SKRect.Create(plank.Left, plank.Top + 10, plank.Width, plank.Height), 40, 40, shadow);
        PanelArt.Wood(canvas, plank, 40);
        using var inset = Paints.Fill(Palette.Alpha(Palette.BarkDark, 0.55f));
        canvas.DrawRoundRect(new SKRect(300, 120, 780, 168), 24, 24, inset);
        PanelArt.Leaves(canvas, 30, 30, 1f, false);
        // Mirrors the left cluster: 1080 - 30 = 1050.
        PanelArt.Leaves(canvas, 1050, 30, 1f, true);
    }

    public static void Track(SKCanvas canvas, int w, int h, bool filled)
    {
        var rect = new SKRect(2, 2, w - 2, h - 2);
        // Half the height of the inset rectangle, which makes the ends full half circles.
        var radius = (h - 4) / 2f;
        if (!filled)
        {
            using var groove = Paints.Vertical(0, h, new SKColor(0x3A, 0x22, 0x10), new SKColor(0x6A, 0x44, 0x24));
            canvas.DrawRoundRect(rect, radius, radius, groove);
            using var edge = Paints.Stroke(Palette.Alpha(SKColors.White, 0.35f), 2f);
            canvas.DrawRoundRect(rect, radius, radius, edge);
            return;
        }
        using var fill = Paints.Vertical(0, h, new SKColor(0xB8, 0xF0, 0x5A), new SKColor(0x3E, 0xA8, 0x2A));
        canvas.DrawRoundRect(rect, radius, radius, fill);
        using var gloss = Paints.Fill(Palette.Alpha(SKColors.White, 0.45f));
        // The gloss spans only the straight part between the round ends, so w must exceed h - 4
        // for it to have any width.
        canvas.DrawRoundRect(new SKRect(radius, 6, w - radius, h * 0.42f), 6, 6, gloss);
        using var rim = Paints.Stroke(new SKColor(0x2A, 0x6A, 0x1A), 3f);
        canvas.DrawRoundRect(rect, radius, radius, rim);
    }

    public static void Star(SKCanvas canvas, float size, bool full)
    {
        var c = size / 2f;
        // The centre is lowered to 0.53 of the size, leaving 0.07 free above the top of the star.
        using var star = Shapes.Star(c, c * 1.06f, size * 0.46f, size * 0.22f);
        using var edge = Paints.Stroke(full ? new SKColor(0xC0, 0x5A, 0x08) : new SKColor(0x6A, 0x50, 0x38), size * 0.06f);
        // The outline goes first and the opaque fill then hides its inner half: at size 128 the
        // stroke is 7.68 wide and 3.84 of it shows.
        canvas.DrawPath(star, edge);
        if (full)
        {
            using var fill = Paints.Radial(new SKPoint(c * 0.8f, c * 0.7f), size * 0.6f, [new SKColor(0xFF, 0xF6, 0xA0), new SKColor(0xFF, 0xC8, 0x20), new SKColor(0xF0, 0x8A, 0x10)], [0f, 0.55f, 1f]);
            canvas.DrawPath(star, fill);
            using var shine = Paints.Fill(Palette.Alpha(SKColors.White, 0.6f));
            canvas.DrawOval(new SKRect(c - size * 0.18f, c - size * 0.22f, c - size * 0.02f, c - size * 0.08f), shine);
            return;
        }
        using var empty = Paints.Vertical(0, size, new SKColor(0x5A, 0x42, 0x2E), new SKColor(0x8A, 0x6A, 0x4A));
        canvas.DrawPath(star, empty);
    }

    public static void RoundButton(SKCanvas canvas, float size, SKColor tint)
    {
        var c = size / 2f;
        var r = size * 0.45f;
        using var shadow = Paints.Fill(Palette.Darken(tint, 0.45f));
        // The shadow ends at 0.99 of the size (0.5 + 0.04 + 0.45), so the button just fits its
        // square.
        canvas.DrawCircle(c, c + size * 0.04f, r, shadow);
        // A square of side 2r with corner radius r comes out as a circle.
        Lit(canvas, SKRect.Create(c - r, c - r - size * 0.01f, 2 * r, 2 * r), r, tint);
    }

    public static void PillButton(SKCanvas canvas, float w, float h, SKColor tint)
    {
        var r = h * 0.42f;
        // The bottom margin of 14 leaves room for the shadow, which drops 10 pixels and ends at h
        // - 4.
        var rect = new SKRect(6, 4, w - 6, h - 14);
        using var shadow = Paints.Fill(Palette.Darken(tint, 0.45f));
        canvas.DrawRoundRect(SKRect.Create(rect.Left, rect.Top + 10, rect.Width, rect.Height), r, r, shadow);
        Lit(canvas, rect, r, tint);
    }

    // A raised candy face: vertical shading, a white rim and a glossy band on top.
    private static void Lit(SKCanvas canvas, SKRect rect, float radius, SKColor tint)
    {
        using var face = Paints.Vertical(rect.Top, rect.Bottom, Palette.Lighten(tint, 0.3f), Palette.Darken(tint, 0.12f));
        canvas.DrawRoundRect(rect, radius, radius, face);
        var band = new SKRect(rect.Left + radius * 0.5f, rect.Top + rect.Height * 0.08f, rect.Right - radius * 0.5f, rect.Top + rect.Height * 0.45f);
        using var gloss = Paints.Vertical(band.Top, band.Bottom, Palette.Alpha(SKColors.White, 0.6f), Palette.Alpha(SKColors.White, 0.08f));
        canvas.DrawRoundRect(band, band.Height / 2, band.Height / 2, gloss);
        // The rim is 4 percent of the height, but never under 3 pixels, a floor that applies below
        // a height of 75.
        using var rim = Paints.Stroke(Palette.Alpha(SKColors.White, 0.9f), Math.Max(3f, rect.Height * 0.04f));
        canvas.DrawRoundRect(rect, radius, radius, rim);
        using var outer = Paints.Stroke(Palette.Darken(tint, 0.55f), 2.5f);
        // SKRect is a struct, so inflating this copy leaves rect alone. The corner radius grows by
        // the same 1.5 to keep the dark line parallel to the face.
        var o = rect;
        o.Inflate(1.5f, 1.5f);
        canvas.DrawRoundRect(o, radius + 1.5f, radius + 1.5f, outer);
    }
}
