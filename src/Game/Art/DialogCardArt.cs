namespace BubbleForest.Art;

using SkiaSharp;

// The two small pieces only the dialogs use: the inset card (160 x 160) and the video camera (128 x 96).
internal static class DialogCardArt
{
    // A soft inset card on the parchment: a warm shade, a darker rim and a light lower lip.
    public static void Card(SKCanvas canvas)
    {
        var rect = new SKRect(4, 4, 156, 156);
        using var fill = Paints.Vertical(rect.Top, rect.Bottom, new SKColor(0xF3, 0xDE, 0xB0), new SKColor(0xE8, 0xCB, 0x94));
        canvas.DrawRoundRect(rect, 36, 36, fill);
        using var lip = Paints.Stroke(Palette.Alpha(SKColors.White, 0.7f), 3f);
        var lower = rect;
        lower.Inflate(-3, -3);
        canvas.DrawRoundRect(lower, 33, 33, lip);
        using var rim = Paints.Stroke(new SKColor(0xB8, 0x86, 0x4E), 4f);
        canvas.DrawRoundRect(rect, 36, 36, rim);
    }

    // A film camera: the body and its lens hood, white with a dark edge so it reads on any button.
    public static void Video(SKCanvas canvas)
    {
        using var edge = Paints.Stroke(new SKColor(0x5A, 0x2E, 0x08), 8f);
        using var body = Paints.Fill(SKColors.White);
        var box = new SKRect(10, 18, 86, 78);
        using var hood = Shapes.Polygon([new SKPoint(84, 40), new SKPoint(118, 20), new SKPoint(118, 76), new SKPoint(84, 56)]);
        canvas.DrawRoundRect(box, 14, 14, edge);
        canvas.DrawPath(hood, edge);
        canvas.DrawRoundRect(box, 14, 14, body);
        canvas.DrawPath(hood, body);
        using var play = Shapes.Polygon([new SKPoint(38, 34), new SKPoint(62, 48), new SKPoint(38, 62)]);
        using var mark = Paints.Fill(new SKColor(0xF0, 0x7A, 0x10));
        canvas.DrawPath(play, mark);
    }
}
