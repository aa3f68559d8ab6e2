namespace BubbleForest.Art;

using SkiaSharp;

// The daily board's pictures, 160 pixels square: the day prizes (coins, a boost, the aim line, the chest of
// the seventh day, a wrapped box for days still to come) and the tile marks (claimed glow, today's frame, check).
internal static class BonusArt
{
    private const float C = 80f;

    public static void Coins(SKCanvas canvas)
    {
        Icon(canvas, 40, 52, 0.72f, IconArt.Coin);
        Icon(canvas, 120, 52, 0.72f, IconArt.Coin);
        Icon(canvas, C, 92, 0.86f, IconArt.Coin);
    }

    // A rainbow ball and an up ball: day 3 gives one of the two.
    public static void Boost(SKCanvas canvas)
    {
        Icon(canvas, 56, 66, 0.8f, c => IconArt.Boost(c, "color"));
        Icon(canvas, 106, 98, 0.8f, c => IconArt.Boost(c, "up"));
    }

    public static void Aim(SKCanvas canvas)
    {
        Sparkle(canvas, 128, 34, 14f);
        Sparkle(canvas, 30, 120, 10f);
        Icon(canvas, C, C, 1f, c => IconArt.Boost(c, "aim"));
    }

    // The seventh day's chest, its lid lifted on a golden light.
    public static void Secret(SKCanvas canvas)
    {
        using var light = Paints.Radial(new SKPoint(C, 62), 74, [Palette.Alpha(Palette.Gold, 0.9f), Palette.Alpha(Palette.Gold, 0f)]);
        canvas.DrawCircle(C, 62, 74, light);
        var body = new SKRect(22, 72, 138, 142);
        using var wood = Paints.Vertical(body.Top, body.Bottom, Palette.BarkLight, Palette.Bark);
        using var edge = Paints.Stroke(Palette.BarkDark, 5f);
        using var band = Paints.Fill(Palette.Gold);
        using var bandEdge = Paints.Stroke(Palette.GoldDark, 3f);
        canvas.DrawRoundRect(body, 10, 10, wood);
        foreach (float x in new[] { 40f, 120f })
        {
            var strap = new SKRect(x - 8, body.Top, x + 8, body.Bottom);
            canvas.DrawRect(strap, band);
            canvas.DrawRect(strap, bandEdge);
        }
        canvas.DrawRoundRect(body, 10, 10, edge);
        var lid = new SKRect(18, 30, 142, 70);
        using var lidWood = Paints.Vertical(lid.Top, lid.Bottom, Palette.Lighten(Palette.BarkLight, 0.15f), Palette.BarkLight);
        canvas.Save();
        canvas.RotateDegrees(-12, 22, 70);
        canvas.DrawRoundRect(lid, 18, 18, lidWood);
        canvas.DrawRoundRect(lid, 18, 18, edge);
        canvas.Restore();
        var clasp = new SKRect(C - 12, 70, C + 12, 96);
        canvas.DrawRoundRect(clasp, 4, 4, band);
        canvas.DrawRoundRect(clasp, 4, 4, bandEdge);
        Sparkle(canvas, 40, 24, 11f);
        Sparkle(canvas, 122, 16, 14f);
    }

    // A day still to come: the wrapped box of the map's gifts.
    public static void Hidden(SKCanvas canvas) => Icon(canvas, C, 74, 1.15f, c => MapPinArt.Gift(c, 1));

    // A claimed day: the card lit warm from inside.
    public static void Glow(SKCanvas canvas)
    {
        var rect = new SKRect(4, 4, 156, 156);
        using var fill = Paints.Radial(new SKPoint(C, C), 110, [Palette.Alpha(Palette.Gold, 0.15f), Palette.Alpha(Palette.Gold, 0.55f)]);
        canvas.DrawRoundRect(rect, 36, 36, fill);
        using var rim = Paints.Stroke(Palette.Alpha(Palette.Gold, 0.9f), 6f);
        canvas.DrawRoundRect(rect, 36, 36, rim);
    }

    // Today's day: a bright frame round its card.
    public static void Today(SKCanvas canvas)
    {
        var rect = new SKRect(8, 8, 152, 152);
        using var halo = Paints.Blurred(Palette.Alpha(Palette.Gold, 0.9f), 5f);
        halo.Style = SKPaintStyle.Stroke;
        halo.StrokeWidth = 10f;
        canvas.DrawRoundRect(rect, 38, 38, halo);
        using var frame = Paints.Stroke(new SKColor(0xF0, 0x7A, 0x10), 8f);
        canvas.DrawRoundRect(rect, 38, 38, frame);
    }

    public static void Check(SKCanvas canvas)
    {
        using var shade = Paints.Fill(new SKColor(0x1F, 0x5A, 0x1C));
        canvas.DrawCircle(64, 68, 54, shade);
        using var disc = Paints.Radial(new SKPoint(52, 48), 70, [new SKColor(0x9A, 0xE6, 0x5A), new SKColor(0x3C, 0xA0, 0x2A)]);
        canvas.DrawCircle(64, 62, 52, disc);
        using var mark = Paints.Stroke(SKColors.White, 16f);
        using var tick = new SKPathBuilder();
        tick.MoveTo(36, 62);
        tick.LineTo(56, 82);
        tick.LineTo(92, 42);
        canvas.DrawPath(tick, mark);
    }

    // One of the 128-pixel icons drawn centred on (x, y) at the scale.
    internal static void Icon(SKCanvas canvas, float x, float y, float scale, Action<SKCanvas> draw)
    {
        canvas.Save();
        canvas.Translate(x - 64f * scale, y - 64f * scale);
        canvas.Scale(scale);
        draw(canvas);
        canvas.Restore();
    }

    internal static void Sparkle(SKCanvas canvas, float x, float y, float r)
    {
        using var star = Shapes.Star(x, y, r, r * 0.3f, 4, 0f);
        using var fill = Paints.Fill(Palette.Alpha(SKColors.White, 0.95f));
        canvas.DrawPath(star, fill);
    }
}
