/*
 * Draws a small mark for a ball colour, scaled by half around a centre point. Draw paints the mark
 * twice, a dark translucent copy and then a white one, while Paint does a single pass in a given
 * colour and can be called directly. Paint picks the shape from colorIndex and leaves the leaf and
 * the sun to LeafMark and SunMark, which reuse its fill paint.
 */
namespace BubbleForest.Art;

using SkiaSharp;

// Each ball colour carries its own white mark so colour is never the only cue:
// blue drop, green leaf, red heart, violet star, yellow sun.
internal static class ColorSymbols
{
    /// <summary>
    /// The shade copy sits lower by 12% of half, so half = 50 gives a drop of 6 units. It must come
    /// first, or it would cover the white mark.
    /// </summary>
    public static void Draw(SKCanvas canvas, int colorIndex, float cx, float cy, float half)
    {
        var shade = Palette.Alpha(Palette.Darken(Palette.Ball(colorIndex), 0.6f), 0.55f);
        Paint(canvas, colorIndex, cx, cy + half * 0.12f, half, shade);
        Paint(canvas, colorIndex, cx, cy, half, SKColors.White);
    }

    /// <summary>
    /// Indexes 0 to 3 have their own shapes; any other value, negative ones included, falls through
    /// to the sun.
    /// </summary>
    public static void Paint(SKCanvas canvas, int colorIndex, float cx, float cy, float half, SKColor color)
    {
        using var fill = Paints.Fill(color);
        switch (colorIndex)
        {
            case 0:
                using (var drop = Shapes.Drop(cx, cy, half))
                {
                    canvas.DrawPath(drop, fill);
                }
                break;
            case 1:
                LeafMark(canvas, cx, cy, half, fill, colorIndex);
                break;
            case 2:
                using (var heart = Shapes.Heart(cx, cy, half))
                {
                    canvas.DrawPath(heart, fill);
                }
                break;
            case 3:
                // The star is filled and stroked in one go to round its points. The stroke adds
                // half its width outside the path, 0.07 of half, so the tips reach about 1.12 of
                // half.
                using (var star = Shapes.Star(cx, cy, half * 1.05f, half * 0.46f))
                {
                    fill.StrokeJoin = SKStrokeJoin.Round;
                    fill.Style = SKPaintStyle.StrokeAndFill;
                    fill.StrokeWidth = half * 0.14f;
                    canvas.DrawPath(star, fill);
                }
                break;
            default:
                SunMark(canvas, cx, cy, half, fill);
                break;
        }
    }

    private static void LeafMark(SKCanvas canvas, float cx, float cy, float half, SKPaint fill, int colorIndex)
    {
        using var leaf = Shapes.Place(cx, cy, half, p =>
        {
            p.MoveTo(0.75f, -0.85f);
            p.CubicTo(0.9f, 0.1f, 0.45f, 0.75f, -0.35f, 0.6f);
            p.CubicTo(-0.6f, 0.1f, -0.2f, -0.75f, 0.75f, -0.85f);
            p.Close();
        });
        canvas.DrawPath(leaf, fill);
        using var stem = Paints.Stroke(fill.Color, half * 0.16f);
        // The stem repeats by hand the scaling by half and the shift to the centre, so its
        // fractions are in the same units as the leaf's points. Keep the two in step when
        // reshaping the leaf.
        canvas.DrawLine(-0.3f * half + cx, 0.55f * half + cy, -0.75f * half + cx, 0.95f * half + cy, stem);
        // The comparison includes alpha, so the translucent shade pass from Draw stops here.
        // Without this return a second vein would appear, shifted by the shade's offset.
        if (fill.Color != SKColors.White)
        {
            return;
        }
        // The vein is cut in the ball's own colour so the leaf reads at small sizes.
        using var vein = Paints.Stroke(Palette.Ball(colorIndex), half * 0.09f);
        canvas.DrawLine(cx - 0.25f * half, cy + 0.45f * half, cx + 0.55f * half, cy - 0.6f * half, vein);
    }

    private static void SunMark(SKCanvas canvas, float cx, float cy, float half, SKPaint fill)
    {
        canvas.DrawCircle(cx, cy, half * 0.5f, fill);
        using var ray = Paints.Stroke(fill.Color, half * 0.2f);
        for (var i = 0; i < 8; i++)
        {
            // Eight rays stand 45 degrees apart. Since y grows downwards, i = 2 points straight
            // down. The rays run from 0.72 to 1.0 of half and the disc ends at 0.5, which leaves a
            // gap that reads as a sun.
            var (s, c) = MathF.SinCos(i * MathF.PI / 4f);
            canvas.DrawLine(cx + c * half * 0.72f, cy + s * half * 0.72f, cx + c * half * 1.0f, cy + s * half * 1.0f, ray);
        }
    }
}
