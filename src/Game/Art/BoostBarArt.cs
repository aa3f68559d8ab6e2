namespace BubbleForest.Art;

using SkiaSharp;

// The boost buttons and their badges, and the electric glow the liana can carry along the top bar.
internal static class BoostBarArt
{
    // A wooden ring round a sky-lit hollow that the boost's icon sits in.
    public static void Button(SKCanvas canvas, float size)
    {
        var c = size / 2f;
        using var shadow = Paints.Blurred(Palette.Alpha(SKColors.Black, 0.45f), 5f);
        canvas.DrawCircle(c, c + 6, c - 8, shadow);
        using var rim = Paints.Vertical(0, size, Palette.Lighten(Palette.BarkLight, 0.15f), Palette.BarkDark);
        canvas.DrawCircle(c, c, c - 6, rim);
        using var hollow = Paints.Radial(new SKPoint(c, c - size * 0.12f), c,
            [new SKColor(0xFF, 0xF8, 0xE4), new SKColor(0xF2, 0xD8, 0xA8), new SKColor(0xC8, 0x9A, 0x62)], [0f, 0.6f, 1f]);
        canvas.DrawCircle(c, c, c - 18, hollow);
        using var inner = Paints.Stroke(Palette.Alpha(Palette.BarkDark, 0.6f), 3f);
        canvas.DrawCircle(c, c, c - 18, inner);
        using var gloss = Paints.Stroke(Palette.Alpha(SKColors.White, 0.5f), 4f);
        canvas.DrawArc(new SKRect(12, 12, size - 12, size - 12), 200, 90, false, gloss);
        using var edge = Paints.Stroke(Palette.Darken(Palette.BarkDark, 0.3f), 3f);
        canvas.DrawCircle(c, c, c - 6, edge);
    }

    // The badge the count or "+" is written on.
    public static void Badge(SKCanvas canvas, float size) => UiArt.RoundButton(canvas, size, UiArt.ButtonColor("green"));

    public static void LockBadge(SKCanvas canvas, float size)
    {
        UiArt.RoundButton(canvas, size, new SKColor(0x6A, 0x78, 0x8A));
        canvas.Save();
        canvas.Translate(size * 0.2f, size * 0.16f);
        IconArt.LockShape(canvas, size * 0.6f / 128f);
        canvas.Restore();
    }

    // Crackling light along the edge of the top bar's plank, with sparks where it bends.
    public static void ElectricLiana(SKCanvas canvas)
    {
        using var glow = Paints.Blurred(Palette.Alpha(new SKColor(0x7A, 0xE8, 0xFF), 0.8f), 6f);
        glow.Style = SKPaintStyle.Stroke;
        glow.StrokeWidth = 12f;
        using var bolt = Paints.Stroke(new SKColor(0xF0, 0xFC, 0xFF), 4f);
        using var path = Crackle();
        canvas.DrawPath(path, glow);
        canvas.DrawPath(path, bolt);
        foreach (var (x, y) in new[] { (40f, 40f), (1040f, 40f), (40f, 186f), (1040f, 186f), (540f, 196f), (300f, 8f), (780f, 8f) })
        {
            BoosterArt.Spark(canvas, x, y, 14f, x * 0.3f);
        }
    }

    // A jagged line round the plank (10, 6, 1070, 196): small fixed zigzags, the same on every start.
    private static SKPath Crackle()
    {
        using var outline = Shapes.RoundRect(new SKRect(14, 10, 1066, 192), 38);
        using var measure = new SKPathMeasure(outline, true);
        using var builder = new SKPathBuilder();
        var scatter = new Scatter(31);
        float length = measure.Length;
        for (float d = 0; d <= length; d += 18f)
        {
            measure.GetPositionAndTangent(d, out var at, out var tangent);
            float jag = scatter.Next(-7, 8);
            var point = new SKPoint(at.X - tangent.Y * jag, at.Y + tangent.X * jag);
            if (d == 0)
            {
                builder.MoveTo(point);
            }
            else
            {
                builder.LineTo(point);
            }
        }
        builder.Close();
        return builder.Detach();
    }
}
