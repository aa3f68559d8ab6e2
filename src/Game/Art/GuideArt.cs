namespace BubbleForest.Art;

using SkiaSharp;

// The guides' pointers: a hand whose finger points down at its tip, and a glowing ring that frames a spot.
public static class GuideArt
{
    private static readonly SKColor Skin = SKColor.Parse("#ffd7ae");
    private static readonly SKColor Shade = SKColor.Parse("#e8a878");
    private static readonly SKColor Outline = SKColor.Parse("#5a3418");
    private static readonly SKColor Glow = SKColor.Parse("#fff27a");

    // 150 x 190: the fingertip touches the bottom edge a little left of the middle.
    public static void Finger(SKCanvas canvas)
    {
        using var fill = Paints.Fill(Skin);
        using var shade = Paints.Fill(Shade);
        using var line = Paints.Stroke(Outline, 6f);
        var finger = new SKRoundRect(new SKRect(44, 60, 82, 186), 19, 19);
        var fist = new SKRoundRect(new SKRect(40, 8, 142, 104), 30, 30);
        canvas.DrawRoundRect(fist, fill);
        canvas.DrawRoundRect(fist, line);
        // Knuckles of the folded fingers.
        for (int i = 0; i < 3; i++)
        {
            float x = 86 + i * 18;
            canvas.DrawLine(x, 70, x, 100, line);
        }
        canvas.DrawRoundRect(finger, fill);
        canvas.DrawRoundRect(new SKRoundRect(new SKRect(66, 70, 80, 180), 7, 7), shade);
        canvas.DrawRoundRect(finger, line);
        canvas.DrawOval(new SKRect(51, 158, 75, 178), shade);
    }

    // 128 x 128: a soft halo inside a bright double ring.
    public static void Mask(SKCanvas canvas)
    {
        var centre = new SKPoint(64, 64);
        using var halo = Paints.Radial(centre, 62, [Glow.WithAlpha(0), Glow.WithAlpha(0), Glow.WithAlpha(120), Glow.WithAlpha(0)], [0f, 0.62f, 0.82f, 1f]);
        canvas.DrawCircle(centre, 62, halo);
        using var ring = Paints.Stroke(SKColors.White, 7f);
        canvas.DrawCircle(centre, 50, ring);
        using var inner = Paints.Stroke(Glow, 3f);
        canvas.DrawCircle(centre, 43, inner);
    }
}
