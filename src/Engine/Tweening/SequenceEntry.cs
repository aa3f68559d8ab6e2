namespace BubbleForest.Engine.Tweening;

/// <summary>A tween placed in a sequence at <see cref="Start"/> seconds.</summary>
internal sealed class SequenceEntry(float start, Tween tween)
{
    public float Start { get; set; } = start;

    public Tween Tween { get; } = tween;
}
