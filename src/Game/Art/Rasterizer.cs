namespace BubbleForest.Art;

using System.Runtime.InteropServices;
using BubbleForest.Engine.Rendering;
using SkiaSharp;

// Skia draws premultiplied; the engine wants straight alpha, so pixels are read back unpremultiplied.
internal static class Rasterizer
{
    /// <summary>Draws the piece into <paramref name="share"/> of its pixels a side (at least one), the whole picture scaled to fit.</summary>
    public static ImageData Render(ArtPiece piece, float share = 1f)
    {
        int width = Scaled(piece.Width, share);
        int height = Scaled(piece.Height, share);
        var drawInfo = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(drawInfo)
            ?? throw new InvalidOperationException($"Skia could not make a {width} x {height} surface.");
        surface.Canvas.Clear(SKColors.Transparent);
        if (width != piece.Width || height != piece.Height)
        {
            surface.Canvas.Scale(width / (float)piece.Width, height / (float)piece.Height);
        }
        piece.Draw(surface.Canvas);
        surface.Canvas.Flush();
        var rgba = new byte[width * height * 4];
        var readInfo = drawInfo.WithAlphaType(SKAlphaType.Unpremul);
        var pin = GCHandle.Alloc(rgba, GCHandleType.Pinned);
        try
        {
            if (!surface.ReadPixels(readInfo, pin.AddrOfPinnedObject(), readInfo.RowBytes, 0, 0))
            {
                throw new InvalidOperationException($"Skia could not read back \"{piece.Name}\".");
            }
        }
        finally
        {
            pin.Free();
        }
        return new ImageData(width, height, rgba);
    }

    private static int Scaled(int side, float share) => share >= 1f ? side : Math.Max(1, (int)MathF.Ceiling(side * share));
}
