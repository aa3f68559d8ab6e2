/*
 * Draws squirrels from shared parts: Face with Ears and Eye, plus Tail and Body. Each part takes a
 * position and a scale s, and multiplies its offsets and line widths by it. Baby and Mother place
 * the parts on fixed picture coordinates, back to front as tail, body and face, so that each hides
 * the joins of the one before. Poses come only from arguments, so an animation calls them again
 * with new values.
 */
namespace BubbleForest.Art;

using SkiaSharp;

// The squirrels: the caged baby's face, the freed baby and the mother by the launcher.
internal static class SquirrelArt
{
    private static readonly SKColor Nose = new(0x5A, 0x2A, 0x2A);
    private static readonly SKColor Blush = new(0xFF, 0x8A, 0x8A);

    // eyes: 0 open, 1 half shut, 2 shut; a smile closes them as happy arcs. look shifts open eyes sideways (-1..1).
    public static void Face(SKCanvas canvas, float cx, float cy, float s, int eyes, bool smile, float look = 0)
    {
        // Ears come first so that the head covers their lower ends.
        Ears(canvas, cx, cy, s);
        using var head = Paints.Radial(new SKPoint(cx - 6 * s, cy - 10 * s), 36 * s, [Palette.Lighten(Palette.Fur, 0.3f), Palette.Fur, Palette.Darken(Palette.Fur, 0.25f)], [0f, 0.6f, 1f]);
        using var outline = Paints.Stroke(Palette.Darken(Palette.Fur, 0.6f), 2.5f * s);
        var headRect = new SKRect(cx - 30 * s, cy - 26 * s, cx + 30 * s, cy + 26 * s);
        canvas.DrawOval(headRect, head);
        canvas.DrawOval(headRect, outline);
        using var muzzle = Paints.Fill(Palette.FurLight);
        canvas.DrawOval(new SKRect(cx - 17 * s, cy + 1 * s, cx + 17 * s, cy + 22 * s), muzzle);
        using var blush = Paints.Fill(Palette.Alpha(Blush, 0.55f));
        canvas.DrawOval(new SKRect(cx - 27 * s, cy + 2 * s, cx - 16 * s, cy + 10 * s), blush);
        canvas.DrawOval(new SKRect(cx + 16 * s, cy + 2 * s, cx + 27 * s, cy + 10 * s), blush);
        foreach (var side in new[] { -1f, 1f })
        {
            // State 3 falls to the default case in Eye, so a smile overrides whatever eyes asks
            // for.
            Eye(canvas, cx + side * 12 * s, cy - 6 * s, s, smile ? 3 : eyes, look);
        }
        using var nose = Paints.Fill(Nose);
        canvas.DrawOval(new SKRect(cx - 4.5f * s, cy + 4 * s, cx + 4.5f * s, cy + 10 * s), nose);
        using var mouth = Paints.Stroke(Nose, 2.2f * s);
        using var m = new SKPathBuilder();
        // A smile widens the mouth from 6 to 9 each side and deepens its two curves, which meet
        // under the nose at cy + 12.
        m.MoveTo(cx - (smile ? 9 : 6) * s, cy + (smile ? 12 : 13) * s);
        m.QuadTo(cx - 3 * s, cy + (smile ? 21 : 17) * s, cx, cy + 12 * s);
        m.QuadTo(cx + 3 * s, cy + (smile ? 21 : 17) * s, cx + (smile ? 9 : 6) * s, cy + (smile ? 12 : 13) * s);
        canvas.DrawPath(m, mouth);
    }

    private static void Ears(SKCanvas canvas, float cx, float cy, float s)
    {
        using var ear = Paints.Fill(Palette.Darken(Palette.Fur, 0.1f));
        using var inner = Paints.Fill(Palette.FurLight);
        using var edge = Paints.Stroke(Palette.Darken(Palette.Fur, 0.6f), 2.5f * s);
        foreach (var side in new[] { -1f, 1f })
        {
            // Both ears use the same outline; the angle leans the left one 14 degrees to the left
            // and the right one to the right.
            using var path = Shapes.Place(cx + side * 19 * s, cy - 24 * s, 13 * s, p =>
            {
                p.MoveTo(-0.8f, 0.6f);
                p.QuadTo(-0.5f, -1.1f, 0.25f, -1.25f);
                p.QuadTo(0.7f, -0.2f, 0.8f, 0.6f);
                p.Close();
            }, side * 14f);
            canvas.DrawPath(path, ear);
            canvas.DrawPath(path, edge);
            using var tuft = Shapes.Place(cx + side * 19 * s, cy - 22 * s, 7 * s, p =>
            {
                p.MoveTo(-0.6f, 0.7f);
                p.QuadTo(-0.2f, -0.9f, 0.2f, -1f);
                p.QuadTo(0.5f, 0f, 0.6f, 0.7f);
                p.Close();
            }, side * 14f);
            canvas.DrawPath(tuft, inner);
        }
    }

