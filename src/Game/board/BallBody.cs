namespace BubbleForest.Board;

using BubbleForest.Engine.Scene;

// The physical side of a ball: its two colliders and how it sorts against other balls.
public static class BallBody
{
    public static void Setup(GameObject go, bool enabled)
    {
    }

    public static void Disable(GameObject go)
    {
    }

    // Caged creatures draw above their neighbours.
    public static void RaiseAnimals(GameObject go, BallColor stored)
    {
    }
}
