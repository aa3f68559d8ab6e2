/*
 * Builds small physics worlds for tests and moves them forward in fixed time steps. Circle and Box
 * get a positioned object from Place, then add and set up its collider; AddBody is a separate
 * call, and a collider without it stays static. Steps drives the physics world directly, without
 * running host frames.
 */
namespace BubbleForest.Engine.Tests.Physics;

using System.Numerics;
using BubbleForest.Engine.Hosting;
using BubbleForest.Engine.Physics;
using BubbleForest.Engine.Scene;

/// <summary>A headless runtime with helpers to place colliders and bodies and to run physics steps.</summary>
internal sealed class PhysicsScene
{
    /// <summary>
    /// Fifty steps make one second, which the distances expected by the tests rely on.
    /// </summary>
    public const float StepTime = 0.02f;

    public HeadlessHost Host { get; } = new();

    public PhysicsWorld Physics => Host.Runtime.Physics;

    public CircleCollider2D Circle(string name, Vector2 at, float radius = 0.5f, int layer = 0, bool trigger = false, Transform? parent = null)
    {
        var go = Place(name, at, layer, parent);
        var collider = go.AddComponent<CircleCollider2D>();
        collider.Radius = radius;
        collider.IsTrigger = trigger;
        return collider;
    }

    public BoxCollider2D Box(string name, Vector2 at, Vector2 size, float rotation = 0, int layer = 0, bool trigger = false)
    {
        var go = Place(name, at, layer, null);
        go.Transform.Rotation = rotation;
        var collider = go.AddComponent<BoxCollider2D>();
        collider.Size = size;
        collider.IsTrigger = trigger;
        return collider;
    }

    /// <summary>
    /// The body goes on the object that owns the given component, so a collider or a recorder
    /// serves equally well.
    /// </summary>
    public static Rigidbody2D AddBody(Component on, BodyType2D type = BodyType2D.Dynamic, float gravityScale = 1f)
    {
        var body = on.GameObject.AddComponent<Rigidbody2D>();
        body.BodyType = type;
        body.GravityScale = gravityScale;
        return body;
    }

    public void Steps(int count)
    {
        for (int i = 0; i < count; i++)
        {
            Physics.Step(StepTime);
        }
    }

    public static Vector2 PositionOf(Component c) => new(c.Transform.Position.X, c.Transform.Position.Y);

    private static GameObject Place(string name, Vector2 at, int layer, Transform? parent)
    {
        var go = new GameObject(name, parent) { Layer = layer };
        // Set after the parent is attached, and as a world position, so a child does not add its
        // parent's offset.
        go.Transform.Position = new Vector3(at, 0);
        return go;
    }
}
