/*
 * Supplies the add, subtract and scale functions that let one generic channel animate different
 * value types; the instances keep no per-tween state, so tweens share them.
 */
namespace BubbleForest.Engine.Tweening;

using System.Numerics;

/// <summary>The kinds of value tweens can animate.</summary>
internal static class TweenMaths
{
    public static readonly TweenMath<float> Float = new((a, b) => a + b, (a, b) => a - b, (a, f) => a * f);

    public static readonly TweenMath<Vector2> Vector2 = new((a, b) => a + b, (a, b) => a - b, (a, f) => a * f);

    public static readonly TweenMath<Vector3> Vector3 = new((a, b) => a + b, (a, b) => a - b, (a, f) => a * f);
}
