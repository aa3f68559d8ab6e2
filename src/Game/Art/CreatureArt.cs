/*
 * Paints goal creatures and scenery from simple shapes. Pinecone scales with s around a centre and
 * is reused by FoodBall, which encloses it in a bubble; CloudPuff fits itself to a given box.
 * Cherry and Butterfly use fixed coordinates, so the caller has to size or transform the canvas
 * for them. Within each method later shapes cover earlier ones, so the drawing order is part of
 * the picture.
 */
namespace BubbleForest.Art;

using SkiaSharp;

// Goal items and decorations: the pinecone, the big cherry monster, a butterfly and a cloud puff.
internal static class CreatureArt
{
    private static readonly SKColor Cone = new(0x9A, 0x5A, 0x2A);
    private static readonly SKColor CherryRed = new(0xE0, 0x2A, 0x3A);

    /// <summary>
    /// Each length is multiplied by s. At s = 1 the cone is 52 wide and 74 high, and the needles
    /// rise to 52 above cy.
    /// </summary>
    public static void Pinecone(SKCanvas canvas, float cx, float cy, float s)
    {
        using var needles = Paints.Stroke(Palette.LeafDark, 4f * s);
        foreach (var a in new[] { -60f, -30f, 0f, 30f, 60f })
        {
            // Taking 90 off turns the angle so that 0 points up: a = 0 gives a cosine of 0 and a
            // sine of -1, which is upwards on the canvas.
            var (sn, cs) = MathF.SinCos((a - 90f) * MathF.PI / 180f);
            canvas.DrawLine(cx, cy - 34 * s, cx + cs * 18 * s, cy - 34 * s + sn * 18 * s, needles);
        }
        using var body = Paints.Radial(new SKPoint(cx - 8 * s, cy - 10 * s), 44 * s, [Palette.Lighten(Cone, 0.25f), Cone, Palette.Darken(Cone, 0.4f)], [0f, 0.5f, 1f]);
        var rect = new SKRect(cx - 26 * s, cy - 36 * s, cx + 26 * s, cy + 38 * s);
        canvas.DrawOval(rect, body);
        using var scale = Paints.Stroke(Palette.Darken(Cone, 0.5f), 2.5f * s);
        using var light = Paints.Stroke(Palette.Alpha(Palette.Lighten(Cone, 0.5f), 0.8f), 2f * s);
        canvas.Save();
        using var clip = new SKPathBuilder();
        clip.AddOval(rect);
        // The scale rows reach well past the oval, since seven columns 16 * s apart span far more
        // than its width, and this clip cuts them to shape. The outline is drawn after the restore
        // so that the outer half of its stroke survives.
        canvas.ClipPath(clip, SKClipOperation.Intersect, true);
        for (var row = 0; row < 6; row++)
        {
            var y = cy - 28 * s + row * 12 * s;
            // Odd rows move by half a column, 8 of 16, so the scales interlock like roof tiles.
            var shift = row % 2 == 0 ? 0f : 8f * s;
            for (var col = -3; col <= 3; col++)
            {
                var x = cx + col * 16 * s + shift;
                using var v = new SKPathBuilder();
                v.MoveTo(x - 8 * s, y);
                // A quadratic curve passes halfway to its control point, so each scale dips 7 * s
                // below its row, not 14 * s. The highlight below is narrower and sits inside that
                // curve.
                v.QuadTo(x, y + 14 * s, x + 8 * s, y);
                canvas.DrawPath(v, scale);
                using var hi = new SKPathBuilder();
                hi.MoveTo(x - 5 * s, y + 3 * s);
                hi.QuadTo(x, y + 9 * s, x + 5 * s, y + 3 * s);
                canvas.DrawPath(hi, light);
            }
        }
        canvas.Restore();
        using var edge = Paints.Stroke(Palette.Darken(Cone, 0.65f), 2.5f * s);
        canvas.DrawOval(rect, edge);
    }

    public static void FoodBall(SKCanvas canvas)
    {
        var tint = new SKColor(0xCC, 0xEE, 0xB0);
        // The pinecone goes between the bubble's back and its front gloss, which makes it look
        // enclosed.
        BallPainter.Bubble(canvas, tint);
        Pinecone(canvas, BallPainter.Center, BallPainter.Center + 6, 0.95f);
        BallPainter.BubbleFront(canvas, new SKColor(0x6A, 0x9A, 0x4A));
    }

