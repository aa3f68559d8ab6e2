/*
 * Paints the wolf boss as a large portrait, calm or hurt, and as a small calm head on a ball. Draw
 * and BossBall both go through Head, which builds the face from offsets around a centre (cx, cy)
 * multiplied by a scale s, so one set of numbers serves both sizes. Head paints from back to front
 * and calls Eyes and Mouth on the way, passing the hurt flag that switches their expression. Poly
 * supplies the mirrored pairs of ears and fangs.
 */
namespace BubbleForest.Art;

using SkiaSharp;

// The wolf boss: a big head and shoulders, calm or hurt, and its small ball picture.
internal static class WolfArt
{
    private static readonly SKColor Fur = new(0x6E, 0x7A, 0x92);
    private static readonly SKColor FurLight = new(0xD8, 0xDE, 0xE8);
    private static readonly SKColor Eye = new(0xFF, 0xD2, 0x2A);

    public static void Draw(SKCanvas canvas, bool hurt)
    {
        // At scale 1.6 the cheek tips, 112 units out, reach 179 pixels to each side of x 192, and
        // the ear tips rise 173 above y 200.
        Head(canvas, 192, 200, 1.6f, hurt);
    }

    public static void BossBall(SKCanvas canvas)
    {
        var c = BallPainter.Center;
        BallPainter.Body(canvas, new SKColor(0x4A, 0x3A, 0x6A), c, c, BallPainter.Radius);
        // The head goes between the ball's body and its shine and outline, so the gloss lies over
        // the face and it seems to be inside the ball.
        Head(canvas, c, c + 8, 0.5f, false);
        BallPainter.Shine(canvas, c, c, BallPainter.Radius, 0.8f);
        BallPainter.Outline(canvas, new SKColor(0x1A, 0x12, 0x2A), c, c, BallPainter.Radius);
    }

    private static void Head(SKCanvas canvas, float cx, float cy, float s, bool hurt)
    {
        using var edge = Paints.Stroke(Palette.Darken(Fur, 0.65f), 3.5f * s);
        // The gradient's centre lies up and to the left of the face, which lights the ears and
        // head from one side as a single surface.
        using var fur = Paints.Radial(new SKPoint(cx - 20 * s, cy - 40 * s), 120 * s, [Palette.Lighten(Fur, 0.3f), Fur, Palette.Darken(Fur, 0.35f)], [0f, 0.55f, 1f]);
        using var inner = Paints.Fill(new SKColor(0xE8, 0xA0, 0xA8));
        foreach (var side in new[] { -1f, 1f })
        {
            // Ears come before the head so that its outline covers their lower ends.
            using var ear = Poly(cx, cy, s, side, [(40, -40), (78, -108), (88, -20)]);
            canvas.DrawPath(ear, fur);
            canvas.DrawPath(ear, edge);
            using var earIn = Poly(cx, cy, s, side, [(52, -44), (76, -90), (80, -32)]);
            canvas.DrawPath(earIn, inner);
        }
        using var head = new SKPathBuilder();
        head.MoveTo(cx, cy - 70 * s);
        // Runs down the right side to the chin and back up the left with the x offsets negated; a
        // change to one half needs the same change in the other. The corner at 112 is the cheek
        // tuft.
        head.CubicTo(cx + 70 * s, cy - 70 * s, cx + 110 * s, cy - 10 * s, cx + 96 * s, cy + 40 * s);
        head.LineTo(cx + 112 * s, cy + 50 * s);
        head.LineTo(cx + 80 * s, cy + 64 * s);
        head.CubicTo(cx + 60 * s, cy + 96 * s, cx + 24 * s, cy + 104 * s, cx, cy + 104 * s);
        head.CubicTo(cx - 24 * s, cy + 104 * s, cx - 60 * s, cy + 96 * s, cx - 80 * s, cy + 64 * s);
        head.LineTo(cx - 112 * s, cy + 50 * s);
        head.LineTo(cx - 96 * s, cy + 40 * s);
        head.CubicTo(cx - 110 * s, cy - 10 * s, cx - 70 * s, cy - 70 * s, cx, cy - 70 * s);
        head.Close();
        canvas.DrawPath(head, fur);
        canvas.DrawPath(head, edge);
        using var light = Paints.Fill(FurLight);
        using var muzzle = new SKPathBuilder();
        muzzle.MoveTo(cx, cy - 4 * s);
        muzzle.CubicTo(cx + 40 * s, cy - 4 * s, cx + 56 * s, cy + 50 * s, cx + 40 * s, cy + 78 * s);
        muzzle.CubicTo(cx + 24 * s, cy + 98 * s, cx - 24 * s, cy + 98 * s, cx - 40 * s, cy + 78 * s);
        muzzle.CubicTo(cx - 56 * s, cy + 50 * s, cx - 40 * s, cy - 4 * s, cx, cy - 4 * s);
        // The muzzle reaches the inner corners of the eyes, so it must be painted before them.
        canvas.DrawPath(muzzle, light);
        Eyes(canvas, cx, cy, s, hurt);
        using var nose = Paints.Radial(new SKPoint(cx - 4 * s, cy + 34 * s), 20 * s, [new SKColor(0x60, 0x60, 0x70), new SKColor(0x18, 0x18, 0x20)]);
        canvas.DrawOval(new SKRect(cx - 17 * s, cy + 28 * s, cx + 17 * s, cy + 46 * s), nose);
        Mouth(canvas, cx, cy, s, hurt);
    }

