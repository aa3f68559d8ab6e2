namespace BubbleForest.Engine.Physics;

using System.Numerics;
using AetherWorld = nkast.Aether.Physics2D.Dynamics.World;
using Transform = BubbleForest.Engine.Scene.Transform;

/// <summary>
/// Colliders, bodies and queries, stepped at the fixed rate. Before each step and each query the library's bodies are
/// brought in line with the transforms; after the step moving bodies write back and contact events are delivered.
/// </summary>
public sealed class PhysicsWorld
{
    private readonly AetherWorld aether = new(new StaticAwareBroadPhase()) { Gravity = nkast.Aether.Physics2D.Common.Vector2.Zero };
    private readonly List<Collider2D> colliders = new();
    private readonly List<Rigidbody2D> bodies = new();
    // The triggers in the simulation as of the last sync, for the overlap pass.
    private readonly List<Collider2D> triggers = new();
    private readonly LayerCollisionMatrix matrix = new();
    private readonly ContactTracker contacts;
    private readonly PhysicsQueries queries;
    private long syncedRevision = -1;
    private bool dirty = true;
    private int nextColliderId;

    public PhysicsWorld()
    {
        contacts = new ContactTracker(matrix);
        queries = new PhysicsQueries(aether);
    }

    /// <summary>Acceleration of every dynamic body, scaled by its gravity scale.</summary>
    public Vector2 Gravity { get; set; } = new(0, -9.81f);

    /// <summary>The nearest collider on the mask's layers overlapping the circle (edges touching count), or null.</summary>
    public Collider2D? OverlapCircle(Vector2 point, float radius, int layerMask = Physics2D.AllLayers)
    {
        SyncForQuery();
        var all = queries.OverlapCircle(point, radius, layerMask);
        return all.Count > 0 ? all[0] : null;
    }

    /// <summary>Every collider on the mask's layers overlapping the circle, triggers included, nearest centre first.</summary>
    public Collider2D[] OverlapCircleAll(Vector2 point, float radius, int layerMask = Physics2D.AllLayers)
    {
        SyncForQuery();
        return queries.OverlapCircle(point, radius, layerMask).ToArray();
    }

    /// <summary>The same colliders in the same order, into <paramref name="results"/> (cleared first).</summary>
    public void OverlapCircleAll(Vector2 point, float radius, int layerMask, List<Collider2D> results)
    {
        SyncForQuery();
        results.Clear();
        results.AddRange(queries.OverlapCircle(point, radius, layerMask));
    }

    /// <summary>The nearest collider on the mask's layers that contains the point, or null.</summary>
    public Collider2D? OverlapPoint(Vector2 point, int layerMask = Physics2D.AllLayers) => OverlapCircle(point, 0, layerMask);

    /// <summary>
    /// The first collider on the mask's layers along the ray, triggers included. A collider that contains the origin
    /// is not hit.
    /// </summary>
    public RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = Physics2D.AllLayers)
    {
        SyncForQuery();
        return queries.Raycast(origin, direction, distance, layerMask);
    }

    /// <summary>Stops (or restores) collisions and trigger overlaps between two layers, from the next step on.</summary>
    public void IgnoreLayerCollision(int layerA, int layerB, bool ignore = true) => matrix.SetIgnored(layerA, layerB, ignore);

    public bool GetIgnoreLayerCollision(int layerA, int layerB) => matrix.IsIgnored(layerA, layerB);

    internal AetherWorld Aether => aether;

    /// <summary>Bumped whenever a rigid body joins or leaves, so colliders look for their body again.</summary>
    internal int BodyEpoch { get; private set; }

    internal int FilterVersion => matrix.Version;

    internal int ColliderCount => colliders.Count;

    internal int BodyCount => bodies.Count;

    internal int CollisionMaskOf(int layer) => matrix.MaskFor(layer);

    internal void MarkDirty() => dirty = true;

    internal void Register(Collider2D collider)
    {
        // Kept across disable and enable so a pair's key, which orders by id, stays the same.
        if (collider.Id == 0)
        {
            collider.Id = ++nextColliderId;
        }
        Add(colliders, collider, i => collider.RegistryIndex = i);
        collider.Binding.ShapeDirty = true;
        dirty = true;
    }

    internal void Unregister(Collider2D collider)
    {
        if (collider.RegistryIndex < 0)
        {
            return;
        }
        RemoveAt(colliders, collider.RegistryIndex, (c, i) => c.RegistryIndex = i);
        collider.RegistryIndex = -1;
        collider.Binding.Release(collider, aether);
        dirty = true;
    }

    internal void Register(Rigidbody2D body)
    {
        body.CreateHandle(aether);
        Add(bodies, body, i => body.RegistryIndex = i);
        BodyEpoch++;
        dirty = true;
    }

    internal void Unregister(Rigidbody2D body)
    {
        if (body.RegistryIndex < 0)
        {
            return;
        }
        RemoveAt(bodies, body.RegistryIndex, (b, i) => b.RegistryIndex = i);
        body.RegistryIndex = -1;
        body.DestroyHandle(aether);
        BodyEpoch++;
        dirty = true;
    }

    internal void Step(float dt)
    {
        SyncAll();
        foreach (var body in bodies)
        {
            body.ApplyGravity(Gravity);
        }
        aether.Step(dt);
        foreach (var body in bodies)
        {
            body.WriteToTransform();
        }
        contacts.Update(aether, bodies, triggers);
        EventDispatcher.Deliver(contacts.Events);
    }

    // Queries in a loop with nothing moved between them skip the sync entirely.
    private void SyncForQuery()
    {
        if (!dirty && Transform.Revision == syncedRevision)
        {
            return;
        }
        SyncAll();
    }

    private void SyncAll()
    {
        foreach (var body in bodies)
        {
            body.SyncFromTransform();
        }
        triggers.Clear();
        foreach (var collider in colliders)
        {
            collider.Binding.Sync(collider, this);
            if (collider.IsTrigger && collider.Binding.Fixture?.Body is { Enabled: true })
            {
                triggers.Add(collider);
            }
        }
        dirty = false;
        syncedRevision = Transform.Revision;
    }

    private static void Add<T>(List<T> list, T item, Action<int> setIndex)
    {
        setIndex(list.Count);
        list.Add(item);
    }

    // Swap with the last so removing one of a thousand board balls stays O(1).
    private static void RemoveAt<T>(List<T> list, int index, Action<T, int> setIndex)
    {
        int last = list.Count - 1;
        if (index != last)
        {
            list[index] = list[last];
            setIndex(list[index], index);
        }
        list.RemoveAt(last);
    }
}