    public static void Cherry(SKCanvas canvas)
    {
        using var stem = Paints.Stroke(Palette.LeafDark, 9f);
        using var stemPath = new SKPathBuilder();
        // The stem starts at y = 70, inside the body whose top is at 146 - 92 = 54. The body is
        // drawn later and hides the root.
        stemPath.MoveTo(128, 70);
        stemPath.QuadTo(140, 30, 170, 20);
        canvas.DrawPath(stemPath, stem);
        using var leaf = Shapes.Leaf(182, 34, 26);
        using var leafFill = Paints.Fill(Palette.Leaf);
        canvas.Save();
        canvas.RotateDegrees(60, 182, 34);
        canvas.DrawPath(leaf, leafFill);
        canvas.Restore();
        BallPainter.Body(canvas, CherryRed, 128, 146, 92);
        BallPainter.Shine(canvas, 128, 146, 92, 1f);
        BallPainter.Outline(canvas, Palette.Darken(CherryRed, 0.6f), 128, 146, 92);
        using var white = Paints.Fill(SKColors.White);
        using var dark = Paints.Fill(new SKColor(0x2A, 0x10, 0x18));
        foreach (var side in new[] { -1f, 1f })
        {
            canvas.DrawOval(new SKRect(128 + side * 30 - 18, 112, 128 + side * 30 + 18, 152), white);
            // The pupil offset of 3 and the glint offset of 6 are not multiplied by side, so both
            // eyes look the same way instead of mirroring each other.
            canvas.DrawCircle(128 + side * 30 + 3, 136, 10, dark);
            canvas.DrawCircle(128 + side * 30 + 6, 131, 3.5f, white);
        }
        using var mouth = Paints.Fill(new SKColor(0x6A, 0x10, 0x20));
        using var m = new SKPathBuilder();
        m.MoveTo(100, 172);
        m.QuadTo(128, 206, 156, 172);
        m.Close();
        canvas.DrawPath(m, mouth);
        using var tooth = Paints.Fill(SKColors.White);
        // The teeth hang from the mouth's straight top edge at y = 172. Their ends at 180 stay
        // above the lower lip, which is at about 183 at their outer corners.
        canvas.DrawRect(new SKRect(112, 172, 122, 180), tooth);
        canvas.DrawRect(new SKRect(134, 172, 144, 180), tooth);
    }

    // open runs from 1 (wings spread) towards 0 (wings folded up, seen edge-on).
    public static void Butterfly(SKCanvas canvas, float open)
    {
        var wing = new SKColor(0xFF, 0x9A, 0xD0);
        using var fill = Paints.Radial(new SKPoint(48, 48), 44, [SKColors.White, wing, Palette.Darken(wing, 0.2f)], [0f, 0.5f, 1f]);
        using var edge = Paints.Stroke(Palette.Darken(wing, 0.55f), 2.5f);
        canvas.Save();
        // Shifting, scaling and shifting back squeezes the wings towards x = 48. With open = 0.3 a
        // wing tip at x = 88 lands at 48 + 40 * 0.3 = 60. The body and feelers come after the
        // restore and keep their width.
        canvas.Translate(48, 0);
        canvas.Scale(open, 1);
        canvas.Translate(-48, 0);
        foreach (var side in new[] { -1f, 1f })
        {
            // The upper wings span x 8 to 48 and 48 to 88, the lower ones 21 to 47 and 49 to 75.
            // The body, from 44 to 52, covers the seam.
            var top = new SKRect(48 + side * 4 - 20 + side * 16, 14, 48 + side * 4 + 20 + side * 16, 50);
            var low = new SKRect(48 + side * 4 - 13 + side * 10, 46, 48 + side * 4 + 13 + side * 10, 76);
            canvas.DrawOval(top, fill);
            canvas.DrawOval(top, edge);
            canvas.DrawOval(low, fill);
            canvas.DrawOval(low, edge);
        }
        canvas.Restore();
        using var body = Paints.Fill(Palette.Ink);
        canvas.DrawRoundRect(new SKRect(44, 26, 52, 74), 4, 4, body);
        using var feeler = Paints.Stroke(Palette.Ink, 2f);
        canvas.DrawLine(47, 28, 38, 14, feeler);
        canvas.DrawLine(49, 28, 58, 14, feeler);
    }

    public static void CloudPuff(SKCanvas canvas, SKRect box, SKColor color)
    {
        using var cloud = new SKPathBuilder();
        var w = box.Width;
        var h = box.Height;
        // Positions across follow the width but the radii follow the height, so the puffs stay
        // round in a wide box. The rounded bar added last joins them and gives the cloud its flat
        // base.
        cloud.AddCircle(box.Left + w * 0.25f, box.Top + h * 0.62f, h * 0.32f);
        cloud.AddCircle(box.Left + w * 0.45f, box.Top + h * 0.42f, h * 0.4f);
        cloud.AddCircle(box.Left + w * 0.68f, box.Top + h * 0.5f, h * 0.36f);
        cloud.AddCircle(box.Left + w * 0.82f, box.Top + h * 0.66f, h * 0.26f);
        cloud.AddRoundRect(new SKRect(box.Left + w * 0.12f, box.Top + h * 0.55f, box.Left + w * 0.92f, box.Bottom - h * 0.06f), h * 0.2f, h * 0.2f);
        using var merged = cloud.Detach();
        // Simplify merges the overlapping shapes into one outline, so the edge stroke does not
        // trace the circles inside the cloud. If it returns null the unmerged path is used, and
        // those inner arcs show.
        using var simple = merged.Simplify() ?? merged;
        using var fill = Paints.Vertical(box.Top, box.Bottom, color, Palette.Mix(color, new SKColor(0xB8, 0xD4, 0xEE), 0.6f));
        canvas.DrawPath(simple, fill);
        using var edge = Paints.Stroke(Palette.Alpha(new SKColor(0x8A, 0xA8, 0xC8), 0.7f), 2.5f);
        canvas.DrawPath(simple, edge);
    }
}
