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

    /// <summary>The pixels; empty once <see cref="ReleasePixels"/> has been called.</summary>
    public byte[] Rgba { get; private set; }

    /// <summary>Whether the pixels have been let go (the picture lives on the GPU only).</summary>
    public bool PixelsReleased => Rgba.Length == 0;

    /// <summary>Lets the pixels go once a backend holds its own copy: the game's pictures are tens of megabytes.</summary>
    public void ReleasePixels() => Rgba = [];
}
