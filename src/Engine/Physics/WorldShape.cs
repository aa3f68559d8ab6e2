namespace BubbleForest.Engine.Physics;

using System.Numerics;

/// <summary>
/// A collider's circle or oriented box in world space, computed from its transform. Queries and trigger tests use it
/// directly so they are exact (the broad phase only narrows the candidates).
/// </summary>
internal readonly struct WorldShape
{
    private const float Tolerance = 1e-4f;

    private readonly float cos;
    private readonly float sin;

    private WorldShape(bool isBox, Vector2 center, float radius, Vector2 halfExtents, float angleDegrees)
    {
        IsBox = isBox;
        Center = center;
        Radius = radius;
        HalfExtents = halfExtents;
        AngleDegrees = angleDegrees;
        double r = angleDegrees * Math.PI / 180.0;
        cos = (float)Math.Cos(r);
        sin = (float)Math.Sin(r);
    }

    public bool IsBox { get; }

    public Vector2 Center { get; }

    public float Radius { get; }

    public Vector2 HalfExtents { get; }

    public float AngleDegrees { get; }

    public static WorldShape Circle(Vector2 center, float radius) => new(false, center, radius, Vector2.Zero, 0);

    public static WorldShape Box(Vector2 center, Vector2 halfExtents, float angleDegrees) => new(true, center, 0, halfExtents, angleDegrees);

    public Bounds2D Bounds
    {
        get
        {
            var extents = IsBox
                ? new Vector2(
                    Math.Abs(cos) * HalfExtents.X + Math.Abs(sin) * HalfExtents.Y,
                    Math.Abs(sin) * HalfExtents.X + Math.Abs(cos) * HalfExtents.Y)
                : new Vector2(Radius);
            return new Bounds2D(Center - extents, Center + extents);
        }
    }

    /// <summary>This shape seen from a frame at <paramref name="origin"/> turned by <paramref name="angleDegrees"/>.</summary>
    public WorldShape RelativeTo(Vector2 origin, float angleDegrees)
    {
        var local = Vector2.Transform(Center - origin, Matrix3x2.CreateRotation(-angleDegrees * AetherConvert.DegreesToRadians));
        // A circle has no orientation, so a spinning ball keeps the same local shape.
        return new WorldShape(IsBox, local, Radius, HalfExtents, IsBox ? AngleDegrees - angleDegrees : 0);
    }

    /// <summary>Equal up to rounding, so a shape recomputed through the transforms does not count as changed.</summary>
    public bool SameAs(in WorldShape other) =>
        IsBox == other.IsBox
        && Vector2.DistanceSquared(Center, other.Center) <= Tolerance * Tolerance
        && Math.Abs(Radius - other.Radius) <= Tolerance
        && Vector2.DistanceSquared(HalfExtents, other.HalfExtents) <= Tolerance * Tolerance
        && Math.Abs(AngleDegrees - other.AngleDegrees) <= Tolerance;

    public bool Contains(Vector2 point) => OverlapsCircle(point, 0);

    public bool OverlapsCircle(Vector2 center, float radius)
    {
        if (!IsBox)
        {
            float reach = Radius + radius;
            return Vector2.DistanceSquared(center, Center) <= reach * reach;
        }
        var local = ToLocal(center);
        var clamped = Vector2.Clamp(local, -HalfExtents, HalfExtents);
        return Vector2.DistanceSquared(local, clamped) <= radius * radius;
    }

    public bool Overlaps(in WorldShape other)
    {
        if (!IsBox)
        {
            return other.OverlapsCircle(Center, Radius);
        }
        if (!other.IsBox)
        {
            return OverlapsCircle(other.Center, other.Radius);
        }
        return !SeparatedAlongAxesOf(other) && !other.SeparatedAlongAxesOf(this);
    }

    private Vector2 AxisX => new(cos, sin);

    private Vector2 AxisY => new(-sin, cos);

    private Vector2 ToLocal(Vector2 point)
    {
        var d = point - Center;
        return new Vector2(d.X * cos + d.Y * sin, -d.X * sin + d.Y * cos);
    }

    // Separating-axis test for two boxes: only the four face normals need checking.
    private bool SeparatedAlongAxesOf(in WorldShape other)
    {
        var offset = other.Center - Center;
        return SeparatedAlong(AxisX, offset, other) || SeparatedAlong(AxisY, offset, other);
    }

    private bool SeparatedAlong(Vector2 axis, Vector2 offset, in WorldShape other) =>
        Math.Abs(Vector2.Dot(offset, axis)) > ProjectedRadius(axis) + other.ProjectedRadius(axis);

    private float ProjectedRadius(Vector2 axis) =>
        HalfExtents.X * Math.Abs(Vector2.Dot(axis, AxisX)) + HalfExtents.Y * Math.Abs(Vector2.Dot(axis, AxisY));
}
