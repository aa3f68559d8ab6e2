namespace BubbleForest.Engine.Physics;

using BubbleForest.Engine.Scene;

/// <summary>What <see cref="Physics2D"/> and the bodies read of the running game.</summary>
public interface IPhysicsRuntime
{
    PhysicsWorld Physics { get; }

    /// <summary>The physics of the game <paramref name="gameObject"/> lives in.</summary>
    static PhysicsWorld Of(GameObject gameObject) => ((IPhysicsRuntime)gameObject.World.Runtime).Physics;
}
