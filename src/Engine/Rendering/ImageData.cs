namespace BubbleForest.Engine.Rendering;

/// <summary>An RGBA picture in memory: 8 bits a channel, straight (not premultiplied) alpha, rows top to bottom.</summary>
public sealed class ImageData
{
    public ImageData(int width, int height, byte[] rgba)
    {
        if (width <= 0 || height <= 0 || rgba.Length != width * height * 4)
        {
            throw new ArgumentException($"An image of {width} x {height} needs {width * height * 4} bytes, got {rgba.Length}.");
        }
        Width = width;
        Height = height;
        Rgba = rgba;
    }

    public int Width { get; }

    public int Height { get; }

    public byte[] Rgba { get; }
}
