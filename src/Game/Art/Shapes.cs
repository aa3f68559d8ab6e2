/*
 * Makes SkiaSharp paths that the caller owns and disposes. Star and Regular compute corner points
 * and hand them to Polygon. Heart, Drop, Leaf and Arrow describe their outline to Place, which
 * scales, turns and moves it. Angles are in degrees and, as y points down, grow clockwise.
 */
namespace BubbleForest.Art;

using SkiaSharp;

// Path builders. Shapes are designed in a -1..1 box and placed with a centre and a half size.
internal static class Shapes
{
    /// <summary>
    /// Corners alternate between the outer and inner radius, 180 / points degrees apart. Five
    /// points give ten corners, 36 degrees apart, starting with an outer one straight up at the
    /// default rotation.
    /// </summary>
    public static SKPath Star(float cx, float cy, float outer, float inner, int points = 5, float rotationDeg = -90f) =>
        Polygon(Enumerable.Range(0, points * 2).Select(i =>
        {
            var r = i % 2 == 0 ? outer : inner;
            var (sin, cos) = MathF.SinCos((rotationDeg + i * 180f / points) * MathF.PI / 180f);
            return new SKPoint(cx + r * cos, cy + r * sin);
        }));

    // A regular polygon with `sides` corners on a circle, the first one straight up.
    public static SKPath Regular(float cx, float cy, float r, int sides, float rotationDeg = -90f) =>
        Polygon(Enumerable.Range(0, sides).Select(i =>
        {
            // Passing rotationDeg 0 instead of the default puts the first corner at the right,
            // which gives a hexagon a flat top and bottom.
            var (sin, cos) = MathF.SinCos((rotationDeg + i * 360f / sides) * MathF.PI / 180f);
            return new SKPoint(cx + r * cos, cy + r * sin);
        }));

    public static SKPath Polygon(IEnumerable<SKPoint> points)
    {
        using var path = new SKPathBuilder();
        path.AddPoly([.. points], true);
        // Detach hands the finished path to the caller, so it outlives the builder disposed here.
        return path.Detach();
    }

    public static SKPath Heart(float cx, float cy, float half) => Place(cx, cy, half, p =>
    {
        p.MoveTo(0, 0.95f);
        p.CubicTo(-1.25f, 0.05f, -1.0f, -0.95f, -0.48f, -0.92f);
        p.CubicTo(-0.2f, -0.9f, 0f, -0.68f, 0f, -0.5f);
        p.CubicTo(0f, -0.68f, 0.2f, -0.9f, 0.48f, -0.92f);
        p.CubicTo(1.0f, -0.95f, 1.25f, 0.05f, 0, 0.95f);
        p.Close();
    });

    public static SKPath Drop(float cx, float cy, float half) => Place(cx, cy, half, p =>
    {
        p.MoveTo(0, -1f);
        p.CubicTo(0.2f, -0.55f, 0.72f, -0.1f, 0.72f, 0.32f);
        // The arc's box is centred on y = 0.32 with radius 0.72, so it begins exactly where the
        // curve above ended and sweeps through the bottom to the mirrored point.
        p.ArcTo(new SKRect(-0.72f, -0.4f, 0.72f, 1.04f), 0, 180, false);
        p.CubicTo(-0.72f, -0.1f, -0.2f, -0.55f, 0, -1f);
        p.Close();
    });

    public static SKPath Leaf(float cx, float cy, float half) => Place(cx, cy, half, p =>
    {
        p.MoveTo(0, -1f);
        p.CubicTo(0.85f, -0.55f, 0.8f, 0.55f, 0, 1f);
        p.CubicTo(-0.8f, 0.55f, -0.85f, -0.55f, 0, -1f);
        p.Close();
    });

    public static SKPath Circle(float cx, float cy, float r)
    {
        using var path = new SKPathBuilder();
        path.AddCircle(cx, cy, r);
        return path.Detach();
    }

    public static SKPath RoundRect(SKRect rect, float radius)
    {
        using var path = new SKPathBuilder();
        path.AddRoundRect(rect, radius, radius);
        return path.Detach();
    }

    /// <summary>
    /// Points up at 0 degrees and right at 90.
    /// </summary>
    public static SKPath Arrow(float cx, float cy, float half, float angleDeg) => Place(cx, cy, half, p =>
    {
        p.MoveTo(0, -1f);
        p.LineTo(0.8f, -0.1f);
        p.LineTo(0.32f, -0.1f);
        p.LineTo(0.32f, 0.9f);
        p.LineTo(-0.32f, 0.9f);
        p.LineTo(-0.32f, -0.1f);
        p.LineTo(-0.8f, -0.1f);
        p.Close();
    }, angleDeg);

    public static SKPath Place(float cx, float cy, float half, Action<SKPathBuilder> build, float angleDeg = 0f)
    {
        using var builder = new SKPathBuilder();
        build(builder);
        var path = builder.Detach();
        // The order matters: scaling and turning work about the origin, so the move must come
        // last. With half 10, angle 90 and centre 50, 50, the point 0, -1 becomes 0, -10, then 10,
        // 0, then 60, 50.
        var m = SKMatrix.CreateScale(half, half);
        m = m.PostConcat(SKMatrix.CreateRotationDegrees(angleDeg));
        m = m.PostConcat(SKMatrix.CreateTranslation(cx, cy));
        path.Transform(m);
        return path;
    }
}
