namespace BubbleForest.Engine.Tweening;

/// <summary>A zero-length step of a sequence that only runs its action when the sequence reaches it.</summary>
internal sealed class CallbackTween : Tween
{
    public CallbackTween(Action action)
        : base(0f) => CompleteCallback = action;

    private protected override void Render(float eased, int loop)
    {
    }
}
