namespace BubbleForest.Engine.Rendering;

/// <summary>
/// An RGBA picture in memory: 8 bits a channel, straight (not premultiplied) alpha, rows top to bottom. Safe to
/// use from several threads: pictures are packed in the background while the window uploads others.
/// </summary>
public sealed class ImageData
{
    private readonly object gate = new();
    private byte[] rgba;
    private byte[]? packed;

    public ImageData(int width, int height, byte[] rgba)
    {
        if (width <= 0 || height <= 0 || rgba.Length != width * height * 4)
        {
            throw new ArgumentException($"An image of {width} x {height} needs {width * height * 4} bytes, got {rgba.Length}.");
        }
        Width = width;
        Height = height;
        this.rgba = rgba;
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The pixels (unpacked if they were packed); empty once <see cref="ReleasePixels"/> has been called.</summary>
    public byte[] Rgba
    {
        get
        {
            lock (gate)
            {
                if (packed is not null)
                {
                    rgba = PixelPacking.Unpack(packed, Width * Height * 4);
                    packed = null;
                }
                return rgba;
            }
        }
    }

    /// <summary>Whether the pixels have been let go (the picture lives on the GPU only).</summary>
    public bool PixelsReleased
    {
        get
        {
            lock (gate)
            {
                return rgba.Length == 0 && packed is null;
            }
        }
    }

    /// <summary>Whether the pixels are held packed until next asked for.</summary>
    public bool IsPacked
    {
        get
        {
            lock (gate)
            {
                return packed is not null;
            }
        }
    }

    /// <summary>Lets the pixels go once a backend holds its own copy: the game's pictures are tens of megabytes.</summary>
    public void ReleasePixels()
    {
        lock (gate)
        {
            rgba = [];
            packed = null;
        }
    }

    /// <summary>
    /// Takes the pixels back, packed, from a backend letting its copy go (a texture long out of sight); they are
    /// unpacked when the picture is shown again.
    /// </summary>
    public void KeepPacked(ReadOnlySpan<byte> pixels)
    {
        if (pixels.Length != Width * Height * 4)
        {
            throw new ArgumentException($"An image of {Width} x {Height} needs {Width * Height * 4} bytes, got {pixels.Length}.");
        }
        var squeezed = PixelPacking.Pack(pixels);
        lock (gate)
        {
            packed = squeezed;
            rgba = [];
        }
    }

    /// <summary>Keeps the pixels compressed until they are next asked for: most pictures wait long to be shown, if ever.</summary>
    public void Pack()
    {
        lock (gate)
        {
            if (packed is null && rgba.Length > 0)
            {
                packed = PixelPacking.Pack(rgba);
                rgba = [];
            }
        }
    }
}
