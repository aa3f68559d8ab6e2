namespace BubbleForest.Engine.Tweening;

/// <summary>The arithmetic a tween needs on one kind of value.</summary>
internal sealed class TweenMath<T>(Func<T, T, T> add, Func<T, T, T> subtract, Func<T, float, T> scale)
{
    public T Add(T a, T b) => add(a, b);

    public T Subtract(T a, T b) => subtract(a, b);

    public T Scale(T a, float factor) => scale(a, factor);

    public T Lerp(T from, T to, float t) => add(from, scale(subtract(to, from), t));
}
