namespace BubbleForest.Art;

using SkiaSharp;

// The share button: a white camera on the orange round button, for the picture of the screen.
internal static class ShareArt
{
    private const float C = 64f;

    public static void Camera(SKCanvas canvas)
    {
        var orange = UiArt.ButtonColor("orange");
        UiArt.RoundButton(canvas, 128, orange);
        using var fill = Paints.Fill(SKColors.White);
        canvas.DrawRoundRect(new SKRect(48, 34, 80, 48), 5, 5, fill);
        canvas.DrawRoundRect(new SKRect(26, 42, 102, 94), 12, 12, fill);
        using var lens = Paints.Fill(orange);
        canvas.DrawCircle(C, 68, 17, lens);
        canvas.DrawCircle(C, 68, 9, fill);
    }
}
