namespace BubbleForest.Engine.UI;

using System.Numerics;
using BubbleForest.Engine.Rendering;

/// <summary>A sprite (or a plain colour when there is none) drawn over the element's rectangle.</summary>
public sealed class UIImage : UIGraphic, ISpriteHolder
{
    private readonly List<Vertex> localMesh = new();
    private readonly MeshBuilder screenMesh = new();
    private float fillAmount = 1f;

    public Sprite? Sprite { get; set; }

    /// <summary>Sets the sprite by registry name; an unknown name clears it.</summary>
    public string? SpriteName
    {
        get => Sprite?.Name;
        set => Sprite = value is null ? null : SpriteRegistry.Get(value);
    }

    public UIImageType Type { get; set; } = UIImageType.Simple;

    public UIFillMethod FillMethod { get; set; } = UIFillMethod.Horizontal;

    /// <summary>How much of a filled image shows, 0..1.</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Fill from the right (horizontal) or the top (vertical) instead of the left or bottom.</summary>
    public bool FillFromFarEdge { get; set; }

    /// <summary>Radial fill sweeps clockwise from the top.</summary>
    public bool FillClockwise { get; set; } = true;

    /// <summary>Keep the sprite's aspect ratio inside the rectangle (simple and filled images).</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Sets the element's size to the sprite's size in pixels (one canvas unit per pixel).</summary>
    public void SetNativeSize()
    {
        if (Sprite is not null)
        {
            RectTransform.SizeDelta = Sprite.Pixels;
        }
    }

    internal override void DrawGraphic(IDrawSurface surface, in ScreenProjection projection, float groupAlpha)
    {
        var color = DrawColor(groupAlpha);
        if (color.A <= 0f)
        {
            return;
        }
        localMesh.Clear();
        BuildMesh(RectTransform.Rect);
        if (localMesh.Count == 0)
        {
            return;
        }
        MapToScreen(localMesh, projection, screenMesh);
        surface.DrawTriangles(Sprite, screenMesh.Vertices, color);
    }

    private void BuildMesh(UIRect rect)
    {
        if (PreserveAspect && Sprite is not null && Type != UIImageType.Sliced)
        {
            rect = ImageMesh.Fit(rect, Sprite.Pixels);
        }
        switch (Type)
        {
            case UIImageType.Sliced when Sprite is { Border: var border } && border != Vector4.Zero:
                var pixels = new Vector4(Sprite.Pixels, Sprite.Pixels.X, Sprite.Pixels.Y);
                ImageMesh.Sliced(localMesh, rect, border * (100f / Sprite.PixelsPerUnit), border / pixels);
                break;
            case UIImageType.Filled when FillMethod == UIFillMethod.Radial360:
                ImageMesh.Radial(localMesh, rect, FillAmount, FillClockwise);
                break;
            case UIImageType.Filled:
                if (FillAmount > 0f)
                {
                    ImageMesh.Linear(localMesh, rect, FillAmount, FillMethod == UIFillMethod.Vertical, FillFromFarEdge);
                }
                break;
            default:
                ImageMesh.Simple(localMesh, rect);
                break;
        }
    }
}
