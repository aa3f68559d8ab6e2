namespace BubbleForest.Progress.Dialogs;

using System.Numerics;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.Tweening;
using BubbleForest.Engine.UI;

// An attention animation: a video button breathes until stopped; a counter gives one bounce.
public sealed class WidgetPulse : Component, IWidgetAnimation
{
    public const float PulseScale = 1.08f;
    public const float PulseSeconds = 0.55f;
    public const float BounceSeconds = 0.4f;

    public bool Loop = true;

    public bool IsPlaying => Tweens.IsTweening(this);

    public void Play()
    {
        if (Loop && IsPlaying)
        {
            return;
        }
        Stop();
        // A breathing button is only a look: at rest the window may show it at a slower pace.
        if (Loop && GetComponent<AmbientMotion>() is null)
        {
            AddComponent<AmbientMotion>();
        }
        var tween = Loop
            ? Transform.DoScale(PulseScale, PulseSeconds).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo)
            : Transform.DoPunchScale(new Vector3(0.25f, 0.25f, 0f), BounceSeconds, vibrato: 6);
        tween.SetTarget(this).SetUpdate(true);
    }

    public void Stop()
    {
        Tweens.Kill(this);
        Transform.LocalScale = Vector3.One;
    }

    protected override void OnDisable() => Stop();
}
