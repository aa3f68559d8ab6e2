/*
 * Turns an ArtPiece into engine image data: the piece draws itself on a transparent Skia surface
 * of its own size, then the pixels are copied into a byte array, four bytes each. A surface that
 * cannot be made or read throws InvalidOperationException.
 */
namespace BubbleForest.Art;

using System.Runtime.InteropServices;
using BubbleForest.Engine.Rendering;
using SkiaSharp;

// Skia draws premultiplied; the engine wants straight alpha, so pixels are read back unpremultiplied.
internal static class Rasterizer
{
    public static ImageData Render(ArtPiece piece)
    {
        var drawInfo = new SKImageInfo(piece.Width, piece.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(drawInfo)
            ?? throw new InvalidOperationException($"Skia could not make a {piece.Width} x {piece.Height} surface.");
        surface.Canvas.Clear(SKColors.Transparent);
        piece.Draw(surface.Canvas);
        surface.Canvas.Flush();
        var rgba = new byte[piece.Width * piece.Height * 4];
        var readInfo = drawInfo.WithAlphaType(SKAlphaType.Unpremul);
        // ReadPixels writes through a raw address, so the array must not move until the finally
        // block frees the pin.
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
        return new ImageData(piece.Width, piece.Height, rgba);
    }
}
