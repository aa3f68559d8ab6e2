namespace BubbleForest.Engine.Physics;

using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using AetherWorld = nkast.Aether.Physics2D.Dynamics.World;
using Transform = BubbleForest.Engine.Scene.Transform;

/// <summary>
/// The library-side state of one collider: its fixture, and for a static collider the static body that carries it.
/// Kept in step with the transform lazily, so an unmoved static collider costs a few comparisons per sync.
/// </summary>
internal sealed class ColliderBinding
{
    // The library cannot build a box or circle of zero size.
    private const float MinimumExtent = 1e-4f;

    private Body? staticBody;
    private WorldShape fixtureShape;
    private WorldShape staticPose;
    private long syncedStamp = -1;
    private int resolvedEpoch = -1;
    private Transform? resolvedParent;
    private int filterLayer = -1;
    private int filterVersion = -1;
    private bool filterTrigger;

    public Rigidbody2D? Rigidbody { get; private set; }

    public Fixture? Fixture { get; private set; }

    public bool ShapeDirty { get; set; } = true;

    public void Sync(Collider2D collider, PhysicsWorld physics)
    {
        ResolveRigidbody(collider, physics);
        if (Rigidbody?.Handle is { } body)
        {
            SyncAttached(collider, body, Rigidbody.Transform);
        }
        else
        {
            SyncStatic(collider, physics.Aether);
        }
        SyncFilter(collider, physics);
    }

    /// <summary>Drops every library object of this collider (it left the simulation).</summary>
    public void Release(Collider2D collider, AetherWorld world)
    {
        DestroyFixture(world);
        Rigidbody?.Colliders.Remove(collider);
        Rigidbody = null;
        resolvedEpoch = -1;
        ShapeDirty = true;
    }

    /// <summary>The rigid body is leaving the simulation and takes the fixture with it.</summary>
    public void ForgetRigidbody()
    {
        Fixture = null;
        Rigidbody = null;
        resolvedEpoch = -1;
    }

    private void ResolveRigidbody(Collider2D collider, PhysicsWorld physics)
    {
        var parent = collider.Transform.Parent;
        if (resolvedEpoch == physics.BodyEpoch && resolvedParent == parent)
        {
            return;
        }
        resolvedEpoch = physics.BodyEpoch;
        resolvedParent = parent;
        var found = FindSimulatedRigidbody(collider.Transform);
        if (found == Rigidbody)
        {
            return;
        }
        DestroyFixture(physics.Aether);
        Rigidbody?.Colliders.Remove(collider);
        Rigidbody = found;
        found?.Colliders.Add(collider);
    }

    private static Rigidbody2D? FindSimulatedRigidbody(Transform start)
    {
        for (var t = start; t is not null; t = t.Parent)
        {
            var body = t.GameObject.GetComponent<Rigidbody2D>();
            if (body?.Handle is not null)
            {
                return body;
            }
        }
        return null;
    }

    private void SyncStatic(Collider2D collider, AetherWorld world)
    {
        long stamp = ChainStamp(collider.Transform);
        if (!ShapeDirty && stamp == syncedStamp && Fixture is not null)
        {
            return;
        }
        syncedStamp = stamp;
        var shape = collider.ComputeWorldShape();
        if (staticBody is null)
        {
            staticBody = world.CreateBody(shape.Center.ToAether(), shape.AngleDegrees * AetherConvert.DegreesToRadians, BodyType.Static);
        }
        else if (Moved(shape))
        {
            // Moving a static body must not search for contacts right away: the next step does that once for all.
            var position = shape.Center.ToAether();
            staticBody.SetTransformIgnoreContacts(ref position, shape.AngleDegrees * AetherConvert.DegreesToRadians);
        }
        staticPose = shape;
        EnsureFixture(collider, staticBody, shape.RelativeTo(shape.Center, shape.AngleDegrees));
    }

    private bool Moved(in WorldShape shape) => shape.Center != staticPose.Center || shape.AngleDegrees != staticPose.AngleDegrees;

    private void SyncAttached(Collider2D collider, Body body, Transform bodyTransform)
    {
        var origin = bodyTransform.Position;
        var local = collider.ComputeWorldShape().RelativeTo(new(origin.X, origin.Y), bodyTransform.Rotation);
        EnsureFixture(collider, body, local);
    }

    private void EnsureFixture(Collider2D collider, Body body, in WorldShape local)
    {
        if (Fixture is not null && !ShapeDirty && local.SameAs(fixtureShape))
        {
            return;
        }
        Fixture?.Body?.Remove(Fixture);
        Fixture = body.CreateFixture(CreateShape(local));
        Fixture.Tag = collider;
        Fixture.Friction = 0;
        fixtureShape = local;
        ShapeDirty = false;
        filterLayer = -1;
        Rigidbody?.ApplyMass();
    }

    private static Shape CreateShape(in WorldShape local)
    {
        if (!local.IsBox)
        {
            return new CircleShape(Math.Max(local.Radius, MinimumExtent), 1f) { Position = local.Center.ToAether() };
        }
        var half = System.Numerics.Vector2.Max(local.HalfExtents, new(MinimumExtent));
        var corners = PolygonTools.CreateRectangle(half.X, half.Y, local.Center.ToAether(), local.AngleDegrees * AetherConvert.DegreesToRadians);
        return new PolygonShape(corners, 1f);
    }

    private void SyncFilter(Collider2D collider, PhysicsWorld physics)
    {
        int layer = collider.GameObject.Layer;
        if (Fixture is null || (layer == filterLayer && physics.FilterVersion == filterVersion && collider.IsTrigger == filterTrigger))
        {
            return;
        }
        filterLayer = layer;
        filterVersion = physics.FilterVersion;
        filterTrigger = collider.IsTrigger;
        Fixture.IsSensor = collider.IsTrigger;
        Fixture.CollisionCategories = (Category)Layers.Bit(layer);
        // Triggers are found by our own overlap pass, so the solver never needs to pair them.
        Fixture.CollidesWith = collider.IsTrigger ? Category.None : (Category)physics.CollisionMaskOf(layer);
    }

    private void DestroyFixture(AetherWorld world)
    {
        if (staticBody is not null)
        {
            world.Remove(staticBody);
            staticBody = null;
        }
        else if (Fixture?.Body is { } body)
        {
            body.Remove(Fixture);
            Rigidbody?.ApplyMass();
        }
        Fixture = null;
        syncedStamp = -1;
    }

    // A transform's world pose depends on its ancestors, so the newest stamp along the chain tells whether it moved.
    private static long ChainStamp(Transform transform)
    {
        long stamp = transform.Stamp;
        for (var p = transform.Parent; p is not null; p = p.Parent)
        {
            stamp = Math.Max(stamp, p.Stamp);
        }
        return stamp;
    }
}