    private static void Eyes(SKCanvas canvas, float cx, float cy, float s, bool hurt)
    {
        using var brow = Paints.Stroke(new SKColor(0x2A, 0x2A, 0x3A), 8f * s);
        using var eye = Paints.Fill(Eye);
        using var pupil = Paints.Fill(new SKColor(0x1A, 0x10, 0x10));
        foreach (var side in new[] { -1f, 1f })
        {
            var ex = cx + side * 36 * s;
            var ey = cy + 4 * s;
            // Hurt eyes are crosses drawn with the brow paint; continue skips the eyeball, pupil
            // and brow.
            if (hurt)
            {
                canvas.DrawLine(ex - 10 * s, ey - 10 * s, ex + 10 * s, ey + 10 * s, brow);
                canvas.DrawLine(ex - 10 * s, ey + 10 * s, ex + 10 * s, ey - 10 * s, brow);
                continue;
            }
            canvas.DrawOval(new SKRect(ex - 15 * s, ey - 12 * s, ex + 15 * s, ey + 12 * s), eye);
            canvas.DrawOval(new SKRect(ex - 4 * s, ey - 10 * s, ex + 4 * s, ey + 10 * s), pupil);
            // Multiplying by side keeps the lower end of the brow next to the nose on both eyes,
            // giving the calm face its stern look.
            canvas.DrawLine(ex - side * 18 * s, ey - 12 * s, ex + side * 18 * s, ey - 24 * s, brow);
        }
    }

    private static void Mouth(SKCanvas canvas, float cx, float cy, float s, bool hurt)
    {
        using var line = Paints.Stroke(new SKColor(0x2A, 0x2A, 0x3A), 4f * s);
        using var path = new SKPathBuilder();
        path.MoveTo(cx - 28 * s, cy + (hurt ? 76 : 64) * s);
        // A quadratic curve passes halfway between its ends and its control point. Hurt gives (76
        // + 60) / 2 = 68, above the ends, a frown; calm gives (64 + 78) / 2 = 71, below them, a
        // smile.
        path.QuadTo(cx, cy + (hurt ? 60 : 78) * s, cx + 28 * s, cy + (hurt ? 76 : 64) * s);
        canvas.DrawPath(path, line);
        if (hurt)
        {
            BoosterArt.Spark(canvas, cx + 70 * s, cy - 70 * s, 14 * s, 0);
            BoosterArt.Spark(canvas, cx - 76 * s, cy - 60 * s, 10 * s, 20);
            // The hurt face gets sparks in place of fangs.
            return;
        }
        using var fang = Paints.Fill(SKColors.White);
        foreach (var side in new[] { -1f, 1f })
        {
            // The fangs hang from 71, the lowest level the smiling line reaches.
            using var tooth = Poly(cx, cy, s, side, [(12, 71), (20, 71), (16, 84)]);
            canvas.DrawPath(tooth, fang);
        }
    }

    /// <summary>
    /// Side, -1 or 1, flips only x: with s 0.5 and side -1, the point (40, -40) lands at (cx - 20,
    /// cy - 20). The caller owns the returned path and disposes of it.
    /// </summary>
    private static SKPath Poly(float cx, float cy, float s, float side, (float X, float Y)[] points) =>
        Shapes.Polygon(points.Select(p => new SKPoint(cx + side * p.X * s, cy + p.Y * s)));
}
