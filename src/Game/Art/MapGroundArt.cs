/*
 * Paints the map's ground tiles in layers, from flat colour up to a shade at the sides. Tile picks
 * the theme's colours, scatters blotches and small marks, lays the path and its details, and adds
 * a stream for the river theme. One Scatter is handed through the scattering steps, so their order
 * and the number of values they take decide where later marks land. Px and Py turn map units into
 * pixels, and OnPath goes the other way to keep ground marks off the path. Seam reuses Tile and
 * then fades the result.
 */
namespace BubbleForest.Art;

using BubbleForest.Map;
using SkiaSharp;

// One ground tile of the map: the country's grass (or rock, or snow) with the path winding through it. The path
// is the map's own curve, so tiles stacked on each other join, and nothing else touches the top or bottom edge.
// A seam is the tile of a new country fading out downward, laid over the last tile of the country before.
internal static class MapGroundArt
{
    public const float PixelsPerUnit = 80f;
    public const int Width = (int)(MapLayout.TileWidth * PixelsPerUnit);
    public const int Height = (int)(MapLayout.TileHeight * PixelsPerUnit);

    // Keeps the scattered bits away from the top and bottom edges.
    private const float EdgeMargin = 24f;
    /// <summary>
    /// Height of the brook's middle line in map units, counted up from the tile's bottom edge.
    /// </summary>
    private const float StreamY = 4.4f;

    private static readonly SKColor Water = new(0x4A, 0xA8, 0xE0);
    private static readonly SKColor WaterLight = new(0xA8, 0xE0, 0xFF);

    public static void Tile(SKCanvas canvas, MapTheme theme, int variant)
    {
        var style = MapGroundStyle.Of(theme);
        // The seed mixes theme and variant: theme value 2 with variant 1 gives 22. Variants 0 to 9
        // keep the seeds of different themes apart; variant 10 would repeat the seed of the next
        // theme's variant 0.
        var rng = new Scatter((int)theme * 10 + variant + 1);
        using var ground = Paints.Fill(style.Ground);
        canvas.DrawRect(0, 0, Width, Height, ground);
        Blotches(canvas, style, rng);
        Texture(canvas, theme, style, rng);
        // The path goes over the ground marks and under its own pebbles, and the stream follows
        // later so that its water and bridge cover both.
        Path(canvas, style);
        PathDetail(canvas, theme, style, rng);
        if (theme == MapTheme.River)
        {
            Stream(canvas, variant);
        }
        SideShade(canvas);
    }

