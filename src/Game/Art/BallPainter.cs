/*
 * Supplies the layers of a ball as separate steps, so callers can slip symbols or figures between
 * them. Body goes first, then any content, then Shine and Outline; Glossy runs the three with
 * nothing between. Bubble and BubbleFront split a see-through ball the same way. Sizes are
 * fractions of the radius, so the look holds at any scale.
 */
namespace BubbleForest.Art;

using SkiaSharp;

// The glossy sphere every ball is built on: a lit body, a rim light, an outline and a window highlight.
internal static class BallPainter
{
    public const float Size = 128f;
    public const float Center = Size / 2f;
    /// <summary>
    /// Leaves a margin of 4 pixels between the ball and each side of its square.
    /// </summary>
    public const float Radius = 60f;

    public static void Glossy(SKCanvas canvas, SKColor color, float cx = Center, float cy = Center, float r = Radius)
    {
        Body(canvas, color, cx, cy, r);
        Shine(canvas, cx, cy, r, 1f);
        Outline(canvas, Palette.Darken(color, 0.55f), cx, cy, r);
    }

    public static void Body(SKCanvas canvas, SKColor color, float cx, float cy, float r)
    {
        // The light sits up and to the left. At radius 60 in the default place its centre is
        // (44.8, 41.2), so the darkest tone falls at the lower right.
        using var body = Paints.Radial(new SKPoint(cx - 0.32f * r, cy - 0.38f * r), 1.45f * r,
            [Palette.Lighten(color, 0.45f), color, Palette.Darken(color, 0.38f)], [0f, 0.5f, 1f]);
        canvas.DrawCircle(cx, cy, r, body);
        using var rim = Paints.Radial(new SKPoint(cx + 0.1f * r, cy + 0.55f * r), 0.75f * r,
            [Palette.Alpha(Palette.Lighten(color, 0.5f), 0.55f), Palette.Alpha(color, 0f)]);
        canvas.Save();
        using var clip = Shapes.Circle(cx, cy, r * 0.97f);
        // The rim light's circle extends well below the ball, to about 1.3 radii from its centre,
        // and must be cut off.
        canvas.ClipPath(clip, SKClipOperation.Intersect, true);
        canvas.DrawCircle(cx + 0.1f * r, cy + 0.55f * r, 0.75f * r, rim);
        canvas.Restore();
    }

    // The white window reflection at the top left; strength scales its opacity.
    public static void Shine(SKCanvas canvas, float cx, float cy, float r, float strength)
    {
        canvas.Save();
        canvas.Translate(cx - 0.34f * r, cy - 0.46f * r);
        canvas.RotateDegrees(-32f);
        var oval = new SKRect(-0.42f * r, -0.22f * r, 0.42f * r, 0.22f * r);
        using var gloss = Paints.Linear(new SKPoint(0, oval.Top), new SKPoint(0, oval.Bottom),
            [Palette.Alpha(SKColors.White, 0.92f * strength), Palette.Alpha(SKColors.White, 0.12f * strength)]);
        canvas.DrawOval(oval, gloss);
        canvas.Restore();
    }

    public static void Outline(SKCanvas canvas, SKColor color, float cx, float cy, float r)
    {
        using var line = Paints.Stroke(Palette.Alpha(color, 0.85f), 0.055f * r);
        // Drawn inwards by half its width so the outer edge lands on r: at 60 the line is 3.3 wide
        // and covers 56.7 to 60.
        canvas.DrawCircle(cx, cy, r - 0.0275f * r, line);
    }

    // A clear soap bubble for creatures and items: faint tint, bright rim, strong shine.
    public static void Bubble(SKCanvas canvas, SKColor tint, float cx = Center, float cy = Center, float r = Radius)
    {
        using var body = Paints.Radial(new SKPoint(cx, cy), r,
            [Palette.Alpha(Palette.Lighten(tint, 0.7f), 0.55f), Palette.Alpha(Palette.Lighten(tint, 0.35f), 0.7f),
             Palette.Alpha(tint, 0.95f)], [0f, 0.75f, 1f]);
        canvas.DrawCircle(cx, cy, r, body);
    }

    /// <summary>
    /// Must follow the bubble's contents, with the same centre and radius as Bubble, so that they
    /// appear behind the glass.
    /// </summary>
    public static void BubbleFront(SKCanvas canvas, SKColor tint, float cx = Center, float cy = Center, float r = Radius)
    {
        Shine(canvas, cx, cy, r, 0.85f);
        Outline(canvas, Palette.Darken(tint, 0.45f), cx, cy, r);
    }
}
