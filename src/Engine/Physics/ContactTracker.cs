namespace BubbleForest.Engine.Physics;

using System.Numerics;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using AetherWorld = nkast.Aether.Physics2D.Dynamics.World;

/// <summary>
/// Finds, after each step, which solid colliders touch (from the solver's contacts) and which triggers overlap (our own
/// exact test around every moving body), and turns the changes since the last step into events.
/// </summary>
internal sealed class ContactTracker
{
    private readonly PairSet touching = new();
    private readonly PairSet overlapping = new();
    private readonly List<PhysicsEvent> events = new();
    private readonly QueryReportFixtureDelegate onCandidate;
    // Made once, like onCandidate: lambdas over this tracker would be new delegates at every step.
    private readonly Action<ColliderPair> onTouchEnded;
    private readonly Action<ColliderPair> onOverlapEnded;
    private readonly LayerCollisionMatrix matrix;
    private Collider2D? scanned;
    private WorldShape scannedShape;

    public ContactTracker(LayerCollisionMatrix matrix)
    {
        this.matrix = matrix;
        onCandidate = OnTriggerCandidate;
        onTouchEnded = pair => events.Add(new(PhysicsEventKind.CollisionExit, pair, default, default, default));
        onOverlapEnded = pair => events.Add(new(PhysicsEventKind.TriggerExit, pair, default, default, default));
    }

    /// <summary>The changes found by the last <see cref="Update"/>; collisions first, enters before exits.</summary>
    public IReadOnlyList<PhysicsEvent> Events => events;

    public void Update(AetherWorld world, IReadOnlyList<Rigidbody2D> bodies, IReadOnlyList<Collider2D> triggers)
    {
        events.Clear();
        CollectTouching(world);
        touching.Finish(onTouchEnded);
        CollectOverlapping(world, bodies, triggers);
        overlapping.Finish(onOverlapEnded);
    }

    private void CollectTouching(AetherWorld world)
    {
        // The list is a ring around its head; walked by hand, as its enumerator is an object made at every step.
        var head = world.ContactList;
        for (var contact = head.Next; contact != head; contact = contact.Next)
        {
            if (!contact.IsTouching || !contact.Enabled || contact.FixtureA.IsSensor || contact.FixtureB.IsSensor)
            {
                continue;
            }
            var a = Collider2D.Of(contact.FixtureA);
            var pair = ColliderPair.Of(a, Collider2D.Of(contact.FixtureB));
            if (touching.AddIsNew(pair))
            {
                events.Add(EnterEvent(contact, pair, flipped: pair.A != a));
            }
        }
    }

    private static PhysicsEvent EnterEvent(Contact contact, ColliderPair pair, bool flipped)
    {
        contact.GetWorldManifold(out var normal, out nkast.Aether.Physics2D.Common.FixedArray2<nkast.Aether.Physics2D.Common.Vector2> points);
        var n = normal.ToNumerics();
        var relative = VelocityOf(pair.B) - VelocityOf(pair.A);
        return new(PhysicsEventKind.CollisionEnter, pair, points[0].ToNumerics(), flipped ? -n : n, relative);
    }

    private static Vector2 VelocityOf(Collider2D collider) => collider.Binding.Fixture?.Body.LinearVelocity.ToNumerics() ?? Vector2.Zero;

    // Only moving bodies look for triggers: two static colliders never meet.
    private void CollectOverlapping(AetherWorld world, IReadOnlyList<Rigidbody2D> bodies, IReadOnlyList<Collider2D> triggers)
    {
        foreach (var body in bodies)
        {
            if (!body.Moves)
            {
                continue;
            }
            var colliders = body.Colliders;
            for (int i = 0; i < colliders.Count; i++)
            {
                var collider = colliders[i];
                if (collider.Binding.Fixture is null)
                {
                    continue;
                }
                scanned = collider;
                scannedShape = collider.ComputeWorldShape();
                if (!collider.IsTrigger && OverlapsAtMostOne(triggers))
                {
                    continue;
                }
                var bounds = scannedShape.Bounds;
                var box = new AABB(bounds.Min.ToAether(), bounds.Max.ToAether());
                world.QueryAABB(onCandidate, ref box);
            }
        }
        scanned = null;
    }

    // A solid collider can only overlap triggers, and there are few: checked one by one instead of searching the
    // tree. With one overlap or none the outcome is the search's; with more, the search decides their order.
    private bool OverlapsAtMostOne(IReadOnlyList<Collider2D> triggers)
    {
        Collider2D? found = null;
        // An index loop: the list comes as an interface, whose enumerator would be an object at every check.
        for (int i = 0; i < triggers.Count; i++)
        {
            var trigger = triggers[i];
            if (Overlaps(scanned!, trigger))
            {
                if (found is not null)
                {
                    return false;
                }
                found = trigger;
            }
        }
        if (found is not null)
        {
            Record(scanned!, found);
        }
        return true;
    }

    private bool OnTriggerCandidate(Fixture fixture)
    {
        var self = scanned!;
        var other = Collider2D.Of(fixture);
        if (Overlaps(self, other))
        {
            Record(self, other);
        }
        return true;
    }

    private bool Overlaps(Collider2D self, Collider2D other) =>
        (self.IsTrigger || other.IsTrigger)
        && other.AttachedRigidbody != self.AttachedRigidbody
        && matrix.Collide(self.GameObject.Layer, other.GameObject.Layer)
        && scannedShape.Overlaps(other.ComputeWorldShape());

    private void Record(Collider2D self, Collider2D other)
    {
        var pair = ColliderPair.Of(self, other);
        if (overlapping.AddIsNew(pair))
        {
            events.Add(new(PhysicsEventKind.TriggerEnter, pair, default, default, default));
        }
    }
}
