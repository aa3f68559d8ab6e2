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

    private Tweener? fade;
    private float waited;
    private bool started;

    // The fade's tween is made here, paused, so that no fade makes one.
    protected override void Start()
    {
        if (Picture is { } picture)
        {
            picture.Alpha = 0f;
            fade = MakeFade(picture, 0f);
            fade.Pause();
        }
    }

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

    // One kept tween plays every fade.
    private void FadeTo(SpriteRenderer picture, float alpha)
    {
        if (fade is { IsActive: true })
        {
            fade.PlayTo(alpha);
            return;
        }
        fade = MakeFade(picture, alpha);
    }

    // Its own method: the lambdas' capture is allocated on entry to the method that holds them, early return or not.
    private Tweener MakeFade(SpriteRenderer picture, float alpha) =>
        Tweens.To(() => picture.Alpha, a => picture.Alpha = a, alpha, FadeSeconds).SetTarget(this).SetAutoKill(false);

    protected override void OnDestroy() => Tweens.Kill(this);
}
