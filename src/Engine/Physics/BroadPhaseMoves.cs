namespace BubbleForest.Engine.Physics;

using System.Runtime.CompilerServices;
using nkast.Aether.Physics2D.Collision;

/// <summary>The library broad phase's buffer of proxies to pair up at the next search, which it keeps private.</summary>
internal static class BroadPhaseMoves<TNode>
    where TNode : struct
{
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "_moveBuffer")]
    public static extern ref int[] Buffer(DynamicTreeBroadPhase<TNode> phase);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "_moveCount")]
    public static extern ref int Count(DynamicTreeBroadPhase<TNode> phase);
}
