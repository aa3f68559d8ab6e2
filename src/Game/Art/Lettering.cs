/*
 * Spells short words as stroked lines and paints them as bubble lettering. Word looks each
 * character up in the Letters table, lets that entry draw into a box at the origin, then shifts
 * the result along the line and gathers it into one path. Bubbly takes that path, scales it to fit
 * the picture and strokes it again and again, wide to narrow, so that the covered layers remain as
 * borders. A character without an entry makes the lookup throw, so a new word may need a new
 * letter first.
 */
namespace BubbleForest.Art;

using SkiaSharp;

// Round, stroked capitals for the few words the pictures spell, so no font is needed.
internal static class Lettering
{
    /// <summary>
    /// Measured in letter heights between the boxes, not between the painted strokes. A coloured
    /// stroke of 0.24 reaches 0.12 out of its box on either side, so two uprights keep 0.06 between
    /// them while their wider borders run together.
    /// </summary>
    public const float Gap = 0.3f;

    // Each letter in a box one unit high, as wide as its entry says; strokes have round ends and joins.
    private static readonly Dictionary<char, (float Width, Action<SKPathBuilder, float> Draw)> Letters = new()
    {
        ['A'] = (0.8f, (p, w) => { Line(p, (0, 1), (w / 2, 0), (w, 1)); Line(p, (w * 0.22f, 0.64f), (w * 0.78f, 0.64f)); }),
        ['B'] = (0.66f, (p, w) =>
        {
            // At nine tenths of the width this bowl reaches 0.81 w. The lower curve bulges to 0.95
            // w, which makes the B heavier at its foot.
            Bowl(p, w * 0.9f);
            p.MoveTo(0, 0.56f);
            p.LineTo(0.5f * w, 0.56f);
            p.CubicTo(1.1f * w, 0.56f, 1.1f * w, 1, 0.5f * w, 1);
            p.LineTo(0, 1);
        }),
        ['C'] = (0.76f, (p, w) => p.AddArc(new SKRect(0, 0, w, 1), 318f, -276f)),
        ['D'] = (0.74f, (p, w) =>
        {
            p.MoveTo(0, 0);
            p.LineTo(0.34f * w, 0);
            p.CubicTo(1.08f * w, 0, 1.08f * w, 1, 0.34f * w, 1);
            p.LineTo(0, 1);
            p.Close();
        }),
        ['E'] = (0.62f, (p, w) => { Line(p, (w, 0), (0, 0), (0, 1), (w, 1)); Line(p, (0, 0.5f), (w * 0.78f, 0.5f)); }),
        ['F'] = (0.6f, (p, w) => { Line(p, (w, 0), (0, 0), (0, 1)); Line(p, (0, 0.5f), (w * 0.78f, 0.5f)); }),
        ['G'] = (0.8f, (p, w) =>
        {
            // Angles run clockwise from the right, so going back 318 degrees from 318 ends at 0,
            // the point (w, 0.5) where the bar starts.
            p.AddArc(new SKRect(0, 0, w, 1), 318f, -318f);
            Line(p, (w, 0.5f), (w * 0.56f, 0.5f));
        }),
        ['I'] = (0.12f, (p, w) => Line(p, (w / 2, 0), (w / 2, 1))),
        ['L'] = (0.56f, (p, w) => Line(p, (0, 0), (0, 1), (w, 1))),
        ['M'] = (0.94f, (p, w) => Line(p, (0, 1), (0, 0), (w / 2, 0.62f), (w, 0), (w, 1))),
        ['N'] = (0.78f, (p, w) => Line(p, (0, 1), (0, 0), (w, 1), (w, 0))),
        ['O'] = (0.84f, (p, w) => p.AddOval(new SKRect(0, 0, w, 1))),
        ['P'] = (0.64f, (p, w) => Bowl(p, w)),
        ['R'] = (0.68f, (p, w) => { Bowl(p, w * 0.94f); Line(p, (w * 0.42f, 0.56f), (w, 1)); }),
        ['S'] = (0.62f, (p, w) =>
        {
            p.MoveTo(w * 0.95f, 0.14f);
            p.CubicTo(w * 0.7f, -0.05f, 0, -0.04f, 0.02f * w, 0.26f);
            p.CubicTo(0.05f * w, 0.52f, w, 0.44f, w, 0.74f);
            p.CubicTo(w, 1.04f, w * 0.25f, 1.06f, 0, 0.86f);
        }),
        ['T'] = (0.74f, (p, w) => { Line(p, (0, 0), (w, 0)); Line(p, (w / 2, 0), (w / 2, 1)); }),
        ['U'] = (0.72f, (p, w) =>
        {
            p.MoveTo(0, 0);
            p.LineTo(0, 0.64f);
            // The control points lie below the box, but the curve itself only gets down to 0.25 *
            // 0.64 + 0.75 * 1.12 = 1.
            p.CubicTo(0, 1.12f, w, 1.12f, w, 0.64f);
            p.LineTo(w, 0);
        }),
        ['Z'] = (0.7f, (p, w) => Line(p, (0, 0), (w, 0), (0, 1), (w, 1))),
        ['!'] = (0.12f, (p, w) => { Line(p, (w / 2, 0), (w / 2, 0.62f)); Line(p, (w / 2, 0.98f), (w / 2, 1)); }),
    };

