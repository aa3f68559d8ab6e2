namespace BubbleForest.Engine.Physics;

using System.Numerics;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using AetherWorld = nkast.Aether.Physics2D.Dynamics.World;

/// <summary>
/// Overlap and ray queries. The library's broad phase narrows the candidates; the final test is exact against the
/// collider's shape as its transform stands, and reads each object's layer at query time.
/// </summary>
internal sealed class PhysicsQueries
{
    // A ray with no length limit still needs an end point.
    private const float UnlimitedRayLength = 1e5f;

    private readonly AetherWorld world;
    private readonly List<Collider2D> candidates = new();
    private readonly List<Collider2D> overlapping = new();
    private readonly Comparison<Collider2D> byDistance;
    private readonly QueryReportFixtureDelegate collect;
    private readonly RayCastReportFixtureDelegate onRayHit;
    private int rayMask;
    private RaycastHit2D rayHit;
    private float rayFraction;
    private Vector2 sortPoint;

    public PhysicsQueries(AetherWorld world)
    {
        this.world = world;
        collect = fixture =>
        {
            candidates.Add(Collider2D.Of(fixture));
            return true;
        };
        onRayHit = OnRayHit;
        byDistance = (x, y) => CompareByDistance(x, y, sortPoint);
    }

    /// <summary>
    /// Colliders on the mask's layers that overlap the circle, nearest centre first, in a list the queries keep: it holds
    /// until the next overlap query, so no list or sort closure is made per query.
    /// </summary>
    public List<Collider2D> OverlapCircle(Vector2 point, float radius, int layerMask)
    {
        var reach = new Vector2(Math.Max(radius, 0));
        var box = new AABB((point - reach).ToAether(), (point + reach).ToAether());
        candidates.Clear();
        world.QueryAABB(collect, ref box);
        overlapping.Clear();
        foreach (var collider in candidates)
        {
            if (LayerMask.Includes(layerMask, collider.GameObject.Layer) && collider.ComputeWorldShape().OverlapsCircle(point, radius))
            {
                overlapping.Add(collider);
            }
        }
        sortPoint = point;
        overlapping.Sort(byDistance);
        return overlapping;
    }

    public RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance, int layerMask)
    {
        if (direction.LengthSquared() == 0 || !(distance > 0))
        {
            return default;
        }
        float length = float.IsFinite(distance) ? distance : UnlimitedRayLength;
        var end = origin + Vector2.Normalize(direction) * length;
        rayMask = layerMask;
        rayHit = default;
        rayFraction = float.MaxValue;
        world.RayCast(onRayHit, origin.ToAether(), end.ToAether());
        return rayHit.Hit ? rayHit with { Distance = rayFraction * length } : default;
    }

    // Returning the fraction clips the ray there, so each later report is nearer; -1 skips a filtered collider.
    private float OnRayHit(Fixture fixture, AVector2 point, AVector2 normal, float fraction)
    {
        var collider = Collider2D.Of(fixture);
        if (!LayerMask.Includes(rayMask, collider.GameObject.Layer))
        {
            return -1;
        }
        if (fraction < rayFraction)
        {
            rayFraction = fraction;
            rayHit = new RaycastHit2D(collider, point.ToNumerics(), normal.ToNumerics(), 0);
        }
        return fraction;
    }

    private static int CompareByDistance(Collider2D x, Collider2D y, Vector2 point)
    {
        int byDistance = Vector2.DistanceSquared(x.WorldCenter(), point).CompareTo(Vector2.DistanceSquared(y.WorldCenter(), point));
        return byDistance != 0 ? byDistance : x.Id.CompareTo(y.Id);
    }
}
