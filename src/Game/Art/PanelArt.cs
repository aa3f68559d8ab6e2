/*
 * Paints dialog parts in layers, back to front, straight onto the caller's canvas. Panel composes
 * a whole dialog from Wood and two Leaves clusters, while Ribbon, CloseButton, Slot and Badge each
 * stand alone and assume their picture starts at 0,0. Wood and Leaves take a position instead, so
 * they can be placed anywhere. Only Wood changes canvas state, and it restores its clip before
 * drawing the rims.
 */
namespace BubbleForest.Art;

using SkiaSharp;

// Dialog pieces: a wooden frame with a parchment inside, a ribbon for titles, a close button, slots and badges.
internal static class PanelArt
{
    private static readonly SKColor Parchment = new(0xFF, 0xF2, 0xD2);
    private static readonly SKColor RibbonGreen = new(0x4C, 0xAE, 0x3C);

    public static void Wood(SKCanvas canvas, SKRect rect, float radius)
    {
        using var wood = Paints.Vertical(rect.Top, rect.Bottom, Palette.BarkLight, Palette.Bark);
        canvas.DrawRoundRect(rect, radius, radius, wood);
        // The clip keeps the grain inside the rounded corners. It must be undone before the edge
        // stroke, which is centred on the outline and would otherwise lose its outer half.
        canvas.Save();
        using var clip = Shapes.RoundRect(rect, radius);
        canvas.ClipPath(clip, SKClipOperation.Intersect, true);
        using var grain = Paints.Stroke(Palette.Alpha(Palette.BarkDark, 0.25f), 3f);
        // The seed is the width cut to a whole number, so planks of equal width get the same grain
        // on every run.
        var rng = new Scatter((int)rect.Width);
        for (var y = rect.Top + 18; y < rect.Bottom; y += 26)
        {
            using var line = new SKPathBuilder();
            line.MoveTo(rect.Left, y);
            // The ends stay at y and just the two control points wobble, by -8 to 7 pixels, which
            // keeps neighbouring lines, 26 apart, from crossing.
            line.CubicTo(rect.Left + rect.Width * 0.3f, y + rng.Next(-8, 8), rect.Left + rect.Width * 0.7f, y + rng.Next(-8, 8), rect.Right, y);
            canvas.DrawPath(line, grain);
        }
        canvas.Restore();
        using var hi = Paints.Stroke(Palette.Alpha(SKColors.White, 0.35f), 4f);
        var inner = rect;
        // Shrinking the box and the radius by the same 5 pixels keeps the highlight parallel to
        // the outer edge round the corners.
        inner.Inflate(-5, -5);
        canvas.DrawRoundRect(inner, radius - 5, radius - 5, hi);
        using var edge = Paints.Stroke(Palette.BarkDark, 5f);
        canvas.DrawRoundRect(rect, radius, radius, edge);
    }

    public static void Panel(SKCanvas canvas, float w, float h)
    {
        // The larger bottom margin leaves room for the shadow, which sits 12 pixels lower. With h
        // = 400 the frame ends at 376 and the unblurred shadow at 388.
        var frame = new SKRect(12, 12, w - 12, h - 24);
        using var shadow = Paints.Blurred(Palette.Alpha(SKColors.Black, 0.4f), 10f);
        canvas.DrawRoundRect(SKRect.Create(frame.Left, frame.Top + 12, frame.Width, frame.Height), 56, 56, shadow);
        Wood(canvas, frame, 56);
        var paper = frame;
        paper.Inflate(-34, -34);
        using var fill = Paints.Radial(new SKPoint(paper.MidX, paper.MidY), Math.Max(paper.Width, paper.Height) * 0.7f, [Parchment, Palette.Darken(Parchment, 0.08f)]);
        canvas.DrawRoundRect(paper, 30, 30, fill);
        using var inner = Paints.Stroke(Palette.Alpha(Palette.Bark, 0.5f), 4f);
        canvas.DrawRoundRect(paper, 30, 30, inner);
        Leaves(canvas, frame.Left + 26, frame.Top + 26, 1.3f, false);
        Leaves(canvas, frame.Right - 26, frame.Top + 26, 1.3f, true);
    }

