namespace BubbleForest.Art;

using SkiaSharp;

// Paths are built with SKPathBuilder; these let a canvas Drawing or clip with a builder directly.
internal static class PathDrawing
{
    public static void DrawPath(this SKCanvas canvas, SKPathBuilder builder, SKPaint paint)
    {
        using var path = builder.Snapshot();
        canvas.DrawPath(path, paint);
    }

    public static void ClipPath(this SKCanvas canvas, SKPathBuilder builder, SKClipOperation operation, bool antialias)
    {
        using var path = builder.Snapshot();
        canvas.ClipPath(path, operation, antialias);
    }
}
