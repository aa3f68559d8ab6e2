/*
 * Paints the splash title, the loading bar's acorn and glitter, and large covers for scene
 * changes. Sizes come from the caller, and most positions are fractions of them, so the pieces
 * scale; details such as rivets, rings and leaves keep fixed sizes. Title combines BallsAround,
 * which uses Ball, with two lines of lettering. Sparkles, Bush and Canopy make a new Scatter from
 * a constant on each call, so no scatter state passes from one call to the next.
 */
namespace BubbleForest.Art;

using SkiaSharp;

// The splash title and loading-bar pieces, and the covers of the scene transition.
internal static class FlowArt
{
    public static void Title(SKCanvas canvas, float w, float h)
    {
        // The balls come first so that the words cover parts of them.
        BallsAround(canvas, w, h);
        Lettering.Bubbly(canvas, "BUBBLE", w, h * 0.5f, new SKColor(0x9E, 0xE8, 0xFF), new SKColor(0x2E, 0x8A, 0xE8));
        canvas.Save();
        // Both words are half the height, but the second starts at 0.46 of it, so the lines
        // overlap by 4% and read as one logo.
        canvas.Translate(0, h * 0.46f);
        Lettering.Bubbly(canvas, "FOREST", w, h * 0.5f, new SKColor(0xC6, 0xF5, 0x7A), new SKColor(0x3E, 0xA0, 0x2A));
        canvas.Restore();
    }

    // A few glossy balls peeking around the words.
    private static void BallsAround(SKCanvas canvas, float w, float h)
    {
        (float X, float Y, float R, int Color)[] balls = [(0.06f, 0.2f, 0.07f, 0), (0.95f, 0.16f, 0.06f, 1), (0.9f, 0.86f, 0.08f, 3), (0.1f, 0.84f, 0.05f, 2)];
        // X is a fraction of the width, while Y and R are fractions of the height. With w = 1000
        // and h = 400 the first ball is at (60, 80) with radius 28.
        foreach (var (x, y, r, color) in balls)
        {
            Ball(canvas, w * x, h * y, h * r, Palette.Ball(color));
        }
    }

    private static void Ball(SKCanvas canvas, float x, float y, float r, SKColor color)
    {
        // The light is centred up and to the left. The far rim is about 1.53 * r from that point,
        // beyond the gradient's 1.4 * r, so the lower right gets the darkest tone.
        using var body = Paints.Radial(new SKPoint(x - r * 0.35f, y - r * 0.4f), r * 1.4f, [Palette.Lighten(color, 0.5f), color, Palette.Darken(color, 0.35f)], [0f, 0.5f, 1f]);
        canvas.DrawCircle(x, y, r, body);
        using var shine = Paints.Fill(Palette.Alpha(SKColors.White, 0.7f));
        canvas.DrawOval(new SKRect(x - r * 0.55f, y - r * 0.7f, x - r * 0.05f, y - r * 0.35f), shine);
    }

    public static void Acorn(SKCanvas canvas, float size)
    {
        float c = size / 2f;
        using var nut = Paints.Radial(new SKPoint(c - size * 0.1f, c), size * 0.45f, [new SKColor(0xE8, 0xA0, 0x50), new SKColor(0xA8, 0x5A, 0x1E)]);
        canvas.DrawOval(new SKRect(size * 0.24f, size * 0.34f, size * 0.76f, size * 0.94f), nut);
        using var cap = Paints.Vertical(size * 0.2f, size * 0.5f, Palette.BarkLight, Palette.BarkDark);
        // The cap reaches down to 0.5 of the size and the nut starts at 0.34, so the cap must be
        // drawn after the nut to cover its top.
        canvas.DrawRoundRect(new SKRect(size * 0.16f, size * 0.22f, size * 0.84f, size * 0.5f), size * 0.14f, size * 0.14f, cap);
        using var stem = Paints.Stroke(Palette.BarkDark, size * 0.07f);
        stem.StrokeCap = SKStrokeCap.Round;
        canvas.DrawLine(c, size * 0.22f, c + size * 0.08f, size * 0.08f, stem);
        using var shine = Paints.Fill(Palette.Alpha(SKColors.White, 0.45f));
        canvas.DrawOval(new SKRect(size * 0.32f, size * 0.54f, size * 0.42f, size * 0.74f), shine);
    }

