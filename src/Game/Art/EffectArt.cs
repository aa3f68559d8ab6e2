/*
 * Draws particles and booster effects at fixed sizes, with each method assuming its own canvas
 * area. Most are still pictures. BoostFlash and LongAim take a progress t from 0 to 1 and compute
 * one moment of an animation from it, so the caller supplies the timing and nothing is remembered
 * between calls. Glows end in a colour with zero alpha, so their edges blend into whatever lies
 * below.
 */
namespace BubbleForest.Art;

using SkiaSharp;

// Particles and booster effects: sparkle, puff, ice shard, smoke, leaf, the line beam and the bomb blast.
internal static class EffectArt
{
    public static void Sparkle(SKCanvas canvas)
    {
        using var glow = Paints.Radial(new SKPoint(32, 32), 32, [Palette.Alpha(new SKColor(0xFF, 0xF8, 0xC0), 0.9f), Palette.Alpha(Palette.Gold, 0f)]);
        canvas.DrawCircle(32, 32, 32, glow);
        using var star = Shapes.Star(32, 32, 30, 6, 4);
        using var fill = Paints.Fill(SKColors.White);
        canvas.DrawPath(star, fill);
    }

    public static void Puff(SKCanvas canvas)
    {
        // The discs are translucent and blurred, so they build up where they overlap: the middle
        // becomes dense and the rim stays soft. Smoke works the same way.
        using var puff = Paints.Blurred(Palette.Alpha(SKColors.White, 0.9f), 6f);
        foreach (var (x, y, r) in new[] { (64f, 64f, 34f), (40f, 70f, 22f), (88f, 70f, 22f), (54f, 42f, 20f), (78f, 44f, 18f) })
        {
            canvas.DrawCircle(x, y, r, puff);
        }
    }

    public static void Shard(SKCanvas canvas)
    {
        using var shard = new SKPathBuilder();
        shard.MoveTo(24, 2);
        shard.LineTo(40, 20);
        shard.LineTo(28, 46);
        shard.LineTo(10, 28);
        shard.Close();
        // The gradient runs from the upper left corner of the shard's bounds to the lower right,
        // which puts the light on the upper left side.
        using var fill = Paints.Linear(new SKPoint(10, 2), new SKPoint(40, 46), [SKColors.White, new SKColor(0x8F, 0xDD, 0xF5), new SKColor(0x3E, 0x9E, 0xD0)]);
        canvas.DrawPath(shard, fill);
        using var edge = Paints.Stroke(Palette.Alpha(SKColors.White, 0.9f), 2f);
        canvas.DrawPath(shard, edge);
    }

    public static void Smoke(SKCanvas canvas)
    {
        using var smoke = Paints.Blurred(Palette.Alpha(new SKColor(0x6A, 0x64, 0x70), 0.75f), 9f);
        foreach (var (x, y, r) in new[] { (64f, 70f, 32f), (42f, 60f, 22f), (86f, 58f, 24f), (64f, 40f, 22f) })
        {
            canvas.DrawCircle(x, y, r, smoke);
        }
    }

    // Four leaves of the season: fresh green, lime, orange and red, each turned its own way.
    private static readonly (SKColor Tip, SKColor Stem, float Turn, float Width)[] Leaves =
    [
        (new SKColor(0x7C, 0xC8, 0x4A), new SKColor(0x3A, 0x8A, 0x2A), 40, 26),
        (new SKColor(0xB8, 0xE0, 0x4A), new SKColor(0xE8, 0x8A, 0x2A), 20, 24),
        (new SKColor(0xF8, 0xB8, 0x3A), new SKColor(0xD0, 0x5A, 0x1A), 60, 28),
        (new SKColor(0xE8, 0x6A, 0x3A), new SKColor(0x9A, 0x2A, 0x1A), -20, 22),
    ];

