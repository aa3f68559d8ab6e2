namespace BubbleForest.UIKit;

using System.Collections;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.Timing;
using BubbleForest.Engine.Tweening;
using BubbleForest.Engine.UI;

/// <summary>
/// Fades every image and text under its object, on real time whatever the game's time scale: in from clear, out,
/// or in and, <see cref="StaySeconds"/> after the start, out again. It runs when the object starts and on every
/// later activation (the first one is the start's).
/// </summary>
public sealed class FadeInOut : Component
{
    public FadeType Type = FadeType.FadeIn;
    public float Seconds = 4f;
    public float StaySeconds = 4f;

    private readonly List<Tweener> running = new();
    private int enabledCount;

    protected override void OnEnable()
    {
        if (++enabledCount > 1)
        {
            Run();
        }
    }

    protected override void Start() => Run();

    private void Run()
    {
        StopAllCoroutines();
        running.ForEach(t => t.Kill());
        running.Clear();
        StartCoroutine(Fade());
    }

    private IEnumerator Fade()
    {
        var graphics = GameObject.GetComponentsInChildren<UIGraphic>();
        if (Type != FadeType.FadeOut)
        {
            SetAlpha(graphics, 0f);
            FadeTo(graphics, 1f);
        }
        if (Type == FadeType.FadeIn)
        {
            yield break;
        }
        if (Type == FadeType.FadeInThenOut)
        {
            yield return Waits.RealSeconds(StaySeconds);
        }
        FadeTo(graphics, 0f);
    }

    private static void SetAlpha(IEnumerable<UIGraphic> graphics, float alpha)
    {
        foreach (var graphic in graphics)
        {
            graphic.Color = graphic.Color.WithAlpha(alpha);
        }
    }

    private void FadeTo(IEnumerable<UIGraphic> graphics, float alpha)
    {
        foreach (var graphic in graphics)
        {
            running.Add(Tweens.To(() => graphic.Color.A, a => graphic.Color = graphic.Color.WithAlpha(a), alpha, Seconds).SetEase(Ease.Linear).SetUpdate(true));
        }
    }
}
