/*
 * Draws the booster balls on the standard 128-pixel ball square. Frame picks a painter by kind:
 * line and up share the disc from Framed and differ only in the icon passed to it, while Bomb
 * builds its own body. The painters keep no state, so a frame depends only on kind and phase.
 * Rainbow has a single picture and is called directly.
 */
namespace BubbleForest.Art;

using SkiaSharp;

// The booster balls (line, bomb, up, colour). Line, bomb and up come as animation frames; phase runs 0..1.
internal static class BoosterArt
{
    private const float C = BallPainter.Center;
    private const float R = BallPainter.Radius;

    private static readonly SKColor Ember = new(0xFF, 0x7A, 0x1A);
    private static readonly SKColor BoosterBody = new(0xFF, 0xF1, 0xD0);

    public static void Frame(SKCanvas canvas, string kind, float phase)
    {
        switch (kind)
        {
            case "bomb":
                Bomb(canvas, phase);
                break;
            case "line":
                Framed(canvas, phase, LineArrows);
                break;
            // Any kind other than "bomb" or "line" draws the up booster, a misspelt one included.
            default:
                Framed(canvas, phase, UpArrows);
                break;
        }
    }

    // A cream disc in a golden bark ring: boosters never look like a colour ball.
    private static void Framed(SKCanvas canvas, float phase, Action<SKCanvas, float> icon)
    {
        BallPainter.Body(canvas, Palette.GoldDark, C, C, R);
        // Swings between 0 and 1 and has the same value at phase 0 and 1, so the pulse loops
        // smoothly. The gold share of the middle tone peaks at 25 percent at phase 0.25 and drops
        // to none at 0.75.
        var glow = 0.5f + 0.5f * MathF.Sin(phase * 2f * MathF.PI);
        using var inner = Paints.Radial(new SKPoint(C - 8, C - 10), R * 0.95f,
            [SKColors.White, Palette.Mix(BoosterBody, Palette.Gold, 0.25f * glow), Palette.Mix(BoosterBody, Ember, 0.35f)], [0f, 0.6f, 1f]);
        // Covers 0.78 of the radius, so about 13 pixels of the golden body stay visible as the
        // ring.
        canvas.DrawCircle(C, C, R * 0.78f, inner);
        using var lip = Paints.Stroke(Palette.Alpha(Palette.Darken(Palette.GoldDark, 0.3f), 0.8f), 3f);
        canvas.DrawCircle(C, C, R * 0.78f, lip);
        icon(canvas, phase);
        BallPainter.Shine(canvas, C, C, R, 0.9f);
        BallPainter.Outline(canvas, Palette.Darken(Palette.GoldDark, 0.55f), C, C, R);
    }

    private static void LineArrows(SKCanvas canvas, float phase)
    {
        var push = 4f * MathF.Sin(phase * 2f * MathF.PI);
        using var fill = Paints.Fill(Ember);
        using var edge = Paints.Stroke(Palette.Darken(Ember, 0.45f), 3f);
        foreach (var side in new[] { -1f, 1f })
        {
            // The side flips both offset and rotation, so the arrows mirror each other and move
            // apart together, their centres 18 to 26 pixels from the middle.
            using var arrow = Shapes.Arrow(C + side * (22 + push), C, 20, side * 90f);
            canvas.DrawPath(arrow, fill);
            canvas.DrawPath(arrow, edge);
        }
        using var bar = Paints.Fill(Ember);
        canvas.DrawRect(new SKRect(C - 12, C - 6, C + 12, C + 6), bar);
    }

    private static void UpArrows(SKCanvas canvas, float phase)
    {
        var lift = 6f * phase;
        using var edge = Paints.Stroke(Palette.Darken(Ember, 0.45f), 3f);
        for (var i = 0; i < 3; i++)
        {
            // Index 0 is the lowest chevron and each next one sits 20 pixels higher. All three
            // rise together, by up to 6 pixels over the phase.
            var y = C + 22 - i * 20 - lift;
            // The brightness travels upwards, strongest where i equals twice the phase. At phase 0
            // the alphas from the bottom are 1, 0.65 and 0.45, the last raised from 0.3 by the
            // clamp; at 0.5 the middle one is full and the others 0.65.
            var alpha = Math.Clamp(1f - Math.Abs(i - phase * 2f) * 0.35f, 0.45f, 1f);
            using var fill = Paints.Fill(Palette.Alpha(Ember, alpha));
            using var chevron = Shapes.Place(C, y, 24, p =>
            {
                p.MoveTo(0, -0.75f);
                p.LineTo(1f, 0.25f);
                p.LineTo(0.62f, 0.55f);
                p.LineTo(0, -0.05f);
                p.LineTo(-0.62f, 0.55f);
                p.LineTo(-1f, 0.25f);
                p.Close();
            });
            canvas.DrawPath(chevron, fill);
            canvas.DrawPath(chevron, edge);
        }
    }

