namespace BubbleForest.Play.Boosts;

using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.Timing;
using BubbleForest.Engine.Tweening;

// Turning arrows round the switch control that now and then fade in and out, so the swap is noticed.
public sealed class SwitchHint : Component
{
    public const float DegreesPerSecond = 90f;
    public const float FirstWait = 3f;
    public const float HiddenSeconds = 3.5f;
    public const float ShownSeconds = 4.5f;
    public const float FadeSeconds = 0.25f;

    public SpriteRenderer? Picture;

    private float waited;
    private bool started;

    protected override void Start() => Picture?.Alpha = 0f;

    protected override void Update()
    {
        Transform.LocalRotation -= DegreesPerSecond * Time.DeltaTime;
        waited += Time.DeltaTime;
        if (!started)
        {
            started = waited >= FirstWait;
            return;
        }
        if (Picture is not { } picture)
        {
            return;
        }
        bool hidden = picture.Alpha < 0.5f;
        if ((hidden && waited > HiddenSeconds) || waited > ShownSeconds)
        {
            FadeTo(picture, hidden ? 1f : 0f);
            waited = 0f;
        }
    }

    // Its own method: the lambdas' capture would otherwise be allocated on every frame's call of Update.
    private void FadeTo(SpriteRenderer picture, float alpha) => Tweens.To(() => picture.Alpha, a => picture.Alpha = a, alpha, FadeSeconds).SetTarget(this);

    protected override void OnDestroy() => Tweens.Kill(this);
}
