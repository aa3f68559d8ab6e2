/*
 * Paints each special ball as layers on a canvas whose ball centre and radius come from
 * BallPainter. Most methods lay down a body, add their own emblem, then finish with shine and
 * outline so that these lie over the emblem. RainbowRing, Spikes, AngryEyes, Snowflake and Rivets
 * supply the emblems' parts. KillMetalSwitch reuses Metal and Kill whole, each clipped to one
 * half. No state is kept between calls, and changes to the canvas are restored before a method
 * returns.
 */
namespace BubbleForest.Art;

using SkiaSharp;

// Balls that are not a plain colour: random, kill, ice, metal, change, dead and the kill/metal switch.
internal static class SpecialBallArt
{
    private const float C = BallPainter.Center;
    private const float R = BallPainter.Radius;

    private static readonly SKColor Pearl = new(0xE8, 0xEC, 0xF4);
    private static readonly SKColor Burr = new(0x6B, 0x2A, 0x1E);
    private static readonly SKColor IceBlue = new(0x8F, 0xDD, 0xF5);
    private static readonly SKColor Night = new(0x3A, 0x30, 0x4A);
    private static readonly SKColor Bone = new(0xF2, 0xEC, 0xE0);

    public static void Random(SKCanvas canvas)
    {
        BallPainter.Body(canvas, Pearl, C, C, R);
        // The ring goes under the mark so that the hook and dot stay readable on top of it.
        RainbowRing(canvas, R * 0.8f, 7f, 0.8f);
        using var mark = Paints.Stroke(new SKColor(0x5A, 0x4A, 0x7A), 11f);
        using var q = new SKPathBuilder();
        q.MoveTo(C - 15, C - 12);
        // The two curves make the hook of a question mark, ending at C + 12; the dot below is
        // centred at C + 28.
        q.CubicTo(C - 15, C - 34, C + 17, C - 34, C + 17, C - 14);
        q.CubicTo(C + 17, C - 2, C, C - 2, C, C + 12);
        canvas.DrawPath(q, mark);
        using var dot = Paints.Fill(mark.Color);
        canvas.DrawCircle(C, C + 28, 6.5f, dot);
        BallPainter.Shine(canvas, C, C, R, 1f);
        BallPainter.Outline(canvas, new SKColor(0x7A, 0x80, 0x9A), C, C, R);
    }

    /// <summary>
    /// Strokes a circle about the ball's centre with the five ball colours blending round it. The
    /// alpha, 0 to 1, is put into every colour, since the paint itself stays opaque white.
    /// </summary>
    public static void RainbowRing(SKCanvas canvas, float radius, float width, float alpha)
    {
        // The first colour is repeated at the end because a sweep gradient does not blend its last
        // stop into its first. Six evenly spread stops lie 72 degrees apart, and both ends of the
        // sweep are the same colour, so no seam shows.
        var colors = Palette.BallColors.Select(c => Palette.Alpha(c, alpha)).Append(Palette.Alpha(Palette.BallColors[0], alpha)).ToArray();
        using var ring = Paints.Stroke(SKColors.White, width);
        ring.Shader = SKShader.CreateSweepGradient(new SKPoint(C, C), colors);
        canvas.DrawCircle(C, C, radius, ring);
    }

    public static void Kill(SKCanvas canvas)
    {
        // The spikes start at 0.74 of the radius and the body reaches 0.78, so drawing the body
        // second hides their bases.
        Spikes(canvas, 14, R * 0.74f, R, Burr);
        BallPainter.Body(canvas, Palette.Darken(Burr, 0.05f), C, C, R * 0.78f);
        AngryEyes(canvas, C, C + 2, 1f);
        BallPainter.Shine(canvas, C, C, R * 0.78f, 0.7f);
        BallPainter.Outline(canvas, Palette.Darken(Burr, 0.6f), C, C, R * 0.78f);
    }

    private static void Spikes(SKCanvas canvas, int count, float inner, float outer, SKColor color)
    {
        // The stops keep the dark tone up to 0.7 of the outer radius, so the whole change to the
        // light tone falls on the spikes, which begin at 0.74.
        using var fill = Paints.Radial(new SKPoint(C, C), outer, [Palette.Darken(color, 0.35f), Palette.Lighten(color, 0.35f)], [0.7f, 1f]);
        using var edge = Paints.Stroke(Palette.Darken(color, 0.6f), 2.2f);
        using var spikes = new SKPathBuilder();
        for (var i = 0; i < count; i++)
        {
            // Half a step is added so that no tip lies exactly on the horizontal axis to the
            // right. With 14 spikes the step is about 25.7 degrees and the first tip sits at 12.9.
            // The half width w is about 10.3 degrees, which leaves a gap of roughly 5 between
            // bases.
            var a = (i + 0.5f) * 2f * MathF.PI / count;
            var w = MathF.PI / count * 0.8f;
            spikes.MoveTo(C + inner * MathF.Cos(a - w), C + inner * MathF.Sin(a - w));
            spikes.LineTo(C + outer * MathF.Cos(a), C + outer * MathF.Sin(a));
            spikes.LineTo(C + inner * MathF.Cos(a + w), C + inner * MathF.Sin(a + w));
            spikes.Close();
        }
        canvas.DrawPath(spikes, fill);
        canvas.DrawPath(spikes, edge);
    }