    private static void Eye(SKCanvas canvas, float x, float y, float s, int state, float look)
    {
        // The shift, up to 3 * s for look between -1 and 1, is made before the state is chosen, so
        // it moves closed eyes as well.
        x += look * 3 * s;
        using var dark = Paints.Fill(new SKColor(0x2A, 0x18, 0x10));
        using var lid = Paints.Stroke(new SKColor(0x2A, 0x18, 0x10), 3f * s);
        switch (state)
        {
            case 0:
                canvas.DrawOval(new SKRect(x - 6.5f * s, y - 8 * s, x + 6.5f * s, y + 8 * s), dark);
                using (var shine = Paints.Fill(SKColors.White))
                {
                    canvas.DrawCircle(x + 2 * s, y - 3.5f * s, 2.8f * s, shine);
                    canvas.DrawCircle(x - 2.5f * s, y + 3 * s, 1.3f * s, shine);
                }
                break;
            case 1:
                // The oval's top is at y - 2 and the lid line, 3 thick and centred on y - 1,
                // covers it, so the eye looks cut off from above.
                canvas.DrawOval(new SKRect(x - 6.5f * s, y - 2 * s, x + 6.5f * s, y + 6 * s), dark);
                canvas.DrawLine(x - 7 * s, y - 1 * s, x + 7 * s, y - 1 * s, lid);
                break;
            case 2:
                canvas.DrawLine(x - 6 * s, y + 2 * s, x + 6 * s, y + 2 * s, lid);
                break;
            // Any state other than 0 to 2 lands here. The control point lies above the ends, so
            // the arc bulges upward.
            default:
                using (var arc = new SKPathBuilder())
                {
                    arc.MoveTo(x - 6 * s, y + 2 * s);
                    arc.QuadTo(x, y - 7 * s, x + 6 * s, y + 2 * s);
                    canvas.DrawPath(arc, lid);
                }
                break;
        }
    }

    public static void Tail(SKCanvas canvas, float x, float y, float s, bool flip)
    {
        canvas.Save();
        canvas.Translate(x, y);
        // A negative x scale mirrors the tail about its root at x. The scale also acts on line
        // widths, so the strokes below are not multiplied by s as they are in the other parts.
        canvas.Scale(flip ? -s : s, s);
        using var tail = new SKPathBuilder();
        tail.MoveTo(0, 20);
        tail.CubicTo(40, 30, 56, -10, 40, -40);
        tail.CubicTo(30, -60, 2, -62, 6, -44);
        tail.CubicTo(28, -40, 30, -10, 8, 4);
        tail.Close();
        using var fill = Paints.Linear(new SKPoint(0, -60), new SKPoint(40, 20), [Palette.Lighten(Palette.Fur, 0.25f), Palette.Darken(Palette.Fur, 0.2f)]);
        using var edge = Paints.Stroke(Palette.Darken(Palette.Fur, 0.6f), 2.5f);
        canvas.DrawPath(tail, fill);
        canvas.DrawPath(tail, edge);
        using var stripe = Paints.Stroke(Palette.Alpha(Palette.FurLight, 0.8f), 4f);
        using var curl = new SKPathBuilder();
        curl.MoveTo(14, -44);
        curl.CubicTo(34, -40, 40, -12, 20, 6);
        canvas.DrawPath(curl, stripe);
        canvas.Restore();
    }

