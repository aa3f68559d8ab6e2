namespace BubbleForest.Engine.Tweening;

using BubbleForest.Engine.Timing;

/// <summary>What the tweens and their static faces read of the running game.</summary>
public interface ITweeningRuntime : ITimingRuntime
{
    TweenEngine Tweens { get; }
}