    private static void AngryEyes(SKCanvas canvas, float cx, float cy, float s)
    {
        using var white = Paints.Fill(SKColors.White);
        using var pupil = Paints.Fill(new SKColor(0x20, 0x10, 0x10));
        using var brow = Paints.Stroke(new SKColor(0x20, 0x10, 0x10), 5f * s);
        foreach (var side in new[] { -1f, 1f })
        {
            var ex = cx + side * 15f * s;
            canvas.DrawOval(new SKRect(ex - 9 * s, cy - 9 * s, ex + 9 * s, cy + 10 * s), white);
            // Subtracting side moves each pupil 2 * s towards the nose.
            canvas.DrawCircle(ex - side * 2f * s, cy + 2 * s, 5f * s, pupil);
            // The brow's inner end is at cy - 9 and its outer end at cy - 17; with y pointing
            // down, the inner ends hang lower and make the frown.
            canvas.DrawLine(ex - side * 9f * s, cy - 9f * s, ex + side * 10f * s, cy - 17f * s, brow);
        }
        using var mouth = Paints.Stroke(new SKColor(0x20, 0x10, 0x10), 4f * s);
        using var path = new SKPathBuilder();
        path.MoveTo(cx - 10 * s, cy + 22 * s);
        // The control point lies above both ends, so the corners of the mouth turn down.
        path.QuadTo(cx, cy + 15 * s, cx + 10 * s, cy + 22 * s);
        canvas.DrawPath(path, mouth);
    }

    public static void Ice(SKCanvas canvas)
    {
        using var body = Paints.Radial(new SKPoint(C - 18, C - 22), R * 1.45f,
            [new SKColor(0xF4, 0xFD, 0xFF), IceBlue, new SKColor(0x3E, 0x9E, 0xD0)], [0f, 0.5f, 1f]);
        canvas.DrawCircle(C, C, R, body);
        using var facet = Paints.Fill(Palette.Alpha(SKColors.White, 0.35f));
        // Both slivers share one path, so a single fill paints them.
        using var facets = new SKPathBuilder();
        facets.MoveTo(C - 50, C + 10);
        facets.LineTo(C - 20, C + 40);
        facets.LineTo(C - 40, C + 40);
        facets.Close();
        facets.MoveTo(C + 26, C - 50);
        facets.LineTo(C + 52, C - 14);
        facets.LineTo(C + 40, C - 36);
        facets.Close();
        canvas.DrawPath(facets, facet);
        Snowflake(canvas, C, C + 2, 27f, new SKColor(0xFF, 0xFF, 0xFF), 5.5f);
        BallPainter.Shine(canvas, C, C, R, 1f);
        BallPainter.Outline(canvas, new SKColor(0x2A, 0x86, 0xB8), C, C, R);
    }

    /// <summary>
    /// Draws six arms 60 degrees apart, the first straight up, each with two twigs turned 0.7
    /// radians (about 40 degrees) to either side. Twigs leave the arm at 58% of its length and are
    /// 32% as long: for r = 27 they start 15.7 out and run 8.6.
    /// </summary>
    public static void Snowflake(SKCanvas canvas, float cx, float cy, float r, SKColor color, float width)
    {
        using var line = Paints.Stroke(color, width);
        for (var i = 0; i < 6; i++)
        {
            var (s, c) = MathF.SinCos(i * MathF.PI / 3f - MathF.PI / 2f);
            canvas.DrawLine(cx, cy, cx + c * r, cy + s * r, line);
            var bx = cx + c * r * 0.58f;
            var by = cy + s * r * 0.58f;
            foreach (var turn in new[] { -0.7f, 0.7f })
            {
                var (s2, c2) = MathF.SinCos(i * MathF.PI / 3f - MathF.PI / 2f + turn);
                canvas.DrawLine(bx, by, bx + c2 * r * 0.32f, by + s2 * r * 0.32f, line);
            }
        }
    }

