/*
 * Turns a sprite, given directly or by registry name, into one textured quad per draw. Draw
 * resolves the picture through the Sprite property, lays out its corners around the pivot in local
 * units, then takes each through the transform and the view's projection.
 */
namespace BubbleForest.Engine.Rendering;

using System.Numerics;

/// <summary>Draws a sprite at its transform: the sprite's pivot sits on the object's world position.</summary>
public sealed class SpriteRenderer : Renderer, ISpriteHolder
{
    private Sprite? sprite;
    private string? spriteName;

    /// <summary>The picture; null draws nothing.</summary>
    public Sprite? Sprite
    {
        // A found sprite is cached, so registering its name again later does not change what this
        // shows; a miss stays null and is looked up again on the next read.
        get => sprite ??= spriteName is null ? null : SpriteRegistry.Get(spriteName);
        set
        {
            sprite = value;
            // Keeps the name in step, so setting null also stops the getter from bringing the old
            // picture back by name.
            spriteName = value?.Name;
        }
    }

    /// <summary>Picks the sprite by registry name; a name not (yet) registered draws nothing until it is.</summary>
    public string? SpriteName
    {
        get => spriteName;
        set
        {
            spriteName = value;
            sprite = value is null ? null : SpriteRegistry.Get(value);
        }
    }

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    protected internal override void Draw(IDrawSurface surface, in ScreenProjection projection)
    {
        var picture = Sprite;
        if (picture is null || Color.A <= 0f)
        {
            return;
        }
        var size = picture.Size;
        float left = -picture.Pivot.X * size.X;
        float bottom = -picture.Pivot.Y * size.Y;
        float right = left + size.X;
        float top = bottom + size.Y;
        // Negating both edges mirrors about the pivot, not the middle: width 2 with pivot 0.25
        // spans -0.5 to 1.5, flipped 0.5 to -1.5.
        if (FlipX)
        {
            (left, right) = (-left, -right);
        }
        if (FlipY)
        {
            (bottom, top) = (-bottom, -top);
        }
        surface.DrawSpriteQuad(picture,
            Corner(projection, left, bottom), Corner(projection, right, bottom),
            Corner(projection, right, top), Corner(projection, left, top), Color);
    }

    private Vector2 Corner(in ScreenProjection projection, float x, float y) =>
        projection.ToScreen(Transform.TransformPoint(new Vector3(x, y, 0f)));
}
