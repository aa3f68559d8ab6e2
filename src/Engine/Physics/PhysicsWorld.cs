namespace BubbleForest.Engine.Physics;

/// <summary>Colliders, bodies and queries, stepped at the fixed rate.</summary>
public sealed class PhysicsWorld
{
    internal void Step(float dt)
    {
    }
}