    /// <summary>
    /// Fans three leaves out from the anchor x, y and hides their meeting point under a berry. Each
    /// leaf lies opposite its angle: 200 degrees puts the centre about 26 right and 10 down at s =
    /// 1. Mirroring turns 200 into -20, which gives 26 left and 10 down.
    /// </summary>
    public static void Leaves(SKCanvas canvas, float x, float y, float s, bool mirror)
    {
        using var fill = Paints.Linear(new SKPoint(x, y - 30 * s), new SKPoint(x, y + 30 * s), [Palette.Lighten(Palette.Leaf, 0.2f), Palette.LeafDark]);
        using var edge = Paints.Stroke(Palette.Darken(Palette.LeafDark, 0.3f), 2.5f);
        using var vein = Paints.Stroke(Palette.Alpha(Palette.LeafDark, 0.8f), 2f);
        foreach (var angle in new[] { 200f, 245f, 290f })
        {
            var a = mirror ? 180f - angle : angle;
            var (sn, cs) = MathF.SinCos(a * MathF.PI / 180f);
            var lx = x - cs * 28 * s;
            var ly = y - sn * 28 * s;
            using var leaf = Shapes.Place(lx, ly, 26 * s, p =>
            {
                p.MoveTo(0, -1);
                p.CubicTo(0.7f, -0.5f, 0.7f, 0.5f, 0, 1);
                p.CubicTo(-0.7f, 0.5f, -0.7f, -0.5f, 0, -1);
                p.Close();
            }, a + 90f);
            // A leaf is 26 * s from centre to tip and its centre is 28 * s out, so it starts 2 * s
            // from the anchor. The vein runs to 44 * s, short of the far tip at 54 * s.
            canvas.DrawPath(leaf, fill);
            canvas.DrawPath(leaf, edge);
            canvas.DrawLine(x, y, lx - cs * 16 * s, ly - sn * 16 * s, vein);
        }
        using var berry = Paints.Radial(new SKPoint(x - 3, y - 3), 12 * s, [new SKColor(0xFF, 0x9A, 0x8A), new SKColor(0xC8, 0x1C, 0x1E)]);
        canvas.DrawCircle(x, y, 9 * s, berry);
    }

    public static void Ribbon(SKCanvas canvas, float w, float h)
    {
        using var tail = Paints.Fill(Palette.Darken(RibbonGreen, 0.3f));
        foreach (var side in new[] { -1f, 1f })
        {
            // Multiplying by side makes one set of offsets serve both ends: the left tail runs
            // from 0 to 140, the right one from w to w - 140, each with a notch 40 deep.
            var x0 = side < 0 ? 0f : w;
            using var end = new SKPathBuilder();
            end.MoveTo(x0, h * 0.3f);
            end.LineTo(x0 - side * 140, h * 0.3f);
            end.LineTo(x0 - side * 140, h * 0.9f);
            end.LineTo(x0, h * 0.9f);
            end.LineTo(x0 - side * 40, h * 0.6f);
            end.Close();
            canvas.DrawPath(end, tail);
        }
        // The band starts at 90 while the tails reach 140, so it covers 50 pixels of each and must
        // be drawn after them.
        using var band = new SKPathBuilder();
        band.MoveTo(90, h * 0.12f);
        band.QuadTo(w / 2, h * 0.02f, w - 90, h * 0.12f);
        band.LineTo(w - 90, h * 0.76f);
        band.QuadTo(w / 2, h * 0.66f, 90, h * 0.76f);
        band.Close();
        using var fill = Paints.Vertical(0, h, Palette.Lighten(RibbonGreen, 0.25f), Palette.Darken(RibbonGreen, 0.15f));
        canvas.DrawPath(band, fill);
        using var edge = Paints.Stroke(Palette.Darken(RibbonGreen, 0.5f), 4f);
        canvas.DrawPath(band, edge);
        using var stitch = Paints.Stroke(Palette.Alpha(SKColors.White, 0.6f), 3f);
        // Round caps add 1.5 pixels to each end of a dash, so 12 on and 9 off shows as about 15 on
        // and 6 off.
        stitch.PathEffect = SKPathEffect.CreateDash([12f, 9f], 0);
        using var top = new SKPathBuilder();
        top.MoveTo(100, h * 0.2f);
        top.QuadTo(w / 2, h * 0.1f, w - 100, h * 0.2f);
        canvas.DrawPath(top, stitch);
    }

    public static void CloseButton(SKCanvas canvas)
    {
        UiArt.RoundButton(canvas, 120, UiArt.ButtonColor("red"));
        using var cross = Paints.Stroke(SKColors.White, 13f);
        // The strokes cross at 60, 58, two pixels above the middle of the 120 pixel box.
        canvas.DrawLine(42, 40, 78, 76, cross);
        canvas.DrawLine(78, 40, 42, 76, cross);
    }

    public static void Slot(SKCanvas canvas, float size)
    {
        // The radii are fixed insets from half the size, leaving a wooden ring 12 wide, so size
        // has to be well above 32 for the hole to exist.
        var c = size / 2f;
        using var rim = Paints.Vertical(0, size, Palette.BarkLight, Palette.BarkDark);
        canvas.DrawCircle(c, c, c - 4, rim);
        using var hole = Paints.Radial(new SKPoint(c, c - 10), c, [new SKColor(0x7A, 0x52, 0x2E), new SKColor(0x3A, 0x22, 0x10)]);
        canvas.DrawCircle(c, c, c - 16, hole);
        using var edge = Paints.Stroke(Palette.BarkDark, 4f);
        canvas.DrawCircle(c, c, c - 4, edge);
    }

    public static void Badge(SKCanvas canvas, float size)
    {
        var c = size / 2f;
        using var disc = Paints.Radial(new SKPoint(c - 6, c - 6), c, [new SKColor(0xFF, 0x7A, 0x6A), new SKColor(0xD0, 0x24, 0x1E)]);
        canvas.DrawCircle(c, c, c - 4, disc);
        using var rim = Paints.Stroke(SKColors.White, 4f);
        // Half of the 4 pixel stroke falls outside the disc, which leaves 2 pixels free at the
        // picture's edge.
        canvas.DrawCircle(c, c, c - 4, rim);
    }
}
