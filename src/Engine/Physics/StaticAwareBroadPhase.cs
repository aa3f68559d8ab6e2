namespace BubbleForest.Engine.Physics;

using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using Moves = BroadPhaseMoves<nkast.Aether.Physics2D.Dynamics.FixtureProxy>;

/// <summary>
/// The library's dynamic-tree broad phase, except that a moved static proxy whose box meets no other body's box is left
/// out of the pair search. Its search could only find static neighbours, and two static bodies never make a contact,
/// so the contacts are the same; a shifting board of static balls no longer searches around every ball.
/// </summary>
internal sealed class StaticAwareBroadPhase : IBroadPhase
{
    // The library's mark for a buffer entry that was taken back.
    private const int NoProxy = -1;

    private readonly DynamicTreeBroadPhase inner = new();
    private readonly HashSet<int> proxies = new();
    private readonly List<AABB> others = new();

    public int ProxyCount => inner.ProxyCount;

    public void UpdatePairs(BroadphaseDelegate callback)
    {
        if (HasStaticMove())
        {
            DropLoneStaticMoves();
        }
        inner.UpdatePairs(callback);
    }

    public bool TestOverlap(int proxyIdA, int proxyIdB) => inner.TestOverlap(proxyIdA, proxyIdB);

    public int AddProxy(ref AABB aabb)
    {
        int id = inner.AddProxy(ref aabb);
        proxies.Add(id);
        return id;
    }

    public void RemoveProxy(int proxyId)
    {
        proxies.Remove(proxyId);
        inner.RemoveProxy(proxyId);
    }

    public void MoveProxy(int proxyId, ref AABB aabb, Vector2 displacement) => inner.MoveProxy(proxyId, ref aabb, displacement);

    public void SetProxy(int proxyId, ref FixtureProxy proxy) => inner.SetProxy(proxyId, ref proxy);

    public FixtureProxy GetProxy(int proxyId) => inner.GetProxy(proxyId);

    public void TouchProxy(int proxyId) => inner.TouchProxy(proxyId);

    public void GetFatAABB(int proxyId, out AABB aabb) => inner.GetFatAABB(proxyId, out aabb);

    public void Query(BroadPhaseQueryCallback callback, ref AABB aabb) => inner.Query(callback, ref aabb);

    public void RayCast(BroadPhaseRayCastCallback callback, ref RayCastInput input) => inner.RayCast(callback, ref input);

    public void ShiftOrigin(Vector2 newOrigin) => inner.ShiftOrigin(newOrigin);

    private bool IsStatic(int proxyId) => inner.GetProxy(proxyId).Fixture.Body.BodyType == BodyType.Static;

    private bool HasStaticMove()
    {
        var buffer = Moves.Buffer(inner);
        int count = Moves.Count(inner);
        for (int i = 0; i < count; i++)
        {
            if (buffer[i] != NoProxy && IsStatic(buffer[i]))
            {
                return true;
            }
        }
        return false;
    }

    // The search compares fat boxes, so a static proxy whose fat box meets no non-static one pairs with statics only.
    private void DropLoneStaticMoves()
    {
        others.Clear();
        foreach (int id in proxies)
        {
            if (!IsStatic(id))
            {
                inner.GetFatAABB(id, out var box);
                others.Add(box);
            }
        }
        var buffer = Moves.Buffer(inner);
        int count = Moves.Count(inner);
        for (int i = 0; i < count; i++)
        {
            int id = buffer[i];
            if (id != NoProxy && IsStatic(id) && !MeetsOther(id))
            {
                buffer[i] = NoProxy;
            }
        }
    }

    private bool MeetsOther(int proxyId)
    {
        inner.GetFatAABB(proxyId, out var box);
        foreach (var other in others)
        {
            var o = other;
            if (AABB.TestOverlap(ref box, ref o))
            {
                return true;
            }
        }
        return false;
    }
}
