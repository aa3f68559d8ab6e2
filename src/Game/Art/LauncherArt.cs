/*
 * Paints the slingshot, the squirrel and the small aim dot, each in fixed canvas coordinates. In
 * each picture the order of the calls decides what covers what, so moving a step changes which
 * parts are hidden. Only Pointer varies its result, taking its colours from the kind it is given.
 */
namespace BubbleForest.Art;

using SkiaSharp;

// The wooden slingshot, the squirrel that works it and the aim dots.
internal static class LauncherArt
{
    public static void Catapult(SKCanvas canvas)
    {
        using var stump = Paints.Linear(new SKPoint(70, 0), new SKPoint(186, 0), [Palette.BarkDark, Palette.BarkLight, Palette.Bark, Palette.BarkDark], [0f, 0.35f, 0.7f, 1f]);
        using var edge = Paints.Stroke(Palette.Darken(Palette.BarkDark, 0.4f), 4f);
        var body = new SKRect(78, 196, 178, 250);
        canvas.DrawRoundRect(body, 14, 14, stump);
        canvas.DrawRoundRect(body, 14, 14, edge);
        using var top = Paints.Fill(new SKColor(0xE8, 0xC0, 0x84));
        var ring = new SKRect(80, 186, 176, 210);
        // The cut top overlaps the body's upper edge, and the fork's foot at y 196 falls within
        // it, so the fork seems to stand on the stump.
        canvas.DrawOval(ring, top);
        canvas.DrawOval(ring, edge);
        using var rings = Paints.Stroke(Palette.Alpha(Palette.Bark, 0.7f), 2f);
        canvas.DrawOval(new SKRect(100, 192, 156, 204), rings);
        // The fork is symmetric about x 128: a point at x on the left has its partner at 256 - x,
        // such as 64 and 192 or 118 and 138. Move both when changing the shape.
        using var fork = new SKPathBuilder();
        fork.MoveTo(116, 196);
        fork.LineTo(118, 150);
        fork.CubicTo(100, 130, 70, 100, 64, 44);
        fork.LineTo(86, 40);
        fork.CubicTo(92, 92, 112, 118, 128, 132);
        fork.CubicTo(144, 118, 164, 92, 170, 40);
        fork.LineTo(192, 44);
        fork.CubicTo(186, 100, 156, 130, 138, 150);
        fork.LineTo(140, 196);
        fork.Close();
        using var wood = Paints.Linear(new SKPoint(0, 40), new SKPoint(0, 196), [Palette.BarkLight, Palette.Bark]);
        canvas.DrawPath(fork, wood);
        canvas.DrawPath(fork, edge);
        using var band = Paints.Stroke(new SKColor(0xC8, 0x3A, 0x2A), 7f);
        // Both bands start near the middle of a prong's tip and meet at (128, 100). They are drawn
        // after the fork, so they pass in front of it.
        canvas.DrawLine(75, 50, 128, 100, band);
        canvas.DrawLine(181, 50, 128, 100, band);
        using var wrap = Paints.Stroke(new SKColor(0x5A, 0x3A, 0x20), 5f);
        foreach (var (x, y) in new[] { (75f, 58f), (75f, 68f), (181f, 58f), (181f, 68f) })
        {
            canvas.DrawLine(x - 13, y, x + 13, y - 3, wrap);
        }
        using var leaf = Paints.Fill(Palette.Leaf);
        using var leafEdge = Paints.Stroke(Palette.LeafDark, 2.5f);
        // The leaf is outlined in units from -1 to 1, as two mirrored curves meeting in a point at
        // each end; its place and size come from the arguments to Place.
        using var l = Shapes.Place(206, 70, 16, p =>
        {
            p.MoveTo(0, -1);
            p.CubicTo(0.8f, -0.5f, 0.8f, 0.5f, 0, 1);
            p.CubicTo(-0.8f, 0.5f, -0.8f, -0.5f, 0, -1);
            p.Close();
        }, 50f);
        canvas.DrawPath(l, leaf);
        canvas.DrawPath(l, leafEdge);
    }

    public static void Squirrel(SKCanvas canvas)
    {
        // Tail, body, face is the order from back to front; each later part covers the one before
        // where they overlap.
        SquirrelArt.Tail(canvas, 112, 140, 1.45f, false);
        SquirrelArt.Body(canvas, 90, 142, 1.35f);
        SquirrelArt.Face(canvas, 88, 80, 1.5f, 0, false);
    }

    /// <summary>
    /// The dot fills a 32 x 32 square around (16, 16). Unlisted kinds, "color" among them, get
    /// cream.
    /// </summary>
    public static void Pointer(SKCanvas canvas, string kind)
    {
        var color = kind switch
        {
            "blue" => Palette.Ball(0),
            "green" => Palette.Ball(1),
            "red" => Palette.Ball(2),
            "violet" => Palette.Ball(3),
            "yellow" => Palette.Ball(4),
            "bomb" => new SKColor(0xFF, 0x7A, 0x1A),
            "line" or "up" => Palette.Gold,
            _ => Palette.Cream,
        };
        // The middle stop falls at 8.8 pixels, close to the dot's radius of 9, so the tint fades
        // out from the dot's edge to nothing at 16.
        using var glow = Paints.Radial(new SKPoint(16, 16), 16, [Palette.Alpha(SKColors.White, 0.9f), Palette.Alpha(color, 0.5f), Palette.Alpha(color, 0f)], [0f, 0.55f, 1f]);
        canvas.DrawCircle(16, 16, 16, glow);
        using var dot = Paints.Radial(new SKPoint(13, 13), 11, [Palette.Lighten(color, 0.6f), color]);
        if (kind == "color")
        {
            // Replaces the cream shading with a wheel of the ball colours; the first colour is
            // repeated at the end so that the wheel closes without a seam.
            dot.Shader = SKShader.CreateSweepGradient(new SKPoint(16, 16), [.. Palette.BallColors, Palette.BallColors[0]]);
        }
        canvas.DrawCircle(16, 16, 9, dot);
        using var rim = Paints.Stroke(SKColors.White, 2f);
        canvas.DrawCircle(16, 16, 9, rim);
    }
}