    /// <summary>
    /// Spans 22 * s above and below cy, and the feet reach 25 * s below it. Placing a body on the
    /// ground has to count the feet.
    /// </summary>
    public static void Body(SKCanvas canvas, float cx, float cy, float s)
    {
        using var body = Paints.Radial(new SKPoint(cx - 5 * s, cy - 8 * s), 30 * s, [Palette.Lighten(Palette.Fur, 0.2f), Palette.Darken(Palette.Fur, 0.2f)]);
        using var edge = Paints.Stroke(Palette.Darken(Palette.Fur, 0.6f), 2.5f * s);
        var rect = new SKRect(cx - 20 * s, cy - 22 * s, cx + 20 * s, cy + 22 * s);
        canvas.DrawOval(rect, body);
        canvas.DrawOval(rect, edge);
        using var belly = Paints.Fill(Palette.FurLight);
        canvas.DrawOval(new SKRect(cx - 12 * s, cy - 12 * s, cx + 12 * s, cy + 18 * s), belly);
        using var paw = Paints.Fill(Palette.Darken(Palette.Fur, 0.1f));
        foreach (var side in new[] { -1f, 1f })
        {
            // The feet are centred 13 * s to each side and are 9 * s in half width, so at s = 1
            // the right one runs from cx + 4 to cx + 22.
            var feet = new SKRect(cx + side * 13 * s - 9 * s, cy + 16 * s, cx + side * 13 * s + 9 * s, cy + 25 * s);
            canvas.DrawOval(feet, paw);
            canvas.DrawOval(feet, edge);
        }
    }

    /// <summary>
    /// A jump lifts by 8 pixels without squashing, and armsUp follows the same flag.
    /// </summary>
    public static void Baby(SKCanvas canvas, bool jump) => Baby(canvas, jump ? -8f : 0f, 1f, jump);

    // lift moves the baby up (negative pixels), squash below 1 flattens it for the crouch and the landing.
    public static void Baby(SKCanvas canvas, float lift, float squash, bool armsUp)
    {
        canvas.Save();
        // Moving to 58, 114 and back makes the scale act about a point just under the feet, which
        // stays put while the body flattens. With squash 0.8, width grows to 1.2 and a point at y
        // = 90 drops to 94.8. Lift is added inside the scale, so -8 then shows as 6.4 pixels.
        canvas.Translate(58, 114);
        canvas.Scale(2 - squash, squash);
        canvas.Translate(-58, -114);
        Tail(canvas, 74, 88 + lift, 0.9f, false);
        Body(canvas, 58, 90 + lift, 0.85f);
        // armsUp also serves as the smile, so raised arms come with happy shut eyes. Arms are
        // drawn only in that pose.
        Face(canvas, 56, 50 + lift, 0.95f, 0, armsUp);
        if (armsUp)
        {
            using var arm = Paints.Stroke(Palette.Darken(Palette.Fur, 0.1f), 8f);
            canvas.DrawLine(40, 84 + lift, 26, 64 + lift, arm);
            canvas.DrawLine(76, 84 + lift, 92, 66 + lift, arm);
        }
        canvas.Restore();
    }

    // tailDegrees sways the tail about its root; lift raises the head and body a little, as in a hop of joy.
    public static void Mother(SKCanvas canvas, bool smile, float tailDegrees = 0, int eyes = 0, float lift = 0)
    {
        canvas.Save();
        // The turn applies to the tail alone, because the canvas is restored before the body is
        // drawn. The pivot lies near the tail's lower end, which the body partly hides.
        canvas.RotateDegrees(tailDegrees, 150, 200);
        Tail(canvas, 150, 180 - lift, 1.9f, false);
        canvas.Restore();
        Body(canvas, 116, 182 - lift, 1.8f);
        // Lift is subtracted here, so positive values raise the mother, unlike the baby's. The
        // head rises 1.4 times as far as the body. At rest the head's oval ends at 152 and the
        // body's starts at 142.4; a lift of 10 shrinks that overlap from 9.6 to 5.6, and at 24 it
        // is gone.
        Face(canvas, 112, 100 - 1.4f * lift, 2f, eyes, smile);
        // The bow uses the head's factor of 1.4 so that it stays fixed to the ear.
        Bow(canvas, 150, 52 - 1.4f * lift);
    }

    private static void Bow(SKCanvas canvas, float x, float y)
    {
        using var bow = Paints.Fill(new SKColor(0xF0, 0x5A, 0x8A));
        using var edge = Paints.Stroke(new SKColor(0x9A, 0x24, 0x4A), 3f);
        foreach (var side in new[] { -1f, 1f })
        {
            // Each wing is a triangle from the knot out to 22.4 pixels, side choosing the
            // direction. The circle drawn last covers the point where they meet.
            using var wing = Shapes.Place(x, y, 16, p =>
            {
                p.MoveTo(0, 0);
                p.LineTo(side * 1.4f, -0.8f);
                p.LineTo(side * 1.4f, 0.8f);
                p.Close();
            });
            canvas.DrawPath(wing, bow);
            canvas.DrawPath(wing, edge);
        }
        canvas.DrawCircle(x, y, 7, bow);
        canvas.DrawCircle(x, y, 7, edge);
    }
}
