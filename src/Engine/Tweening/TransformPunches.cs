namespace BubbleForest.Engine.Tweening;

using System.Numerics;
using BubbleForest.Engine.Scene;

/// <summary>
/// Punches and shakes on a transform: they swing around the value at start and come back to it. Their
/// shape is their own, so they play with a linear ease.
/// </summary>
public static class TransformPunches
{
    /// <summary>Kicks the local scale by <paramref name="punch"/>; vibrato is the number of swings after the kick.</summary>
    public static Tweener DoPunchScale(this Transform transform, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Punch(transform, new PunchChannel<Vector3>(() => transform.LocalScale, s => transform.LocalScale = s, punch, vibrato, elasticity, TweenMaths.Vector3), duration);

    /// <summary>Kicks the local z rotation by <paramref name="punchDegrees"/>.</summary>
    public static Tweener DoPunchRotation(this Transform transform, float punchDegrees, float duration, int vibrato = 10, float elasticity = 1f) =>
        Punch(transform, new PunchChannel<float>(() => transform.LocalRotation, r => transform.LocalRotation = r, punchDegrees, vibrato, elasticity, TweenMaths.Float), duration);

    /// <summary>Kicks the local position by <paramref name="punch"/>.</summary>
    public static Tweener DoPunchPosition(this Transform transform, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Punch(transform, new PunchChannel<Vector3>(() => transform.LocalPosition, p => transform.LocalPosition = p, punch, vibrato, elasticity, TweenMaths.Vector3), duration);

    /// <summary>Shakes the local position in x and y by up to <paramref name="strength"/>, calming down to rest.</summary>
    public static Tweener DoShakePosition(this Transform transform, float duration, float strength = 1f, int vibrato = 10) =>
        transform.DoShakePosition(duration, new Vector3(strength, strength, 0f), vibrato);

    /// <summary>Shakes the local position by up to <paramref name="strength"/> on each axis.</summary>
    public static Tweener DoShakePosition(this Transform transform, float duration, Vector3 strength, int vibrato = 10) =>
        Punch(transform, new ShakeChannel(() => transform.LocalPosition, p => transform.LocalPosition = p, strength, vibrato), duration);

    private static Tweener Punch(Transform transform, TweenChannel channel, float duration) =>
        TransformTweens.Drive(transform, channel, duration).SetEase(Ease.Linear);
}