    public static void Leaf(SKCanvas canvas, int variant)
    {
        // The variant must be 0 to 3; other values throw.
        var (tip, stem, turn, width) = Leaves[variant];
        using var leaf = Shapes.Leaf(32, 32, width);
        canvas.Save();
        canvas.RotateDegrees(turn, 32, 32);
        // The gradient and vein are drawn under the same rotation as the leaf, so the colour runs
        // from tip to stem along the leaf whatever its turn.
        using var fill = Paints.Linear(new SKPoint(32, 6), new SKPoint(32, 58), [tip, stem]);
        canvas.DrawPath(leaf, fill);
        using var vein = Paints.Stroke(Palette.Alpha(Palette.Bark, 0.7f), 2f);
        canvas.DrawLine(32, 10, 32, 56, vein);
        canvas.Restore();
    }

    // The soft light around a freed baby while it comes down.
    public static void Glow(SKCanvas canvas)
    {
        // The gradient reaches zero alpha at radius 78, just inside the circle's 80, so no hard
        // edge shows.
        using var glow = Paints.Radial(new SKPoint(80, 80), 78, [new SKColor(0xFF, 0xF4, 0xB0, 0xE0), new SKColor(0xFF, 0xD8, 0x50, 0x70), new SKColor(0xFF, 0xD8, 0x50, 0)], [0f, 0.45f, 1f]);
        canvas.DrawCircle(80, 80, 80, glow);
    }

    // Spans the 11-unit board: a white core in a golden glow that fades at both ends.
    public const int LineBeamWidth = 1408;

