/*
 * Builds antialiased SkiaSharp paints. Fill is the base: the gradient and blur factories start
 * from it and attach a shader or a mask filter, and Vertical goes through Linear. Each call makes
 * a new paint, so a caller may alter it freely.
 */
namespace BubbleForest.Art;

using SkiaSharp;

// Small factories for the paints every painter uses; callers dispose them with `using`.
internal static class Paints
{
    public static SKPaint Fill(SKColor color) => new() { Color = color, IsAntialias = true, Style = SKPaintStyle.Fill };

    public static SKPaint Stroke(SKColor color, float width) => new()
    {
        Color = color,
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    public static SKPaint Radial(SKPoint center, float radius, SKColor[] colors, float[]? stops = null)
    {
        // The shader supplies the colours, but the paint's alpha still multiplies them, so an
        // opaque base leaves the gradient at full strength.
        var paint = Fill(SKColors.White);
        paint.Shader = SKShader.CreateRadialGradient(center, radius, colors, stops, SKShaderTileMode.Clamp);
        return paint;
    }

    public static SKPaint Linear(SKPoint from, SKPoint to, SKColor[] colors, float[]? stops = null)
    {
        var paint = Fill(SKColors.White);
        paint.Shader = SKShader.CreateLinearGradient(from, to, colors, stops, SKShaderTileMode.Clamp);
        return paint;
    }

    /// <summary>
    /// Both points have x = 0, so colour depends on y alone at any horizontal position.
    /// </summary>
    public static SKPaint Vertical(float top, float bottom, SKColor upper, SKColor lower) =>
        Linear(new SKPoint(0, top), new SKPoint(0, bottom), [upper, lower]);

    public static SKPaint Blurred(SKColor color, float sigma)
    {
        var paint = Fill(color);
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma);
        return paint;
    }
}
