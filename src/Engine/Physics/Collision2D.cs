namespace BubbleForest.Engine.Physics;

using System.Numerics;
using BubbleForest.Engine.Scene;

/// <summary>One side's view of a contact between two solid colliders.</summary>
public sealed class Collision2D
{
    internal Collision2D(Collider2D collider, Collider2D otherCollider, Vector2 point, Vector2 normal, Vector2 relativeVelocity)
    {
        Collider = collider;
        OtherCollider = otherCollider;
        Point = point;
        Normal = normal;
        RelativeVelocity = relativeVelocity;
    }

    /// <summary>The collider that was hit (the other one).</summary>
    public Collider2D Collider { get; }

    /// <summary>The receiving side's own collider.</summary>
    public Collider2D OtherCollider { get; }

    public Rigidbody2D? Rigidbody => Collider.AttachedRigidbody;

    public GameObject GameObject => Collider.GameObject;

    /// <summary>A contact point in world space; zero on exit.</summary>
    public Vector2 Point { get; }

    /// <summary>Unit normal pointing from the other collider towards the receiver; zero on exit.</summary>
    public Vector2 Normal { get; }

    /// <summary>Velocity of the other collider's body relative to the receiver's.</summary>
    public Vector2 RelativeVelocity { get; }
}