    /// <summary>
    /// The canvas must hold nothing else that should stay, because the fade works on whatever is
    /// already in the tile's area.
    /// </summary>
    public static void Seam(SKCanvas canvas, MapTheme theme)
    {
        Tile(canvas, theme, 0);
        // DstIn keeps the pixels already drawn and multiplies them by the alpha of the gradient,
        // so its white never shows. The tile is solid for the top tenth, half clear at 55% of the
        // height and gone at the bottom.
        using var fade = new SKPaint { BlendMode = SKBlendMode.DstIn };
        fade.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, Height), [SKColors.White, SKColors.White.WithAlpha(0)], [0.1f, 1f], SKShaderTileMode.Clamp);
        canvas.DrawRect(0, 0, Width, Height, fade);
    }

    /// <summary>
    /// Map x is 0 in the middle of the tile, so 0 lands on half the tile's width and negative
    /// values fall to the left.
    /// </summary>
    public static float Px(float x) => (x + MapLayout.TileWidth / 2f) * PixelsPerUnit;

    /// <summary>
    /// Map y grows upward while pixels grow downward: 0 gives the bottom edge and TileHeight gives
    /// pixel 0.
    /// </summary>
    public static float Py(float y) => (MapLayout.TileHeight - y) * PixelsPerUnit;

    /// <summary>
    /// Gives the foot or centre of a mark. A tuft rises 13 pixels from it and a crack drops at most
    /// 14, so both stay inside the margin of 24 and are not cut where tiles meet.
    /// </summary>
    private static float RandomY(Scatter rng) => rng.Next((int)EdgeMargin, (int)(Height - EdgeMargin));

    /// <summary>
    /// Turns the pixel back into map units and compares its x with the path's x at the same height.
    /// The distance is measured sideways, not square to the curve, and share is a half-width: 0.7
    /// units is 56 pixels, against about 39 for half of the path's widest stroke.
    /// </summary>
    private static bool OnPath(float px, float py, float share) =>
        MathF.Abs(px / PixelsPerUnit - MapLayout.TileWidth / 2f - MapLayout.PathX(MapLayout.TileHeight - py / PixelsPerUnit)) < share;

    private static void Blotches(SKCanvas canvas, MapGroundStyle style, Scatter rng)
    {
        for (var i = 0; i < 10; i++)
        {
            var r = rng.Next(60, 110);
            var x = rng.Next(0, Width);
            // The radius is drawn first because the range for y depends on it: the circle stays at
            // least 4 pixels from the top and bottom edges. It may run over the sides, where no
            // tile joins.
            var y = rng.Next(r + 4, Height - r - 4);
            var color = i % 2 == 0 ? style.Dark : style.Light;
            using var blotch = Paints.Radial(new SKPoint(x, y), r, [Palette.Alpha(color, 0.55f), Palette.Alpha(color, 0f)]);
            canvas.DrawCircle(x, y, r, blotch);
        }
    }

    private static void Texture(SKCanvas canvas, MapTheme theme, MapGroundStyle style, Scatter rng)
    {
        using var blade = Paints.Stroke(style.Dark, 3f);
        using var lightBlade = Paints.Stroke(style.Light, 3f);
        // These are 90 tries, not 90 marks, as those that hit the path are dropped. A dropped try
        // has still taken its x and y from rng, but no size.
        for (var i = 0; i < 90; i++)
        {
            float x = rng.Next(0, Width);
            float y = RandomY(rng);
            if (OnPath(x, y, 0.7f))
            {
                continue;
            }
            switch (theme)
            {
                case MapTheme.Mountains:
                    Pebble(canvas, x, y, rng.Next(3, 8), style.Dark, style.Light);
                    break;
                case MapTheme.Snow:
                    using (var glint = Paints.Fill(Palette.Alpha(i % 3 == 0 ? new SKColor(0xB8, 0xD8, 0xF4) : SKColors.White, 0.9f)))
                    {
                        canvas.DrawCircle(x, y, rng.Next(2, 5), glint);
                    }
                    break;
                default:
                    Tuft(canvas, x, y, i % 2 == 0 ? blade : lightBlade);
                    break;
            }
        }
        // Comes after the grass so that the coloured bits lie on top of it.
        Sprinkles(canvas, theme, rng);
    }

    // The country's little colours on the ground: flowers, fallen leaves, cracks, drifts.
    private static void Sprinkles(SKCanvas canvas, MapTheme theme, Scatter rng)
    {
        // Again a number of tries; the ones that fall on the path draw nothing.
        int count = theme switch { MapTheme.Meadow => 40, MapTheme.Autumn => 46, MapTheme.Forest => 14, MapTheme.River => 18, _ => 10 };
        for (var i = 0; i < count; i++)
        {
            float x = rng.Next(0, Width);
            float y = RandomY(rng);
            if (OnPath(x, y, 0.7f))
            {
                continue;
            }
            switch (theme)
            {
                case MapTheme.Autumn:
                    using (var leaf = Paints.Fill(i % 3 == 0 ? new SKColor(0xE0, 0x5A, 0x20) : i % 3 == 1 ? new SKColor(0xF0, 0xA0, 0x28) : new SKColor(0xB8, 0x3A, 0x1A)))
                    using (var shape = Shapes.Leaf(x, y, rng.Next(6, 10)))
                    {
                        canvas.DrawPath(shape, leaf);
                    }
                    break;
                case MapTheme.Mountains:
                    using (var crack = Paints.Stroke(Palette.Alpha(new SKColor(0x50, 0x50, 0x46), 0.6f), 2.5f))
                    {
                        canvas.DrawLine(x, y, x + rng.Next(-16, 16), y + rng.Next(4, 14), crack);
                    }
                    break;
                case MapTheme.Snow:
                    using (var drift = Paints.Fill(Palette.Alpha(new SKColor(0xC8, 0xDC, 0xEE), 0.7f)))
                    {
                        canvas.DrawOval(new SKRect(x - 22, y - 5, x + 22, y + 5), drift);
                    }
                    break;
                default:
                    Flower(canvas, x, y, rng.Next(5, 9), i % 4);
                    break;
            }
        }
    }

    private static void Path(SKCanvas canvas, MapGroundStyle style)
    {
        using var curve = new SKPathBuilder();
        // The curve runs half a unit past both the bottom and the top, so the ends of the stroke
        // lie off the tile and the path meets the edges at full width. Rounding in the 0.05 steps
        // does not matter for the same reason.
        for (var y = -0.5f; y <= MapLayout.TileHeight + 0.5f; y += 0.05f)
        {
            var point = new SKPoint(Px(MapLayout.PathX(y)), Py(y));
            // True only for the first step, as the next y is -0.45, so the curve is one unbroken
            // line.
            if (y <= -0.5f)
            {
                curve.MoveTo(point);
            }
            else
            {
                curve.LineTo(point);
            }
        }
        // The strokes go from widest to narrowest on the same curve: 78.4, 65.6 and 27.2 pixels.
        // That leaves an edge of 6.4 pixels on either side of the fill, and drawing them in
        // another order would hide the narrower ones.
        using var edge = Paints.Stroke(style.PathEdge, 0.98f * PixelsPerUnit);
        using var fill = Paints.Stroke(style.Path, 0.82f * PixelsPerUnit);
        using var worn = Paints.Stroke(Palette.Alpha(style.PathLight, 0.7f), 0.34f * PixelsPerUnit);
        canvas.DrawPath(curve, edge);
        canvas.DrawPath(curve, fill);
        canvas.DrawPath(curve, worn);
    }

    // Pebbles on a dirt path, cobbles on the mountain road, footprints in the snow.
    private static void PathDetail(SKCanvas canvas, MapTheme theme, MapGroundStyle style, Scatter rng)
    {
        // Cobbles are 12 pixels high, so steps of 14 leave 2 pixels between rows; pebbles and
        // footprints are spaced at 22.
        for (var py = EdgeMargin; py < Height - EdgeMargin; py += theme == MapTheme.Mountains ? 14f : 22f)
        {
            float y = MapLayout.TileHeight - py / PixelsPerUnit;
            // The shift of up to 26 pixels plus half a cobble, 12, makes 38, which stays within
            // the path's half-width of 39.2.
            float x = Px(MapLayout.PathX(y)) + rng.Next(-26, 26);
            switch (theme)
            {
                case MapTheme.Mountains:
                    using (var stone = Paints.Fill(rng.Next(0, 2) == 0 ? style.PathLight : Palette.Darken(style.Path, 0.08f)))
                    using (var seam = Paints.Stroke(Palette.Alpha(style.PathEdge, 0.7f), 2f))
                    {
                        var box = new SKRect(x - 12, py - 6, x + 12, py + 6);
                        canvas.DrawRoundRect(box, 5, 5, stone);
                        canvas.DrawRoundRect(box, 5, 5, seam);
                    }
                    break;
                case MapTheme.Snow:
                    using (var print = Paints.Fill(Palette.Alpha(style.PathEdge, 0.55f)))
                    {
                        canvas.DrawOval(new SKRect(x - 4, py - 6, x + 4, py + 6), print);
                    }
                    break;
                default:
                    Pebble(canvas, x, py, rng.Next(3, 6), style.PathEdge, style.PathLight);
                    break;
            }
        }
    }

    // A brook across the tile and a plank bridge where the path crosses it.
    private static void Stream(SKCanvas canvas, int variant)
    {
        using var brook = new SKPathBuilder();
        for (var x = -5.5f; x <= 5.5f; x += 0.1f)
        {
            // The brook swings 0.22 units, or 17.6 pixels, to either side of StreamY, and each
            // variant moves the wave on by 2 radians. The ripples and the bridge repeat this
            // formula, so a change here must be made there too.
            var point = new SKPoint(Px(x), Py(StreamY + 0.22f * MathF.Sin(x * 1.3f + variant * 2f)));
            if (x <= -5.5f)
            {
                brook.MoveTo(point);
            }
            else
            {
                brook.LineTo(point);
            }
        }
        using var bank = Paints.Stroke(new SKColor(0xD8, 0xC8, 0x90), 0.95f * PixelsPerUnit);
        using var water = Paints.Stroke(Water, 0.72f * PixelsPerUnit);
        using var ripple = Paints.Stroke(Palette.Alpha(WaterLight, 0.8f), 4f);
        canvas.DrawPath(brook, bank);
        canvas.DrawPath(brook, water);
        // The stream has its own Scatter, so its ripples do not depend on how many values the
        // ground marks used up.
        var rng = new Scatter(40 + variant);
        for (var i = 0; i < 14; i++)
        {
            float x = rng.Next(-5, 5) + rng.Next(0, 100) / 100f;
            // Ripples shift by at most 12 pixels from the middle line, well inside the water's
            // half-width of 28.8.
            float y = Py(StreamY + 0.22f * MathF.Sin(x * 1.3f + variant * 2f)) + rng.Next(-12, 12);
            canvas.DrawLine(Px(x) - 12, y, Px(x) + 12, y, ripple);
        }
        // The path's x is read at StreamY, then the wave is worked out at that x to set the
        // bridge's height.
        Bridge(canvas, Px(MapLayout.PathX(StreamY)), Py(StreamY + 0.22f * MathF.Sin(MapLayout.PathX(StreamY) * 1.3f + variant * 2f)));
    }

    private static void Bridge(SKCanvas canvas, float cx, float cy)
    {
        // With these halves the deck is 80 pixels wide and 112 high: just wider than the path's
        // 78.4, and longer than the bank's 76, so it reaches land on both sides. It stands upright
        // and does not turn with the path.
        float half = 0.5f * PixelsPerUnit;
        float reach = 0.7f * PixelsPerUnit;
        using var plank = Paints.Vertical(cy - reach, cy + reach, Palette.BarkLight, Palette.Bark);
        using var gap = Paints.Stroke(Palette.BarkDark, 3f);
        canvas.DrawRoundRect(new SKRect(cx - half, cy - reach, cx + half, cy + reach), 6, 6, plank);
        // The first gap is one plank in from the end; 112 pixels in steps of 14 make eight planks.
        for (var y = cy - reach + 14; y < cy + reach; y += 14)
        {
            canvas.DrawLine(cx - half, y, cx + half, y, gap);
        }
        using var rail = Paints.Stroke(Palette.BarkDark, 7f);
        canvas.DrawLine(cx - half - 2, cy - reach - 4, cx - half - 2, cy + reach + 4, rail);
        canvas.DrawLine(cx + half + 2, cy - reach - 4, cx + half + 2, cy + reach + 4, rail);
    }

    // Darker towards the sides, so the eye stays on the path.
    private static void SideShade(SKCanvas canvas)
    {
        // The middle, from 30% to 70% of the width, stays clear. The shade changes only from left
        // to right, so it is the same at the top and bottom edges and leaves no line where tiles
        // join.
        using var shade = Paints.Linear(new SKPoint(0, 0), new SKPoint(Width, 0),
            [Palette.Alpha(SKColors.Black, 0.22f), Palette.Alpha(SKColors.Black, 0f), Palette.Alpha(SKColors.Black, 0f), Palette.Alpha(SKColors.Black, 0.22f)], [0f, 0.3f, 0.7f, 1f]);
        canvas.DrawRect(0, 0, Width, Height, shade);
    }

    /// <summary>
    /// The point given is the foot of the tuft, from which three blades fan out upward.
    /// </summary>
    private static void Tuft(SKCanvas canvas, float x, float y, SKPaint blade)
    {
        canvas.DrawLine(x, y, x - 4, y - 10, blade);
        canvas.DrawLine(x, y, x, y - 13, blade);
        canvas.DrawLine(x, y, x + 4, y - 10, blade);
    }

    private static void Pebble(SKCanvas canvas, float x, float y, float r, SKColor dark, SKColor light)
    {
        using var shade = Paints.Fill(Palette.Alpha(dark, 0.8f));
        using var top = Paints.Fill(light);
        // The dark oval sits lower than the light one, so a sliver of 2.5 pixels shows beneath as
        // the pebble's shaded side.
        canvas.DrawOval(new SKRect(x - r, y - r * 0.6f + 1.5f, x + r, y + r * 0.6f + 1.5f), shade);
        canvas.DrawOval(new SKRect(x - r, y - r * 0.6f, x + r, y + r * 0.6f - 1f), top);
    }

    private static void Flower(SKCanvas canvas, float x, float y, float r, int kind)
    {
        var color = kind switch
        {
            0 => new SKColor(0xFF, 0xF4, 0xF8),
            1 => new SKColor(0xFF, 0xD8, 0x50),
            2 => new SKColor(0xFF, 0x9A, 0xC0),
            _ => new SKColor(0xB8, 0xA0, 0xFF),
        };
        using var petal = Paints.Fill(color);
        for (var i = 0; i < 5; i++)
        {
            // Five petals stand 72 degrees apart. With centres at 0.6 r and radius 0.5 r they
            // reach 1.1 r, so a flower of size 8 extends 8.8 pixels from its middle.
            var (s, c) = MathF.SinCos(i * 2f * MathF.PI / 5f);
            canvas.DrawCircle(x + c * r * 0.6f, y + s * r * 0.6f, r * 0.5f, petal);
        }
        using var heart = Paints.Fill(new SKColor(0xF8, 0xA8, 0x20));
        canvas.DrawCircle(x, y, r * 0.35f, heart);
    }
}
