/*
 * Paints the case around a glass ball, intact or in one of its breaking stages. Draw picks the
 * stage: up to frame 0 it paints the closed hexagon, adding cracks at exactly 0, and from frame 1
 * on it paints only loose shards. Coordinates are fixed canvas pixels around C, and each helper
 * leaves the canvas state as it found it.
 */
namespace BubbleForest.Art;

using SkiaSharp;

// The glass case of a glass ball. frame -1 is whole; 0..2 are the break: cracked, bursting, last shards.
internal static class GlassArt
{
    private const float C = BallPainter.Center;
    private static readonly SKColor Pane = new(0xD8, 0xF4, 0xFF);

    public static void Draw(SKCanvas canvas, int frame)
    {
        // Any negative frame counts as whole, so -1 gives the case alone and 0 gives the case with
        // cracks on top.
        if (frame <= 0)
        {
            Case(canvas, 1f);
            if (frame == 0)
            {
                Cracks(canvas);
            }
            return;
        }
        // Frame 1 moves the shards 8 pixels out at alpha 0.9; any higher frame gets 22 pixels and
        // 0.45, so there is no upper bound check.
        Shards(canvas, frame == 1 ? 8f : 22f, frame == 1 ? 0.9f : 0.45f);
    }

    private static SKPath Outline() => Shapes.Regular(C, C, 62f, 6);

    private static void Case(SKCanvas canvas, float alpha)
    {
        using var hex = Outline();
        using var fill = Paints.Linear(new SKPoint(10, 10), new SKPoint(118, 118),
            [Palette.Alpha(Pane, 0.5f * alpha), Palette.Alpha(Pane, 0.12f * alpha), Palette.Alpha(Pane, 0.4f * alpha)], [0f, 0.55f, 1f]);
        canvas.DrawPath(hex, fill);
        using var glare = Paints.Fill(Palette.Alpha(SKColors.White, 0.55f * alpha));
        // The clip trims the two glare streaks to the hexagon. It must be restored before the rim
        // is drawn, or the outer half of the rim's stroke would be cut off.
        canvas.Save();
        canvas.ClipPath(hex, SKClipOperation.Intersect, true);
        using var streaks = new SKPathBuilder();
        streaks.MoveTo(20, 60);
        streaks.LineTo(56, 12);
        streaks.LineTo(70, 12);
        streaks.LineTo(30, 66);
        streaks.Close();
        streaks.MoveTo(36, 72);
        streaks.LineTo(78, 16);
        streaks.LineTo(84, 18);
        streaks.LineTo(42, 74);
        streaks.Close();
        canvas.DrawPath(streaks, glare);
        canvas.Restore();
        using var rim = Paints.Stroke(Palette.Alpha(SKColors.White, 0.95f * alpha), 5f);
        canvas.DrawPath(hex, rim);
        using var rimDark = Paints.Stroke(Palette.Alpha(new SKColor(0x4A, 0x8A, 0xB0), 0.8f * alpha), 2f);
        canvas.DrawPath(hex, rimDark);
    }

    private static void Cracks(SKCanvas canvas)
    {
        using var crack = Paints.Stroke(Palette.Alpha(SKColors.White, 0.95f), 2.5f);
        var hit = new SKPoint(C + 18, C - 10);
        foreach (var (dx, dy) in new[] { (-40f, -30f), (30f, -40f), (40f, 20f), (-10f, 50f), (-50f, 20f) })
        {
            using var path = new SKPathBuilder();
            path.MoveTo(hit);
            // The midpoint is nudged by (4, -3) to bend the crack: for (-40, -30) it lies at (-16,
            // -18) from the hit instead of (-20, -15).
            path.LineTo(hit.X + dx * 0.5f + 4, hit.Y + dy * 0.5f - 3);
            path.LineTo(hit.X + dx, hit.Y + dy);
            canvas.DrawPath(path, crack);
        }
    }

    // Triangular pieces of the case flying outward.
    private static void Shards(SKCanvas canvas, float push, float alpha)
    {
        using var fill = Paints.Fill(Palette.Alpha(Pane, 0.7f * alpha));
        using var edge = Paints.Stroke(Palette.Alpha(SKColors.White, alpha), 2f);
        for (var i = 0; i < 6; i++)
        {
            // Shard i spans the 60 degrees from a to b, so shard 0 covers -60 to 0 and flies out
            // along -30.
            var a = (i * 60f - 60f) * MathF.PI / 180f;
            var b = (i * 60f) * MathF.PI / 180f;
            var mid = (a + b) / 2f;
            var (ms, mc) = MathF.SinCos(mid);
            var ox = mc * push;
            var oy = ms * push;
            // The shard shrinks as it moves: push 8 gives 50.8 and push 22 gives 38.2, which keeps
            // its outer corners about 58 pixels from the centre in both frames.
            var outer = 58f - push * 0.9f;
            using var tri = new SKPathBuilder();
            tri.MoveTo(C + ox + mc * 20f, C + oy + ms * 20f);
            tri.LineTo(C + ox + MathF.Cos(a) * outer, C + oy + MathF.Sin(a) * outer);
            tri.LineTo(C + ox + MathF.Cos(b) * outer, C + oy + MathF.Sin(b) * outer);
            tri.Close();
            canvas.DrawPath(tri, fill);
            canvas.DrawPath(tri, edge);
        }
    }
}
