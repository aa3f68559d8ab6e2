namespace BubbleForest.Board;

using BubbleForest.Engine.Scene;
using BubbleForest.Engine.Tweening;

// The endless shake of a ball that changes between shots, so the player sees it will.
public static class Wobble
{
    public const float DelaySeconds = 3f;
    public const float Degrees = 35f;
    public const float Seconds = 0.5f;
    public const int Vibrato = 10;

    public static Tweener Start(Transform transform) =>
        transform.DoPunchRotation(Degrees, Seconds, Vibrato, 1f).SetDelay(DelaySeconds).SetLoops(-1);
}
