namespace BubbleForest.Engine.Physics;

using System.Numerics;

/// <summary>A box collider, turned with its transform; the size is scaled by the world scale.</summary>
public sealed class BoxCollider2D : Collider2D
{
    private Vector2 size = Vector2.One;

    public Vector2 Size
    {
        get => size;
        set => SetShapeValue(ref size, value);
    }

    internal override WorldShape ComputeWorldShape()
    {
        var scale = Transform.LossyScale;
        var half = size * 0.5f * new Vector2(Math.Abs(scale.X), Math.Abs(scale.Y));
        return WorldShape.Box(WorldCenter(), half, Transform.Rotation);
    }
}
