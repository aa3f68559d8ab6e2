namespace BubbleForest.Engine.Physics;

/// <summary>A circle collider; the radius is scaled by the larger of the world scale's x and y.</summary>
public sealed class CircleCollider2D : Collider2D
{
    private float radius = 0.5f;

    public float Radius
    {
        get => radius;
        set => SetShapeValue(ref radius, value);
    }

    internal override WorldShape ComputeWorldShape()
    {
        var scale = Transform.LossyScale;
        float factor = Math.Max(Math.Abs(scale.X), Math.Abs(scale.Y));
        return WorldShape.Circle(WorldCenter(), radius * factor);
    }
}
