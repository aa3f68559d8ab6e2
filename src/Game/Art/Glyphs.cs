/*
 * Draws plus, minus and digit signs as plain lines and curves around a centre point, with the
 * colour and width taken from the caller's paint, which stays the caller's to dispose.
 */
namespace BubbleForest.Art;

using SkiaSharp;

// The few signs the pictures write ("+", "-", "1", "2"), drawn as strokes so no font is needed.
internal static class Glyphs
{
    /// <summary>
    /// The arms reach half to each side of the centre, before any extra from the stroke's width.
    /// </summary>
    public static void Sign(SKCanvas canvas, float cx, float cy, float half, bool plus, SKPaint stroke)
    {
        canvas.DrawLine(cx - half, cy, cx + half, cy, stroke);
        if (plus)
        {
            canvas.DrawLine(cx, cy - half, cx, cy + half, stroke);
        }
    }

    /// <summary>
    /// Only 1 is tested for, so every other digit value is drawn as a 2.
    /// </summary>
    public static void Digit(SKCanvas canvas, float cx, float cy, float half, int digit, SKPaint stroke)
    {
        using var path = new SKPathBuilder();
        if (digit == 1)
        {
            path.MoveTo(cx - half * 0.45f, cy - half * 0.55f);
            path.LineTo(cx + half * 0.1f, cy - half);
            path.LineTo(cx + half * 0.1f, cy + half);
        }
        else
        {
            path.MoveTo(cx - half * 0.6f, cy - half * 0.45f);
            path.CubicTo(cx - half * 0.5f, cy - half * 1.15f, cx + half * 0.75f, cy - half * 1.1f, cx + half * 0.6f, cy - half * 0.3f);
            path.CubicTo(cx + half * 0.5f, cy + half * 0.2f, cx - half * 0.3f, cy + half * 0.5f, cx - half * 0.65f, cy + half);
            path.LineTo(cx + half * 0.7f, cy + half);
        }
        canvas.DrawPath(path, stroke);
    }
}