    // Glitter laid over the filled part of the loading bar.
    public static void Sparkles(SKCanvas canvas, float w, float h)
    {
        var rng = new Scatter(7);
        using var dot = Paints.Fill(Palette.Alpha(SKColors.White, 0.75f));
        // Dots are 22 apart and shift by at most 6 either way, so they cannot swap places or bunch
        // up. A width of 24 or less draws none.
        for (float x = 12; x < w - 12; x += 22)
        {
            canvas.DrawCircle(x + rng.Next(-6, 6), h * 0.3f + rng.Next(0, (int)(h * 0.4f)), 2f + rng.Next(0, 3), dot);
        }
    }

    // A door leaf of planks with iron bands; the right leaf is the mirror of the left.
    public static void Door(SKCanvas canvas, float w, float h, bool right)
    {
        int planks = 4;
        float plank = w / planks;
        for (int i = 0; i < planks; i++)
        {
            // The planks extend 10 units past the top and bottom, which keeps their end edges out
            // of the picture.
            PanelArt.Wood(canvas, new SKRect(i * plank, -10, (i + 1) * plank, h + 10), 6);
        }
        using var band = Paints.Vertical(0, 1, new SKColor(0x7A, 0x80, 0x88), new SKColor(0x3A, 0x40, 0x48));
        foreach (var y in new[] { h * 0.16f, h * 0.84f })
        {
            canvas.DrawRect(new SKRect(0, y - 14, w, y + 14), band);
            using var rivet = Paints.Fill(new SKColor(0x2A, 0x2E, 0x34));
            // Stepping by one plank width puts a rivet at the same spot on each plank: w = 400
            // gives x = 20, 120, 220 and 320.
            for (float x = 20; x < w; x += plank)
            {
                canvas.DrawCircle(x, y, 5, rivet);
            }
        }
        // The ring sits 40 units from the edge where the leaves meet: the left edge of the right
        // leaf, the right edge of the left one.
        float ringX = right ? 40 : w - 40;
        using var ring = Paints.Stroke(Palette.GoldDark, 9f);
        canvas.DrawCircle(ringX, h * 0.5f, 26, ring);
    }

    // A leafy bush that grows in from a corner.
    public static void Bush(SKCanvas canvas, float w, float h)
    {
        var rng = new Scatter(11);
        using var back = Paints.Fill(Palette.LeafDark);
        // The solid backing closes the gaps that scattered circles would leave. Circles are
        // centred anywhere in the box with a radius of at least 30, so they may spill over its
        // edges and break up the straight outline.
        canvas.DrawRoundRect(new SKRect(0, 0, w, h), 60, 60, back);
        for (int i = 0; i < 60; i++)
        {
            // Position, radius and tint draw from one sequence, so adding or reordering a Next
            // call shifts the values that follow and changes the whole bush.
            float x = rng.Next(0, (int)w);
            float y = rng.Next(0, (int)h);
            float r = 30 + rng.Next(0, 40);
            var tint = Palette.Mix(Palette.LeafDark, Palette.Leaf, rng.Next(0, 100) / 100f);
            using var leaf = Paints.Radial(new SKPoint(x - r * 0.3f, y - r * 0.3f), r * 1.3f, [Palette.Lighten(tint, 0.2f), tint]);
            canvas.DrawCircle(x, y, r, leaf);
        }
    }

    // The iris's cover: the deep forest, with leaves.
    public static void Canopy(SKCanvas canvas, float w, float h)
    {
        using var fill = Paints.Vertical(0, h, new SKColor(0x24, 0x4A, 0x2E), new SKColor(0x12, 0x2A, 0x1A));
        canvas.DrawRect(new SKRect(0, 0, w, h), fill);
        var rng = new Scatter(5);
        // At 0.18 alpha the leaves stay faint over the dark fill and brighten a little where they
        // overlap.
        using var leaf = Paints.Fill(Palette.Alpha(Palette.Leaf, 0.18f));
        for (int i = 0; i < 40; i++)
        {
            using var path = Shapes.Leaf(rng.Next(0, (int)w), rng.Next(0, (int)h), 18 + rng.Next(0, 16));
            canvas.DrawPath(path, leaf);
        }
    }
}
