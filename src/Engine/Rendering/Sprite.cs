namespace BubbleForest.Engine.Rendering;

using System.Numerics;

/// <summary>
/// A named picture with its size in world units (pixels / pixelsPerUnit) and pivot (0..1, from bottom left). Its image may
/// hold fewer pixels than it measures (drawn for a small window): size, borders and layout go by <see cref="Pixels"/>.
/// </summary>
public sealed class Sprite
{
    public Sprite(string name, ImageData image, float pixelsPerUnit = 100f, Vector2? pivot = null)
    {
        Name = name;
        Image = image;
        PixelsPerUnit = pixelsPerUnit;
        Pivot = pivot ?? new Vector2(0.5f, 0.5f);
        Pixels = new Vector2(image.Width, image.Height);
    }

    public string Name { get; }

    public ImageData Image { get; }

    public float PixelsPerUnit { get; }

    public Vector2 Pivot { get; }

    /// <summary>Width and height in pixels at <see cref="PixelsPerUnit"/>: the image's own unless it was drawn at another density.</summary>
    public Vector2 Pixels { get; init; }

    /// <summary>Nine-slice borders in pixels (left, bottom, right, top) for stretched UI images; zero for none.</summary>
    public Vector4 Border { get; init; }

    /// <summary>Size in world units at scale 1.</summary>
    public Vector2 Size => new(Pixels.X / PixelsPerUnit, Pixels.Y / PixelsPerUnit);

    /// <summary>Backend-owned handle (a GPU texture), set lazily by the renderer.</summary>
    public object? BackendHandle { get; set; }
}
