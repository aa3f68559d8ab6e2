/*
 * Turns short text into stroked vector shapes and paints it centred on a point. Write asks Glyph
 * for a unit-high path and its width per character, adds up the widths to find the left edge, then
 * scales, places and strokes the paths from left to right. Glyph looks in the Shapes table first
 * and goes to Lettering for a character the table lacks. The paths hold centre lines only, so
 * thickness and colour come from the paints in Write.
 */
namespace BubbleForest.Art;

using SkiaSharp;

// Stroked digits and the letter S for the map's numbers and its sign, one unit high like the lettering's
// capitals (which give the other letters), so no font is needed.
internal static class MapGlyphs
{
    public const float DigitWidth = 0.58f;

    /// <summary>
    /// Each entry draws into the builder it is given, with x as a share of the width w and y
    /// running from 0 at the top to 1 at the baseline. Some curves have control points outside 0 to
    /// 1, which pulls the stroke out to the edge without the line itself going that far.
    /// </summary>
    private static readonly Dictionary<char, Action<SKPathBuilder, float>> Shapes = new()
    {
        ['0'] = (p, w) => p.AddOval(new SKRect(0, 0, w, 1)),
        ['1'] = (p, w) => Line(p, (w * 0.15f, 0.22f), (w * 0.6f, 0), (w * 0.6f, 1)),
        ['2'] = (p, w) =>
        {
            p.MoveTo(w * 0.02f, 0.26f);
            p.CubicTo(w * 0.1f, -0.08f, w * 1.02f, -0.08f, w * 0.96f, 0.3f);
            p.CubicTo(w * 0.9f, 0.55f, w * 0.3f, 0.7f, 0, 1);
            p.LineTo(w, 1);
        },
        ['3'] = (p, w) =>
        {
            p.MoveTo(w * 0.04f, 0.14f);
            p.CubicTo(w * 0.35f, -0.08f, w * 1.05f, 0f, w * 0.95f, 0.26f);
            p.CubicTo(w * 0.88f, 0.46f, w * 0.5f, 0.47f, w * 0.36f, 0.47f);
            p.CubicTo(w * 1.12f, 0.47f, w * 1.1f, 1.02f, w * 0.48f, 1f);
            p.CubicTo(w * 0.26f, 1f, w * 0.08f, 0.94f, 0, 0.84f);
        },
        ['4'] = (p, w) => Line(p, (w * 0.74f, 1), (w * 0.74f, 0), (0, 0.68f), (w, 0.68f)),
        ['5'] = (p, w) =>
        {
            p.MoveTo(w * 0.92f, 0);
            p.LineTo(w * 0.14f, 0);
            p.LineTo(w * 0.08f, 0.46f);
            p.CubicTo(w * 0.5f, 0.3f, w * 1.04f, 0.44f, w * 0.98f, 0.72f);
            p.CubicTo(w * 0.92f, 1.04f, w * 0.2f, 1.06f, 0, 0.86f);
        },
        ['6'] = (p, w) =>
        {
            p.AddOval(new SKRect(0, 0.4f, w, 1));
            p.MoveTo(w * 0.86f, 0.06f);
            p.CubicTo(w * 0.4f, -0.08f, 0, 0.2f, 0, 0.7f);
        },
        ['7'] = (p, w) => Line(p, (0, 0), (w, 0), (w * 0.32f, 1)),
        ['8'] = (p, w) =>
        {
            p.AddOval(new SKRect(w * 0.1f, 0, w * 0.9f, 0.46f));
            p.AddOval(new SKRect(0, 0.46f, w, 1));
        },
        ['9'] = (p, w) =>
        {
            p.AddOval(new SKRect(0, 0, w, 0.6f));
            p.MoveTo(w, 0.3f);
            p.CubicTo(w, 0.8f, w * 0.6f, 1.06f, w * 0.14f, 0.94f);
        },
        ['S'] = (p, w) =>
        {
            p.MoveTo(w * 0.92f, 0.14f);
            p.CubicTo(w * 0.6f, -0.08f, 0, -0.02f, w * 0.06f, 0.26f);
            p.CubicTo(w * 0.12f, 0.5f, w, 0.44f, w * 0.96f, 0.72f);
            p.CubicTo(w * 0.92f, 1.06f, w * 0.2f, 1.06f, w * 0.02f, 0.84f);
        },
    };

    // A digit or letter as strokes from the origin, one unit high, and its width.
    public static (SKPath Path, float Width) Glyph(char c)
    {
        if (!Shapes.TryGetValue(c, out var draw))
        {
            return Lettering.Word(c.ToString());
        }
        using var builder = new SKPathBuilder();
        float w = c == 'S' ? 0.66f : DigitWidth;
        draw(builder, w);
        return (builder.Detach(), w);
    }

    // A line of text centred on (cx, cy), each glyph a dark outline under a white stroke.
    public static void Write(SKCanvas canvas, string text, float cx, float cy, float height, SKColor outline, SKColor ink)
    {
        var glyphs = text.Select(c => c == ' ' ? (Path: (SKPath?)null, Width: 0.4f) : Glyph(c)).ToList();
        // Gaps lie only between glyphs, so three glyphs have two gaps. Empty text gives a total of
        // minus one gap, but the loop then has nothing to draw.
        float total = glyphs.Sum(g => g.Width) + Lettering.Gap * (glyphs.Count - 1);
        float x = cx - total * height / 2f;
        using var under = Paints.Stroke(outline, height * 0.3f);
        // Both strokes are centred on the same line, so at height 36 the outline is 10.8 wide, the
        // ink 5.4, and 2.7 of dark shows on either side.
        using var over = Paints.Stroke(ink, height * 0.15f);
        foreach (var (path, width) in glyphs)
        {
            if (path is not null)
            {
                // Write owns the path it got from Glyph and disposes it once drawn; a space has no
                // path and only moves x on.
                using (path)
                {
                    // Scaling comes before the move; the other way round, the offset would be
                    // multiplied by the height too.
                    path.Transform(SKMatrix.CreateScale(height, height).PostConcat(SKMatrix.CreateTranslation(x, cy - height / 2f)));
                    canvas.DrawPath(path, under);
                    canvas.DrawPath(path, over);
                }
            }
            x += (width + Lettering.Gap) * height;
        }
    }

    /// <summary>
    /// Needs at least one point, since the first is where the stroke starts.
    /// </summary>
    private static void Line(SKPathBuilder p, params (float X, float Y)[] points)
    {
        p.MoveTo(points[0].X, points[0].Y);
        foreach (var (x, y) in points.Skip(1))
        {
            p.LineTo(x, y);
        }
    }
}
