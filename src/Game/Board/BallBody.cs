/*
 * Gives a ball two circle colliders, an outer and an inner one, and switches them on or off.
 * AddColliders must run before Setup, which sizes whatever colliders it finds.
 */
namespace BubbleForest.Board;

using System.Numerics;
using BubbleForest.Engine.Physics;
using BubbleForest.Engine.Scene;

// The physical side of a ball: the whole ball and its core, both in the ball's own units.
public static class BallBody
{
    private static readonly Vector2 ColliderOffset = new(0, 0.02f);

    public static void AddColliders(GameObject go)
    {
        go.AddComponent<CircleCollider2D>();
        go.AddComponent<CircleCollider2D>();
    }

    public static void Setup(LevelRun run, GameObject go, bool enabled)
    {
        var colliders = go.GetComponents<CircleCollider2D>();
        // Matched to the colliders by position: the first added becomes the whole ball, the second
        // the core.
        float[] fractions = [BoardTuning.BallColliderFraction, BoardTuning.InnerColliderFraction];
        for (int i = 0; i < colliders.Count && i < fractions.Length; i++)
        {
            colliders[i].Offset = ColliderOffset;
            // Dividing by the run's scale converts the diameter into the ball's local units.
            colliders[i].Radius = fractions[i] * run.BallDiameter / run.Scale;
            colliders[i].Enabled = enabled;
        }
    }

    public static void Disable(GameObject go) => go.GetComponents<CircleCollider2D>().ForEach(c => c.Enabled = false);

    // Caged creatures Drawing above their neighbours.
    public static void RaiseAnimals(GameObject go, BallColor stored)
    {
        // Does nothing for other balls or when the look or its renderer is absent.
        if (BallCodes.IsAnimalColorBall(stored) && go.GetComponent<BallLook>()?.MainSpriteRenderer is { } image)
        {
            image.SortingOrder = BoardTemplates.AnimalOrder;
        }
    }
}
