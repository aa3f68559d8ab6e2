/*
 * Builds tweens that move, scale or rotate a transform by pairing a getter and setter for one
 * property with a channel and handing both to Drive. Drive registers the tween with the ambient
 * runtime's engine, whose later passes call the setter. The getter runs only when the tween
 * starts, after any delay, so the start is the value found then and not the one at the call.
 */
namespace BubbleForest.Engine.Tweening;

using System.Numerics;
using BubbleForest.Engine.Context;
using BubbleForest.Engine.Scene;

/// <summary>Move, scale, rotate and path tweens on a transform, which becomes the tween's target.</summary>
public static class TransformTweens
{
    /// <summary>
    /// Writes all three world axes on each step, so it overrides a single-axis tween that ran
    /// earlier in the same pass. A duration of 0 lands on the end in the first pass after the
    /// delay.
    /// </summary>
    public static Tweener DoMove(this Transform transform, Vector3 end, float duration) =>
        Drive(transform, new ValueChannel<Vector3>(() => transform.Position, p => transform.Position = p, end, TweenMaths.Vector3), duration);

    /// <summary>
    /// The setter rereads the position on each step and replaces X alone, so a DoMoveY can run on
    /// the same transform at the same time.
    /// </summary>
    public static Tweener DoMoveX(this Transform transform, float end, float duration) =>
        Drive(transform, new ValueChannel<float>(() => transform.Position.X, x => transform.Position = transform.Position with { X = x }, end, TweenMaths.Float), duration);

    public static Tweener DoMoveY(this Transform transform, float end, float duration) =>
        Drive(transform, new ValueChannel<float>(() => transform.Position.Y, y => transform.Position = transform.Position with { Y = y }, end, TweenMaths.Float), duration);

    public static Tweener DoLocalMove(this Transform transform, Vector3 end, float duration) =>
        Drive(transform, new ValueChannel<Vector3>(() => transform.LocalPosition, p => transform.LocalPosition = p, end, TweenMaths.Vector3), duration);

    /// <summary>
    /// Rereads the local position on each step, which keeps Y and Z changes made by other code
    /// while it plays.
    /// </summary>
    public static Tweener DoLocalMoveX(this Transform transform, float end, float duration) =>
        Drive(transform, new ValueChannel<float>(() => transform.LocalPosition.X, x => transform.LocalPosition = transform.LocalPosition with { X = x }, end, TweenMaths.Float), duration);

    public static Tweener DoLocalMoveY(this Transform transform, float end, float duration) =>
        Drive(transform, new ValueChannel<float>(() => transform.LocalPosition.Y, y => transform.LocalPosition = transform.LocalPosition with { Y = y }, end, TweenMaths.Float), duration);

    /// <summary>
    /// Leaves an earlier scale tween running: both then write in each pass, and the one added last
    /// wins.
    /// </summary>
    public static Tweener DoScale(this Transform transform, Vector3 end, float duration) =>
        Drive(transform, new ValueChannel<Vector3>(() => transform.LocalScale, s => transform.LocalScale = s, end, TweenMaths.Vector3), duration);

    /// <summary>Scales all three axes to <paramref name="end"/>.</summary>
    public static Tweener DoScale(this Transform transform, float end, float duration) => transform.DoScale(new Vector3(end), duration);

    /// <summary>Turns the world z rotation to <paramref name="endDegrees"/>, the plain way (no wrapping to the shorter turn).</summary>
    public static Tweener DoRotate(this Transform transform, float endDegrees, float duration) =>
        Drive(transform, new ValueChannel<float>(() => transform.Rotation, r => transform.Rotation = r, endDegrees, TweenMaths.Float), duration);

    /// <summary>
    /// Degrees are not wrapped: from 350 to 10 it turns back through 340 degrees, not on through
    /// 20.
    /// </summary>
    public static Tweener DoLocalRotate(this Transform transform, float endDegrees, float duration) =>
        Drive(transform, new ValueChannel<float>(() => transform.LocalRotation, r => transform.LocalRotation = r, endDegrees, TweenMaths.Float), duration);

    /// <summary>Moves from the current position through <paramref name="points"/> (world space) along straight segments at even speed.</summary>
    public static Tweener DoPath(this Transform transform, IReadOnlyList<Vector3> points, float duration) =>
        Drive(transform, new PathChannel(() => transform.Position, p => transform.Position = p, points), duration);

    /// <summary>
    /// Points are in the parent's space, matching the local position that is read and set.
    /// </summary>
    public static Tweener DoLocalPath(this Transform transform, IReadOnlyList<Vector3> points, float duration) =>
        Drive(transform, new PathChannel(() => transform.LocalPosition, p => transform.LocalPosition = p, points), duration);

    /// <summary>
    /// Setting the transform as target lets Kill and IsTweening find the tween, and ends it without
    /// callbacks, before any further write, once the game object is destroyed.
    /// </summary>
    internal static Tweener Drive(Transform transform, TweenChannel channel, float duration) =>
        AmbientRuntime.Get<ITweeningRuntime>().Tweens.Start(channel, duration).SetTarget(transform);
}
