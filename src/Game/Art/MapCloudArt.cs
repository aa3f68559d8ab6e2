namespace BubbleForest.Art;

using SkiaSharp;

// The clouds over the locked part of the map: a bank of puffs with a soft lower edge, and above it a cloud field
// of the same colour at its top and bottom edges, so the field tiles on from the bank.
internal static class MapCloudArt
{
    private static readonly SKColor Cloud = new(0xF2, 0xF6, 0xFC);
    private static readonly SKColor Shade = new(0xC4, 0xD4, 0xEA);
    private static readonly SKColor Glow = new(0xFF, 0xFF, 0xFF);

    public static void Bank(SKCanvas canvas, int w, int h)
    {
        using var solid = Paints.Fill(Cloud);
        canvas.DrawRect(0, 0, w, h * 0.45f, solid);
        var rng = new Scatter(21);
        var puffs = new List<(float X, float Y, float R)>();
        for (var x = -20f; x < w + 40; x += rng.Next(48, 78))
        {
            puffs.Add((x, h * 0.5f + rng.Next(-14, 22), rng.Next(44, 70)));
        }
        using var shade = Paints.Fill(Palette.Alpha(Shade, 0.9f));
        foreach (var (x, y, r) in puffs)
        {
            canvas.DrawCircle(x, y + 8, r, shade);
        }
        using var fill = Paints.Fill(Cloud);
        foreach (var (x, y, r) in puffs)
        {
            canvas.DrawCircle(x, y, r, fill);
        }
        foreach (var (x, y, r) in puffs)
        {
            var centre = new SKPoint(x - r * 0.25f, y - r * 0.3f);
            using var rim = Paints.Radial(centre, r * 0.6f, [Palette.Alpha(Glow, 0.8f), Palette.Alpha(Glow, 0f)]);
            canvas.DrawCircle(centre.X, centre.Y, r * 0.6f, rim);
        }
    }

    public static void Field(SKCanvas canvas, int w, int h)
    {
        using var solid = Paints.Fill(Cloud);
        canvas.DrawRect(0, 0, w, h, solid);
        var rng = new Scatter(33);
        for (var i = 0; i < 14; i++)
        {
            float r = rng.Next(30, 60);
            float x = rng.Next(0, w);
            float y = rng.Next((int)r + 4, (int)(h - r - 4));
            var color = i % 2 == 0 ? Shade : Glow;
            using var blotch = Paints.Radial(new SKPoint(x, y), r, [Palette.Alpha(color, 0.5f), Palette.Alpha(color, 0f)]);
            canvas.DrawCircle(x, y, r, blotch);
        }
    }
}