    // The word's strokes laid out on one line from the origin, one unit high, and its width.
    public static (SKPath Path, float Width) Word(string text)
    {
        using var builder = new SKPathBuilder();
        float x = 0;
        foreach (char letter in text)
        {
            var (width, draw) = Letters[letter];
            using var glyph = new SKPathBuilder();
            draw(glyph, width);
            using var path = glyph.Detach();
            // The letter was drawn from x = 0, so it must be moved before it joins the word.
            path.Transform(SKMatrix.CreateTranslation(x, 0));
            builder.AddPath(path);
            x += width + Gap;
        }
        // The loop adds a gap after the last letter too, so one is taken off: "GO" gives 0.8 + 0.3
        // + 0.84 = 1.94. The caller owns the path and disposes it.
        return (builder.Detach(), x - Gap);
    }

    // A bubbly word filling the picture: a dark outline, a light rim, the coloured stroke and a shine along its top.
    public static void Bubbly(SKCanvas canvas, string text, float w, float h, SKColor top, SKColor bottom)
    {
        var (path, width) = Word(text);
        using (path)
        {
            float stroke = 0.24f;
            // The tighter direction decides. The 2.2 strokes leave room for the widest outline,
            // and 24 pixels stay free in all. "GO" in 400 by 200 could grow to 152 by width but
            // only to 115 by height, so 115 is used.
            float scale = Math.Min((w - 24) / (width + stroke * 2.2f), (h - 24) / (1 + stroke * 2.2f));
            canvas.Save();
            canvas.Translate((w - width * scale) / 2, (h - scale) / 2);
            canvas.Scale(scale);
            // From here on lengths are in letter heights, as the canvas is scaled. The order
            // matters: a wider stroke drawn later would hide the narrower ones.
            Stroke(canvas, path, Palette.Alpha(SKColors.Black, 0.35f), stroke * 2.1f, 0.06f);
            Stroke(canvas, path, Palette.Ink, stroke * 1.9f, 0f);
            Stroke(canvas, path, SKColors.White, stroke * 1.45f, 0f);
            using var fill = Paints.Vertical(-stroke, 1 + stroke, top, bottom);
            Configure(fill, stroke);
            canvas.DrawPath(path, fill);
            Stroke(canvas, path, Palette.Alpha(SKColors.White, 0.55f), stroke * 0.32f, -stroke * 0.22f);
            canvas.Restore();
        }
    }

    private static void Stroke(SKCanvas canvas, SKPath path, SKColor color, float width, float dropY)
    {
        using var paint = Paints.Fill(color);
        Configure(paint, width);
        canvas.Save();
        canvas.Translate(0, dropY);
        canvas.DrawPath(path, paint);
        canvas.Restore();
    }

    private static void Configure(SKPaint paint, float width)
    {
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.StrokeJoin = SKStrokeJoin.Round;
    }

    private static void Line(SKPathBuilder p, params (float X, float Y)[] points)
    {
        p.MoveTo(points[0].X, points[0].Y);
        foreach (var (x, y) in points.Skip(1))
        {
            p.LineTo(x, y);
        }
    }

    // The upright and the round bowl of P and R.
    private static void Bowl(SKPathBuilder p, float w)
    {
        p.MoveTo(0, 1);
        p.LineTo(0, 0);
        p.LineTo(0.45f * w, 0);
        // The curve swings out to 0.9 w, short of its control points at 1.05 w.
        p.CubicTo(1.05f * w, 0, 1.05f * w, 0.56f, 0.45f * w, 0.56f);
        p.LineTo(0, 0.56f);
    }
}
