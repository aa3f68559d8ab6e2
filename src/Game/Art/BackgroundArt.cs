/*
 * Paints the forest backdrop from back to front, each layer covering the foot of the one behind
 * it. Forest fixes that order and places the layers at fractions of the canvas height, while tree,
 * cloud and flower sizes are in plain pixels. Each scattered layer makes its own Scatter from a
 * fixed seed, so layers don't disturb one another. Within a layer the draws come from one
 * sequence, so adding or removing a call to Next shifts everything placed after it.
 */
namespace BubbleForest.Art;

using SkiaSharp;

// The full-screen backdrops: a soft sky over layered forest for play, a sunny meadow with a path for the map.
// Kept low in contrast in the middle so the balls stay the brightest things on screen.
internal static class BackgroundArt
{
    private static readonly SKColor SkyTop = new(0x7C, 0xC8, 0xF2);
    private static readonly SKColor SkyLow = new(0xE4, 0xF6, 0xF0);

    public static void Forest(SKCanvas canvas, int w, int h)
    {
        Sky(canvas, w, h);
        Hills(canvas, w, h, h * 0.58f, new SKColor(0xB4, 0xDE, 0xD2), 1);
        Trees(canvas, w, h, h * 0.66f, new SKColor(0x8C, 0xC8, 0xA6), 2);
        Trees(canvas, w, h, h * 0.76f, new SKColor(0x5A, 0xA8, 0x72), 3);
        Bushes(canvas, w, h * 0.855f, new SKColor(0x4A, 0x98, 0x4A));
        Ground(canvas, w, h);
        Vignette(canvas, w, h);
    }

    private static void Sky(SKCanvas canvas, int w, int h)
    {
        using var sky = Paints.Vertical(0, h * 0.7f, SkyTop, SkyLow);
        canvas.DrawRect(0, 0, w, h, sky);
        // The outer stop is the same cream at zero alpha, so the glow fades out over the sky
        // without changing hue.
        using var sun = Paints.Radial(new SKPoint(w * 0.8f, h * 0.08f), w * 0.5f, [Palette.Alpha(new SKColor(0xFF, 0xFA, 0xD8), 0.9f), Palette.Alpha(new SKColor(0xFF, 0xFA, 0xD8), 0f)]);
        canvas.DrawRect(0, 0, w, h, sun);
        // Centre and scale of each cloud, in pixels that don't follow the canvas size. The entry
        // (700, 420, 0.9) covers x 565 to 835 and y 366 to 483.
        foreach (var (x, y, s) in new[] { (120f, 200f, 1.2f), (700f, 420f, 0.9f), (260f, 760f, 0.8f), (860f, 980f, 0.7f) })
        {
            CreatureArt.CloudPuff(canvas, SKRect.Create(x - 150 * s, y - 60 * s, 300 * s, 130 * s), Palette.Alpha(SKColors.White, 0.55f));
        }
    }

    private static void Hills(SKCanvas canvas, int w, int h, float baseY, SKColor color, int seed)
    {
        using var hills = new SKPathBuilder();
        hills.MoveTo(0, baseY);
        var rng = new Scatter(seed);
        for (var x = 0f; x < w; x += 270f)
        {
            // The curve rises only half as high as its control point, so an offset of 60 to 160
            // gives a hill of 30 to 80 pixels. The last hill may end past the right edge, which
            // leaves no gap there.
            hills.QuadTo(x + 135f, baseY - rng.Next(60, 160), x + 270f, baseY);
        }
        hills.LineTo(w, h);
        hills.LineTo(0, h);
        hills.Close();
        using var fill = Paints.Fill(color);
        canvas.DrawPath(hills, fill);
    }

    // One layer of pines and round trees standing on a band of its own colour.
    private static void Trees(SKCanvas canvas, int w, int h, float baseY, SKColor color, int seed)
    {
        var rng = new Scatter(seed);
        using var fill = Paints.Fill(color);
        // Starts left of the canvas and runs past its right side so that trees are cut by the
        // edges instead of stopping short of them.
        for (var x = -40f; x < w + 80; x += rng.Next(70, 120))
        {
            // Seed 3 also marks the nearest layer, whose trees are a quarter taller; changing that
            // seed in Forest changes their size too.
            var height = rng.Next(180, 320) * (seed == 3 ? 1.25f : 1f);
            if (rng.Next(0, 3) == 0)
            {
                RoundTree(canvas, x, baseY - height * 0.45f, height * 0.42f, color);
                continue;
            }
            using var pine = new SKPathBuilder();
            for (var tier = 0; tier < 3; tier++)
            {
                // Each tier starts 0.27 of the height below the last but is 0.42 tall, so they
                // overlap. For a height of 200 the first spans 200 to 116 above the base and the
                // second starts at 146. The last goes 4 pixels below the base so no seam shows
                // against the band.
                var top = baseY - height + tier * height * 0.27f;
                var half = height * (0.18f + tier * 0.07f);
                var bottom = tier == 2 ? baseY + 4 : top + height * 0.42f;
                pine.MoveTo(x, top);
                pine.LineTo(x + half, bottom);
                pine.LineTo(x - half, bottom);
                pine.Close();
            }
            canvas.DrawPath(pine, fill);
        }
        canvas.DrawRect(0, baseY, w, h - baseY, fill);
    }

