namespace BubbleForest.Engine.Physics;

using System.Numerics;
using BubbleForest.Engine.Scene;
using nkast.Aether.Physics2D.Dynamics;

/// <summary>
/// A circle or box that takes part in physics while it is enabled and its object is active. It belongs to the nearest
/// <see cref="Rigidbody2D"/> on its object or an ancestor; without one it is static and follows its transform.
/// Its size is scaled by the transform's world scale.
/// </summary>
public abstract class Collider2D : Component
{
    private bool isTrigger;
    private Vector2 offset;

    /// <summary>A trigger reports overlaps and never pushes anything.</summary>
    public bool IsTrigger
    {
        get => isTrigger;
        set => SetShapeValue(ref isTrigger, value);
    }

    /// <summary>Centre of the shape in the object's local space.</summary>
    public Vector2 Offset
    {
        get => offset;
        set => SetShapeValue(ref offset, value);
    }

    /// <summary>The world-space box around the shape, as the transform stands now.</summary>
    public Bounds2D Bounds => ComputeWorldShape().Bounds;

    /// <summary>The rigid body this collider moves with, or null for a static collider.</summary>
    public Rigidbody2D? AttachedRigidbody => Binding.Rigidbody;

    internal ColliderBinding Binding { get; } = new();

    internal int Id { get; set; }

    internal int RegistryIndex { get; set; } = -1;

    internal abstract WorldShape ComputeWorldShape();

    /// <summary>Centre of <see cref="Offset"/> in world space.</summary>
    internal Vector2 WorldCenter()
    {
        var p = Transform.TransformPoint(new Vector3(offset, 0));
        return new Vector2(p.X, p.Y);
    }

    internal static Collider2D Of(Fixture fixture) => (Collider2D)fixture.Tag;

    protected void SetShapeValue<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
        {
            return;
        }
        field = value;
        Binding.ShapeDirty = true;
        IPhysicsRuntime.Of(GameObject).MarkDirty();
    }

    protected internal sealed override void OnEnable() => IPhysicsRuntime.Of(GameObject).Register(this);

    protected internal sealed override void OnDisable() => IPhysicsRuntime.Of(GameObject).Unregister(this);
}