    public static void LineBeam(SKCanvas canvas)
    {
        const int w = LineBeamWidth;
        using var glow = Paints.Vertical(0, 128, Palette.Alpha(Palette.Gold, 0f), Palette.Alpha(Palette.Gold, 0f));
        // The two-colour gradient above is replaced by five stops, which put the white core at y =
        // 64, the middle of the 128-high picture, with gold fading out on both sides.
        glow.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 14), new SKPoint(0, 114),
            [Palette.Alpha(Palette.Gold, 0f), Palette.Alpha(new SKColor(0xFF, 0xC0, 0x40), 0.8f), Palette.Alpha(SKColors.White, 1f), Palette.Alpha(new SKColor(0xFF, 0xC0, 0x40), 0.8f), Palette.Alpha(Palette.Gold, 0f)],
            [0f, 0.35f, 0.5f, 0.65f, 1f], SKShaderTileMode.Clamp);
        // The layer isolates the beam. The DstIn pass below multiplies what is already there by
        // the mask's alpha, so without a layer it would also wipe out the picture underneath.
        canvas.SaveLayer();
        canvas.DrawRect(0, 14, w, 100, glow);
        // The outer 8% at both ends fades, about 113 of 1408 units. Just the alpha of these
        // colours matters to DstIn.
        using var fade = Paints.Linear(new SKPoint(0, 0), new SKPoint(w, 0), [SKColors.Transparent, SKColors.White, SKColors.White, SKColors.Transparent], [0f, 0.08f, 0.92f, 1f]);
        fade.BlendMode = SKBlendMode.DstIn;
        canvas.DrawRect(0, 0, w, 128, fade);
        canvas.Restore();
    }

    public static void BombBlast(SKCanvas canvas)
    {
        using var burst = Paints.Radial(new SKPoint(192, 192), 190, [SKColors.White, new SKColor(0xFF, 0xE0, 0x60), Palette.Alpha(new SKColor(0xFF, 0x7A, 0x1A), 0.8f), Palette.Alpha(new SKColor(0xE8, 0x3A, 0x1A), 0f)], [0f, 0.3f, 0.65f, 1f]);
        // The star's points end at 186 and the gradient at 190, so the tips are almost fully
        // faded. The white core drawn next hides the middle of the star.
        using var star = Shapes.Star(192, 192, 186, 110, 12);
        canvas.DrawPath(star, burst);
        using var core = Paints.Radial(new SKPoint(192, 192), 90, [SKColors.White, Palette.Alpha(SKColors.White, 0f)]);
        canvas.DrawCircle(192, 192, 90, core);
    }

    // A boost taking hold of a ball: a golden ring and sparks flying out and fading, t from 0 to 1.
    public static void BoostFlash(SKCanvas canvas, float t)
    {
        const float c = 128f;
        // Size and opacity both follow fade. At t = 0 the ring has radius 50 and width 17; at t =
        // 1 it has radius 120 and width 3 but zero alpha, so it vanishes while still growing.
        float fade = 1f - t;
        using var core = Paints.Radial(new SKPoint(c, c), 70f, [Palette.Alpha(SKColors.White, 0.9f * fade), Palette.Alpha(Palette.Gold, 0f)]);
        canvas.DrawCircle(c, c, 70f, core);
        float r = 50f + 70f * t;
        using var ring = Paints.Stroke(Palette.Alpha(Palette.Gold, fade), 14f * fade + 3f);
        canvas.DrawCircle(c, c, r, ring);
        using var inner = Paints.Stroke(Palette.Alpha(SKColors.White, fade), 5f * fade + 1f);
        canvas.DrawCircle(c, c, r, inner);
        for (var i = 0; i < 8; i++)
        {
            // The eight sparks are 45 degrees apart and turn together by 20 degrees over the whole
            // run, staying 6 units outside the ring.
            var (sn, cs) = MathF.SinCos((i * 45f + 20f * t) * MathF.PI / 180f);
            float d = r + 6f;
            BoosterArt.Spark(canvas, c + cs * d, c + sn * d, 12f * fade + 4f, i * 30f);
        }
    }

    // Two golden arrows chasing each other round the switch, with a soft glow.
    public static void SwitchHint(SKCanvas canvas)
    {
        using var glow = Paints.Blurred(Palette.Alpha(Palette.Gold, 0.6f), 6f);
        // The blurred paint is turned into a 14-wide stroke so the glow forms a ring under the
        // arrows, at the same radius of 74, and not a filled disc.
        glow.Style = SKPaintStyle.Stroke;
        glow.StrokeWidth = 14f;
        canvas.DrawCircle(96, 96, 74, glow);
        MarkerArt.SwapArrows(canvas, 96, 96, 74, Palette.Gold);
    }

    // The aim boost's flash: a beam of light runs up from the launcher and fades, t from 0 to 1.
    public static void LongAim(SKCanvas canvas, float t)
    {
        const float w = 192f, h = 1280f;
        // The beam's top rises from the bottom edge and reaches 0 at t = 1 / 1.6 = 0.625; Math.Min
        // holds it there.
        float top = h * (1f - Math.Min(1f, t * 1.6f));
        // The light stays full until t = 0.6, then falls evenly to 0 at t = 1; t = 0.8 gives 0.5.
        // A t above 1 would make it negative.
        float fade = t < 0.6f ? 1f : (1f - t) / 0.4f;
        using var beam = Paints.Linear(new SKPoint(0, top), new SKPoint(0, h),
            [Palette.Alpha(SKColors.White, 0f), Palette.Alpha(new SKColor(0xFF, 0xF2, 0xA0), 0.85f * fade), Palette.Alpha(Palette.Gold, 0.5f * fade)], [0f, 0.25f, 1f]);
        using var soft = Paints.Blurred(Palette.Alpha(Palette.Gold, 0.35f * fade), 14f);
        canvas.DrawRoundRect(new SKRect(w * 0.3f, top, w * 0.7f, h), 30, 30, soft);
        canvas.DrawRoundRect(new SKRect(w * 0.42f, top, w * 0.58f, h), 14, 14, beam);
        for (var i = 0; i < 6; i++)
        {
            // The sparks sit in the middle of six equal slices of the beam, so they spread out as
            // it grows. At full height the first is at about 107 and the second at 320.
            float y = top + (h - top) * (i + 0.5f) / 6f;
            BoosterArt.Spark(canvas, w / 2 + (i % 2 == 0 ? -30 : 30), y, 14f * fade + 2f, i * 40f + t * 90f);
        }
    }
}
