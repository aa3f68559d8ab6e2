/*
 * Turns registered sprites back into PNG files, either as a grid of many or as a single picture.
 * Both entry points register the art first, since the lookups in SpriteRegistry depend on it. The
 * raw RGBA data then passes through ToBitmap, and Save encodes the result and writes it out.
 */
namespace BubbleForest.Art;

using System.Runtime.InteropServices;
using BubbleForest.Engine.Rendering;
using SkiaSharp;

// A contact sheet of every registered picture with its name, for looking at the art in one image.
public static class ArtSheet
{
    private const int Cell = 156;
    private const int Box = 136;
    private const int Columns = 12;

    public static void Write(string path, IReadOnlyList<string>? names = null)
    {
        GameArt.RegisterAll();
        names ??= GameArt.SpriteNames;
        // Rounds up so a part-filled last row still gets space: 25 names give (25 + 11) / 12 = 3
        // rows.
        var rows = (names.Count + Columns - 1) / Columns;
        using var surface = SKSurface.Create(new SKImageInfo(Columns * Cell, rows * (Cell + 18), SKColorType.Rgba8888, SKAlphaType.Premul))!;
        var canvas = surface.Canvas;
        canvas.Clear(new SKColor(0xCF, 0xE6, 0xD8));
        using var font = new SKFont(SKTypeface.Default, 12f);
        using var ink = Paints.Fill(Palette.Ink);
        for (var i = 0; i < names.Count; i++)
        {
            var sprite = SpriteRegistry.Get(names[i]);
            if (sprite is null)
            {
                // The index still advances, so an unknown name leaves an empty cell and the others
                // keep their places.
                continue;
            }
            var x = i % Columns * Cell;
            // Each row is 18 pixels taller than a cell to hold the name: index 14 lands in column
            // 2, row 1, at (312, 174).
            var y = i / Columns * (Cell + 18);
            DrawFitted(canvas, sprite.Image, SKRect.Create(x + (Cell - Box) / 2f, y + 6, Box, Box));
            canvas.DrawText(names[i], x + Cell / 2f, y + Cell + 8, SKTextAlign.Center, font, ink);
        }
        Save(surface.Snapshot(), path);
    }

    // One picture at its own size, for a close look.
    public static void WriteSprite(string name, string path)
    {
        GameArt.RegisterAll();
        var sprite = SpriteRegistry.Get(name) ?? throw new ArgumentException($"No sprite named \"{name}\".", nameof(name));
        using var bitmap = ToBitmap(sprite.Image);
        Save(SKImage.FromBitmap(bitmap), path);
    }

    /// <summary>
    /// Takes ownership of the image and disposes it, so callers must not use it afterwards. An
    /// existing file at the path is overwritten.
    /// </summary>
    private static void Save(SKImage image, string path)
    {
        using (image)
        {
            using var png = image.Encode(SKEncodedImageFormat.Png, 100);
            using var file = File.Create(path);
            png.SaveTo(file);
        }
    }

    private static void DrawFitted(SKCanvas canvas, ImageData image, SKRect box)
    {
        using var bitmap = ToBitmap(image);
        // Capped at 1 so small art is never enlarged; a 272 by 136 picture shrinks by 0.5 to 136
        // by 68.
        var scale = Math.Min(1f, Math.Min(box.Width / image.Width, box.Height / image.Height));
        var w = image.Width * scale;
        var h = image.Height * scale;
        var dest = SKRect.Create(box.MidX - w / 2, box.MidY - h / 2, w, h);
        using var image2 = SKImage.FromBitmap(bitmap);
        canvas.DrawImage(image2, dest, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }

    /// <summary>
    /// The caller must dispose the returned bitmap. Rgba is expected to hold four bytes per pixel
    /// with straight alpha, rows packed without padding.
    /// </summary>
    internal static SKBitmap ToBitmap(ImageData image)
    {
        var bitmap = new SKBitmap(new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        Marshal.Copy(image.Rgba, 0, bitmap.GetPixels(), image.Rgba.Length);
        return bitmap;
    }
}
