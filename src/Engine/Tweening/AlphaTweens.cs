namespace BubbleForest.Engine.Tweening;

/// <summary>Fades for anything with an alpha.</summary>
public static class AlphaTweens
{
    /// <summary>Tweens the alpha to <paramref name="end"/>; the target is the faded object.</summary>
    public static Tweener DoFade(this IAlphaTarget target, float end, float duration) =>
        Tweens.To(() => target.Alpha, a => target.Alpha = a, end, duration).SetTarget(target);
}