    public static void Metal(SKCanvas canvas)
    {
        BallPainter.Body(canvas, Palette.Steel, C, C, R);
        using var band = Paints.Stroke(Palette.Alpha(Palette.Darken(Palette.Steel, 0.45f), 0.6f), 5f);
        canvas.DrawOval(new SKRect(C - R + 4, C - 16, C + R - 4, C + 16), band);
        using var plate = Paints.Radial(new SKPoint(C - 6, C - 8), 30, [Palette.Lighten(Palette.Steel, 0.5f), Palette.Darken(Palette.Steel, 0.3f)]);
        // Rotation 0 puts a corner at the right, so the nut lies with flat sides at top and
        // bottom.
        using var nut = Shapes.Regular(C, C, 20, 6, 0);
        canvas.DrawPath(nut, plate);
        using var edge = Paints.Stroke(Palette.Darken(Palette.Steel, 0.55f), 3f);
        canvas.DrawPath(nut, edge);
        using var slot = Paints.Stroke(Palette.Darken(Palette.Steel, 0.6f), 5f);
        canvas.DrawLine(C - 9, C - 9, C + 9, C + 9, slot);
        canvas.DrawLine(C - 9, C + 9, C + 9, C - 9, slot);
        Rivets(canvas);
        BallPainter.Shine(canvas, C, C, R, 1f);
        BallPainter.Outline(canvas, Palette.Darken(Palette.Steel, 0.6f), C, C, R);
    }

    private static void Rivets(SKCanvas canvas)
    {
        // The gradient is set near the origin and each rivet is drawn at 0, 0 after moving the
        // canvas. That gives all four the same highlight from one paint.
        using var head = Paints.Radial(new SKPoint(-1.5f, -1.5f), 6, [SKColors.White, Palette.Darken(Palette.Steel, 0.3f)]);
        using var rim = Paints.Stroke(Palette.Darken(Palette.Steel, 0.6f), 1.5f);
        foreach (var a in new[] { 45f, 135f, 225f, 315f })
        {
            var (s, c) = MathF.SinCos(a * MathF.PI / 180f);
            canvas.Save();
            canvas.Translate(C + c * 42, C + s * 42);
            canvas.DrawCircle(0, 0, 5.5f, head);
            canvas.DrawCircle(0, 0, 5.5f, rim);
            // Without this restore the moves would add up, and the second rivet would be placed
            // relative to the first.
            canvas.Restore();
        }
    }

    public static void Change(SKCanvas canvas)
    {
        BallPainter.Body(canvas, Pearl, C, C, R);
        // At half the radius and 18 wide, the ring is a broad band that leaves pearl visible
        // inside and outside it.
        RainbowRing(canvas, R * 0.5f, 18f, 0.85f);
        BallPainter.Shine(canvas, C, C, R, 1f);
        BallPainter.Outline(canvas, new SKColor(0x7A, 0x80, 0x9A), C, C, R);
        // The marker comes last, so neither the shine nor the outline covers it.
        MarkerArt.Change(canvas);
    }

    public static void Dead(SKCanvas canvas)
    {
        BallPainter.Body(canvas, Night, C, C, R);
        using var bone = Paints.Fill(Bone);
        // The skull is an oval down to C + 16 and a jaw starting at C + 4. They overlap by 12
        // pixels in one flat opaque colour, so no join shows.
        canvas.DrawOval(new SKRect(C - 28, C - 34, C + 28, C + 16), bone);
        canvas.DrawRoundRect(new SKRect(C - 17, C + 4, C + 17, C + 30), 7, 7, bone);
        // Sockets, nose and teeth are painted in the body's base colour rather than cut out, so a
        // change to Night has to suit both uses.
        using var hole = Paints.Fill(Night);
        canvas.DrawOval(new SKRect(C - 21, C - 18, C - 5, C - 1), hole);
        canvas.DrawOval(new SKRect(C + 5, C - 18, C + 21, C - 1), hole);
        using var nose = Shapes.Place(C, C + 6, 5, p =>
        {
            p.MoveTo(0, -1);
            p.LineTo(0.9f, 0.8f);
            p.LineTo(-0.9f, 0.8f);
            p.Close();
        });
        canvas.DrawPath(nose, hole);
        using var teeth = Paints.Stroke(Night, 3f);
        foreach (var x in new[] { -7f, 0f, 7f })
        {
            canvas.DrawLine(C + x, C + 19, C + x, C + 28, teeth);
        }
        BallPainter.Shine(canvas, C, C, R, 0.7f);
        BallPainter.Outline(canvas, new SKColor(0x15, 0x10, 0x1C), C, C, R);
    }

    // Half steel, half burr, with swap arrows: it turns from one into the other after every shot.
    public static void KillMetalSwitch(SKCanvas canvas)
    {
        canvas.Save();
        canvas.ClipRect(new SKRect(0, 0, C, BallPainter.Size));
        Metal(canvas);
        // The clip must be dropped before the next one is set. Clips only intersect, and the two
        // halves share no area, so the second ball would vanish.
        canvas.Restore();
        canvas.Save();
        canvas.ClipRect(new SKRect(C, 0, BallPainter.Size, BallPainter.Size));
        Kill(canvas);
        canvas.Restore();
        // Drawn after both clips are gone, because the arrows lie across the seam.
        MarkerArt.SwapArrows(canvas, C, C, 40f, SKColors.White);
    }
}
