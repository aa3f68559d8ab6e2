/*
 * Draws two wooden lids over a ball, their inner edges set equally far above and below its centre
 * by how open the shutter is. Draw clips to the ball's circle and calls Lid once for each half.
 * Lid works in plain rectangles as wide as the picture and relies on that clip for the round
 * outline.
 */
namespace BubbleForest.Art;

using SkiaSharp;

// The close/open shutter: two wooden lids that meet over the ball. open runs 0 (shut) .. 1 (open).
internal static class ShutterArt
{
    private const float C = BallPainter.Center;
    private const float R = BallPainter.Radius;

    public static void Draw(SKCanvas canvas, float open)
    {
        // This is half the slot: 9 at open 0 and 47 at open 1, so the edges are 18 to 94 pixels
        // apart.
        var gap = 9f + open * 38f;
        canvas.Save();
        using var clip = Shapes.Circle(C, C, R - 1);
        canvas.ClipPath(clip, SKClipOperation.Intersect, true);
        Lid(canvas, C - gap, true);
        Lid(canvas, C + gap, false);
        canvas.Restore();
    }

    private static void Lid(SKCanvas canvas, float edgeY, bool upper)
    {
        var rect = upper ? new SKRect(0, 0, BallPainter.Size, edgeY) : new SKRect(0, edgeY, BallPainter.Size, BallPainter.Size);
        // An edge at or past the picture's border leaves no lid to draw.
        if (rect.Height <= 0)
        {
            return;
        }
        using var wood = Paints.Vertical(rect.Top, rect.Bottom,
            upper ? Palette.BarkLight : Palette.Bark, upper ? Palette.Bark : Palette.BarkDark);
        // The paint's alpha multiplies the gradient, so the ball shows faintly through.
        wood.Color = wood.Color.WithAlpha(240);
        canvas.DrawRect(rect, wood);
        using var grain = Paints.Stroke(Palette.Alpha(Palette.BarkDark, 0.55f), 2f);
        // Lines are spaced outward from the moving edge, so the grain travels with the lid.
        for (var y = upper ? edgeY - 14f : edgeY + 14f; upper ? y > 0 : y < BallPainter.Size; y += upper ? -14f : 14f)
        {
            canvas.DrawLine(0, y, BallPainter.Size, y, grain);
        }
        using var band = Paints.Fill(Palette.Steel);
        var bandRect = upper ? new SKRect(0, edgeY - 8, BallPainter.Size, edgeY) : new SKRect(0, edgeY, BallPainter.Size, edgeY + 8);
        canvas.DrawRect(bandRect, band);
        using var bandEdge = Paints.Stroke(Palette.Darken(Palette.Steel, 0.6f), 2f);
        canvas.DrawLine(0, edgeY, BallPainter.Size, edgeY, bandEdge);
        using var rivet = Paints.Fill(Palette.Lighten(Palette.Steel, 0.6f));
        foreach (var x in new[] { 30f, C, 98f })
        {
            canvas.DrawCircle(x, bandRect.MidY, 2.2f, rivet);
        }
    }
}
