/*
 * Forwards static calls to the physics world of whichever runtime is ambient at the moment of the
 * call. It holds no state, so gravity and ignored layer pairs live in that world and do not carry
 * over to another one.
 */
namespace BubbleForest.Engine.Physics;

using System.Numerics;
using BubbleForest.Engine.Context;

/// <summary>Queries and settings of the current runtime's <see cref="PhysicsWorld"/>.</summary>
public static class Physics2D
{
    /// <summary>A mask that includes every layer.</summary>
    public const int AllLayers = ~0;

    /// <summary>
    /// Read once per body in each step, so a change acts from the next step. It is an acceleration:
    /// with Y at -9.81, a dynamic body of mass 3 and gravity scale 2 gets a force of -58.86.
    /// </summary>
    public static Vector2 Gravity
    {
        get => World.Gravity;
        set => World.Gravity = value;
    }

    /// <inheritdoc cref="PhysicsWorld.OverlapCircle"/>
    public static Collider2D? OverlapCircle(Vector2 point, float radius, int layerMask = AllLayers) => World.OverlapCircle(point, radius, layerMask);

    /// <inheritdoc cref="PhysicsWorld.OverlapCircleAll(Vector2, float, int)"/>
    public static Collider2D[] OverlapCircleAll(Vector2 point, float radius, int layerMask = AllLayers) => World.OverlapCircleAll(point, radius, layerMask);

    /// <inheritdoc cref="PhysicsWorld.OverlapCircleAll(Vector2, float, int, List{Collider2D})"/>
    public static void OverlapCircleAll(Vector2 point, float radius, int layerMask, List<Collider2D> results) =>
        World.OverlapCircleAll(point, radius, layerMask, results);

    /// <inheritdoc cref="PhysicsWorld.OverlapPoint"/>
    public static Collider2D? OverlapPoint(Vector2 point, int layerMask = AllLayers) => World.OverlapPoint(point, layerMask);

    /// <inheritdoc cref="PhysicsWorld.Raycast"/>
    public static RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = AllLayers) =>
        World.Raycast(origin, direction, distance, layerMask);

    /// <inheritdoc cref="PhysicsWorld.IgnoreLayerCollision"/>
    public static void IgnoreLayerCollision(int layerA, int layerB, bool ignore = true) => World.IgnoreLayerCollision(layerA, layerB, ignore);

    /// <summary>
    /// Reads the layer matrix only; overlap and ray queries filter by their mask and still find
    /// colliders on ignored pairs.
    /// </summary>
    public static bool GetIgnoreLayerCollision(int layerA, int layerB) => World.GetIgnoreLayerCollision(layerA, layerB);

    /// <summary>
    /// Looked up again on each access rather than cached, so calls follow a change of runtime.
    /// </summary>
    private static PhysicsWorld World => AmbientRuntime.Get<IPhysicsRuntime>().Physics;
}