    private static void Bomb(SKCanvas canvas, float phase)
    {
        // Shifted down and left, with a smaller radius, to leave room for the fuse and spark at
        // the upper right.
        var cx = C - 3;
        var cy = C + 7;
        var r = R * 0.86f;
        using var fuse = Paints.Stroke(new SKColor(0x8A, 0x6A, 0x40), 6f);
        using var fusePath = new SKPathBuilder();
        fusePath.MoveTo(cx + 30, cy - 38);
        fusePath.QuadTo(cx + 42, cy - 60, cx + 58, cy - 56);
        // Goes before the body, which hides the fuse's lower end; the cap then covers the spot
        // where it comes out.
        canvas.DrawPath(fusePath, fuse);
        BallPainter.Body(canvas, new SKColor(0x3A, 0x3F, 0x52), cx, cy, r);
        canvas.Save();
        canvas.Translate(cx + 31, cy - 40);
        canvas.RotateDegrees(40);
        using var cap = Paints.Linear(new SKPoint(-12, 0), new SKPoint(12, 0), [new SKColor(0x60, 0x66, 0x78), new SKColor(0xB8, 0xC0, 0xD0), new SKColor(0x50, 0x56, 0x68)]);
        canvas.DrawRoundRect(new SKRect(-12, -8, 12, 8), 3, 3, cap);
        canvas.Restore();
        BallPainter.Shine(canvas, cx, cy, r, 0.8f);
        BallPainter.Outline(canvas, new SKColor(0x12, 0x14, 0x1C), cx, cy, r);
        // The position repeats the end point of the fuse curve, so move both together. The size
        // swings between 8 and 16.
        Spark(canvas, cx + 58, cy - 56, 12f + 4f * MathF.Sin(phase * 2f * MathF.PI), phase * 90f);
    }

    /// <summary>
    /// The halo reaches a tenth beyond the star's points. BoostBarArt also uses this for the sparks
    /// on the liana, so changes show there too.
    /// </summary>
    public static void Spark(SKCanvas canvas, float x, float y, float size, float rotation)
    {
        using var halo = Paints.Radial(new SKPoint(x, y), size * 1.1f, [Palette.Alpha(Palette.Gold, 0.9f), Palette.Alpha(Ember, 0f)]);
        canvas.DrawCircle(x, y, size * 1.1f, halo);
        using var star = Shapes.Star(x, y, size, size * 0.38f, 6, rotation);
        using var fill = Paints.Fill(new SKColor(0xFF, 0xF4, 0xB0));
        canvas.DrawPath(star, fill);
    }

    // Five wedges of the five colours around a white star; it spins in play.
    public static void Rainbow(SKCanvas canvas)
    {
        for (var i = 0; i < 5; i++)
        {
            using var wedge = new SKPathBuilder();
            wedge.MoveTo(C, C);
            // Angles run clockwise from the top, 72 degrees per colour, so index 0 fills the first
            // fifth to the right of twelve o'clock.
            wedge.ArcTo(new SKRect(C - R, C - R, C + R, C + R), -90f + i * 72f, 72f, false);
            wedge.Close();
            canvas.Save();
            canvas.ClipPath(wedge, SKClipOperation.Intersect, true);
            // Paints the whole ball through each wedge clip, so light and shade run on across the
            // colours as on one sphere. The restore is vital, since clips add up and the next
            // wedge would come out empty.
            BallPainter.Body(canvas, Palette.Ball(i), C, C, R);
            canvas.Restore();
        }
        using var glow = Paints.Radial(new SKPoint(C, C), R * 0.6f, [Palette.Alpha(SKColors.White, 0.95f), Palette.Alpha(SKColors.White, 0f)]);
        canvas.DrawCircle(C, C, R * 0.6f, glow);
        using var star = Shapes.Star(C, C, 22, 10);
        using var fill = Paints.Fill(SKColors.White);
        using var edge = Paints.Stroke(Palette.Alpha(Palette.GoldDark, 0.8f), 3f);
        canvas.DrawPath(star, fill);
        canvas.DrawPath(star, edge);
        BallPainter.Shine(canvas, C, C, R, 1f);
        BallPainter.Outline(canvas, new SKColor(0x4A, 0x3A, 0x5A), C, C, R);
    }
}
