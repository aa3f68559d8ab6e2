namespace BubbleForest.Art;

using BubbleForest.Turntable;
using SkiaSharp;

/// <summary>
/// The lucky wheel: a face per prize set with its six slots where the set's angles put them (a slot turned by
/// its angle sits under the pointer, so slot k is drawn that far the other way from the top), each with its
/// prize's picture and number; the lit rim, the hub and the pointer.
/// </summary>
internal static class WheelArt
{
    public const int FaceSize = 720;
    public const int RimSize = 800;

    private const float C = FaceSize / 2f;
    private const float R = C - 6f;
    private const float HalfSlot = 30f;

    private static readonly SKColor Cream = new(0xFF, 0xF1, 0xCF);

    public static void Face(SKCanvas canvas, PrizeSet set)
    {
        var table = PrizeTable.For(set);
        var tint = Tint(set);
        var oval = new SKRect(C - R, C - R, C + R, C + R);
        for (int slot = 0; slot < PrizeTable.Slots; slot++)
        {
            float fromTop = -table.Angles[slot];
            using var sector = new SKPathBuilder();
            sector.MoveTo(C, C);
            sector.ArcTo(oval, -90f - fromTop - HalfSlot, 2f * HalfSlot, false);
            sector.Close();
            // Neighbours on the wheel take turns in shade, whatever order the slots are listed in.
            var color = (int)MathF.Round(fromTop / 60f) % 2 == 0 ? tint : Palette.Lighten(tint, 0.35f);
            using var fill = Paints.Radial(new SKPoint(C, C), R, [Palette.Lighten(color, 0.25f), color]);
            canvas.DrawPath(sector, fill);
            Prize(canvas, set, table.Prizes[slot], fromTop);
        }
        using var spoke = Paints.Stroke(Cream, 8f);
        for (int slot = 0; slot < PrizeTable.Slots; slot++)
        {
            canvas.Save();
            canvas.RotateDegrees(-(slot * 60f + HalfSlot), C, C);
            canvas.DrawLine(C, C, C, C - R, spoke);
            canvas.Restore();
        }
        using var edge = Paints.Stroke(Palette.Darken(tint, 0.5f), 10f);
        canvas.DrawCircle(C, C, R - 2f, edge);
    }

    // A ring of wood and gold with lights, round the face.
    public static void Rim(SKCanvas canvas)
    {
        float c = RimSize / 2f;
        using var wood = Paints.Radial(new SKPoint(c, c), c, [Palette.Bark, Palette.BarkLight, Palette.BarkDark], [0.85f, 0.93f, 1f]);
        canvas.DrawCircle(c, c, c - 4f, wood);
        using var gold = Paints.Stroke(Palette.Gold, 8f);
        canvas.DrawCircle(c, c, c - 12f, gold);
        using var bulb = Paints.Radial(new SKPoint(0, 0), 14, [SKColors.White, Palette.Gold]);
        using var bulbEdge = Paints.Stroke(Palette.GoldDark, 3f);
        for (int i = 0; i < 18; i++)
        {
            canvas.Save();
            canvas.RotateDegrees(i * 20f + 10f, c, c);
            canvas.Translate(c, 20f);
            canvas.DrawCircle(0, 0, 11, bulb);
            canvas.DrawCircle(0, 0, 11, bulbEdge);
            canvas.Restore();
        }
    }

    public static void Hub(SKCanvas canvas)
    {
        using var shade = Paints.Blurred(Palette.Alpha(SKColors.Black, 0.4f), 6f);
        canvas.DrawCircle(85, 90, 70, shade);
        using var disc = Paints.Radial(new SKPoint(68, 62), 90, [new SKColor(0xFF, 0xF4, 0xA0), Palette.Gold, Palette.GoldDark], [0f, 0.5f, 1f]);
        canvas.DrawCircle(85, 85, 70, disc);
        using var ring = Paints.Stroke(Palette.BarkDark, 6f);
        canvas.DrawCircle(85, 85, 70, ring);
        using var star = Shapes.Star(85, 86, 42, 18);
        using var starFill = Paints.Fill(new SKColor(0xF0, 0x7A, 0x10));
        canvas.DrawPath(star, starFill);
    }

    // A red drop pointing down onto the top slot.
    public static void Pointer(SKCanvas canvas)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(65, 150);
        path.CubicTo(20, 90, 10, 60, 18, 42);
        path.CubicTo(30, 6, 100, 6, 112, 42);
        path.CubicTo(120, 60, 110, 90, 65, 150);
        path.Close();
        using var shadow = Paints.Blurred(Palette.Alpha(SKColors.Black, 0.4f), 5f);
        canvas.Save();
        canvas.Translate(0, 6);
        canvas.DrawPath(path, shadow);
        canvas.Restore();
        using var fill = Paints.Vertical(10, 150, new SKColor(0xFF, 0x6A, 0x5A), new SKColor(0xC0, 0x18, 0x20));
        canvas.DrawPath(path, fill);
        using var edge = Paints.Stroke(new SKColor(0x6A, 0x0C, 0x10), 6f);
        canvas.DrawPath(path, edge);
        using var dot = Paints.Fill(Palette.Gold);
        canvas.DrawCircle(65, 50, 18, dot);
    }

    private static SKColor Tint(PrizeSet set) => set switch
    {
        PrizeSet.MoreBall => new SKColor(0xF0, 0x8A, 0x1C),
        PrizeSet.Life => new SKColor(0xE0, 0x3C, 0x5C),
        _ => new SKColor(0x3C, 0xA8, 0x3A),
    };

    // The prize's picture in the slot and its number nearer the rim, both upright from the centre.
    private static void Prize(SKCanvas canvas, PrizeSet set, int prize, float fromTop)
    {
        canvas.Save();
        canvas.RotateDegrees(-fromTop, C, C);
        BonusArt.Icon(canvas, C, C - R * 0.5f, 0.95f, c => PrizeIcon(c, set));
        MapGlyphs.Write(canvas, prize.ToString(System.Globalization.CultureInfo.InvariantCulture), C, C - R * 0.8f, 62f, Palette.Ink, SKColors.White);
        canvas.Restore();
    }

    private static void PrizeIcon(SKCanvas canvas, PrizeSet set)
    {
        switch (set)
        {
            case PrizeSet.MoreBall:
                BallArt.Draw(canvas, 1);
                break;
            case PrizeSet.Life:
                IconArt.Life(canvas);
                break;
            default:
                IconArt.Coin(canvas);
                break;
        }
    }
}