    private static void Bushes(SKCanvas canvas, int w, float y, SKColor color)
    {
        var rng = new Scatter(5);
        // One gradient in canvas coordinates serves the whole row, so bushes near the middle are
        // lighter than those at the sides.
        using var fill = Paints.Radial(new SKPoint(w / 2f, y - 80), w * 0.8f, [Palette.Lighten(color, 0.2f), color]);
        for (var x = -30f; x < w + 60; x += rng.Next(60, 110))
        {
            canvas.DrawCircle(x, y + rng.Next(-10, 20), rng.Next(50, 80), fill);
        }
    }

    private static void RoundTree(SKCanvas canvas, float x, float y, float r, SKColor color)
    {
        using var trunk = Paints.Fill(Palette.Mix(Palette.Bark, color, 0.55f));
        canvas.DrawRect(new SKRect(x - r * 0.12f, y, x + r * 0.12f, y + r * 0.9f), trunk);
        using var crown = Paints.Radial(new SKPoint(x - r * 0.3f, y - r * 0.4f), r * 1.4f, [Palette.Lighten(color, 0.25f), color]);
        canvas.DrawCircle(x, y, r, crown);
        canvas.DrawCircle(x - r * 0.6f, y + r * 0.3f, r * 0.6f, crown);
        canvas.DrawCircle(x + r * 0.6f, y + r * 0.3f, r * 0.65f, crown);
    }

    private static void Ground(SKCanvas canvas, int w, int h)
    {
        using var ground = Paints.Vertical(h * 0.84f, h, new SKColor(0x6C, 0xB8, 0x4E), new SKColor(0x3E, 0x86, 0x3A));
        using var path = new SKPathBuilder();
        path.MoveTo(0, h * 0.86f);
        // The curve peaks halfway to its control point, at 0.84 of the height, which is where the
        // ground gradient begins.
        path.QuadTo(w * 0.5f, h * 0.82f, w, h * 0.86f);
        path.LineTo(w, h);
        path.LineTo(0, h);
        path.Close();
        canvas.DrawPath(path, ground);
        // Blades and flowers share this sequence, so changing the number of blades also moves the
        // flowers.
        var rng = new Scatter(11);
        using var blade = Paints.Stroke(new SKColor(0x8C, 0xD0, 0x64), 5f);
        for (var i = 0; i < 80; i++)
        {
            var x = rng.Next(0, w);
            var y = rng.Next((int)(h * 0.86f), h);
            canvas.DrawLine(x, y, x + rng.Next(-8, 8), y - rng.Next(14, 30), blade);
        }
        for (var i = 0; i < 14; i++)
        {
            Flower(canvas, rng.Next(0, w), rng.Next((int)(h * 0.88f), h - 20), 10, i % 3);
        }
    }

    private static void Flower(SKCanvas canvas, float x, float y, float r, int kind)
    {
        var color = kind switch { 0 => new SKColor(0xFF, 0xF4, 0xF8), 1 => new SKColor(0xFF, 0xD8, 0x50), _ => new SKColor(0xFF, 0x9A, 0xC0) };
        using var petal = Paints.Fill(color);
        for (var i = 0; i < 5; i++)
        {
            // Petals sit 72 degrees apart and reach 1.1 times r from the centre, 11 pixels for the
            // flowers in Ground.
            var (s, c) = MathF.SinCos(i * 2f * MathF.PI / 5f);
            canvas.DrawCircle(x + c * r * 0.6f, y + s * r * 0.6f, r * 0.5f, petal);
        }
        using var heart = Paints.Fill(new SKColor(0xF8, 0xA8, 0x20));
        canvas.DrawCircle(x, y, r * 0.35f, heart);
    }

    private static void Vignette(SKCanvas canvas, int w, int h)
    {
        // Stays clear out to 0.6 of the radius. On a 1080 by 1920 canvas that is 864 pixels from
        // the centre, so only the far top and bottom darken.
        using var shade = Paints.Radial(new SKPoint(w / 2f, h / 2f), h * 0.75f, [Palette.Alpha(SKColors.Black, 0f), Palette.Alpha(new SKColor(0x10, 0x30, 0x20), 0.28f)], [0.6f, 1f]);
        canvas.DrawRect(0, 0, w, h, shade);
    }
}
