namespace BubbleForest.Engine.Tweening;

using BubbleForest.Engine.Timing;

/// <summary>Keeps a timed sequence waiting while its tween is still to complete.</summary>
internal sealed class TweenCompletion(Tween tween) : CustomYieldInstruction
{
    public override bool KeepWaiting => tween.IsActive && !tween.IsComplete;
}
