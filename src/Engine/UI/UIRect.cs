namespace BubbleForest.Engine.UI;

using System.Numerics;

/// <summary>A rectangle in an element's own canvas units, y up, relative to its pivot.</summary>
public readonly record struct UIRect(Vector2 Min, Vector2 Size)
{
    public Vector2 Max => Min + Size;

    public Vector2 Center => Min + Size / 2f;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>The point at fractions (0..1) of the width and height from the bottom left.</summary>
    public Vector2 PointAt(Vector2 fraction) => Min + fraction * Size;
}
