/*
 * Capture fixes both endpoints and Apply interpolates between them, so Capture must run first, and
 * a changed End has no effect until the next Capture.
 */
namespace BubbleForest.Engine.Tweening;

/// <summary>Moves a value from its start to an end value.</summary>
internal sealed class ValueChannel<T>(Func<T> getter, Action<T> setter, T end, TweenMath<T> math) : TweenChannel
{
    public T End { get; set; } = end;

    private T from = default!;
    private T to = default!;

    public override void Capture()
    {
        var current = getter();
        var given = Relative ? math.Add(current, End) : End;
        (from, to) = IsFrom ? (given, current) : (current, given);
    }

    public override void Apply(float eased, int increments)
    {
        // Incremental loops move both ends by the whole distance: 2 to 5 with two increments plays
        // 8 to 11.
        var shift = math.Scale(math.Subtract(to, from), increments);
        setter(math.Lerp(math.Add(from, shift), math.Add(to, shift), eased));
    }
}
