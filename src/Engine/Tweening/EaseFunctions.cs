/*
 * Shapes the plain progress of a tween into eased progress. Tween.RenderLoop passes in the played
 * fraction of a loop, already mirrored on backward yoyo loops; the public Evaluate clamps it, and
 * the private overload picks the curve in double precision before the result is cut back to float.
 * The helpers hold the formulas that several curves share or that need branches. No state is kept,
 * so a curve depends on its arguments alone.
 */
namespace BubbleForest.Engine.Tweening;

/// <summary>The standard Penner easing curves, mapping progress t in [0, 1] to eased progress.</summary>
public static class EaseFunctions
{
    /// <summary>
    /// Sets how far the back curves swing out: InBack dips to about -0.1 near t = 0.42.
    /// </summary>
    private const double BackOvershoot = 1.70158;
    /// <summary>
    /// Each half of InOutBack is scaled by 0.5, so the larger value keeps its dip at about 0.1 too.
    /// </summary>
    private const double BackInOutOvershoot = BackOvershoot * 1.525;
    /// <summary>
    /// An angular factor, not a length of time: multiplied by t * 10 it gives one oscillation per
    /// 0.3 of progress.
    /// </summary>
    private const double ElasticPeriod = 2 * Math.PI / 3;
    private const double ElasticInOutPeriod = 2 * Math.PI / 4.5;
    private const int FlashCount = 3;

    /// <summary>Eased progress at <paramref name="t"/>; t is clamped to [0, 1], the result may overshoot.</summary>
    public static float Evaluate(Ease ease, float t) => (float)Evaluate(ease, Math.Clamp((double)t, 0, 1));

    /// <summary>
    /// Needs t within [0, 1], as the circular curves would otherwise take the root of a negative
    /// number. The double argument selects this overload; a float would bind to the public one and
    /// recurse. Linear has no arm and falls through to plain t.
    /// </summary>
    private static double Evaluate(Ease ease, double t) => ease switch
    {
        Ease.InSine => 1 - Math.Cos(t * Math.PI / 2),
        Ease.OutSine => Math.Sin(t * Math.PI / 2),
        Ease.InOutSine => -(Math.Cos(Math.PI * t) - 1) / 2,
        Ease.InQuad => InPower(t, 2),
        Ease.OutQuad => OutPower(t, 2),
        Ease.InOutQuad => InOutPower(t, 2),
        Ease.InCubic => InPower(t, 3),
        Ease.OutCubic => OutPower(t, 3),
        Ease.InOutCubic => InOutPower(t, 3),
        Ease.InQuart => InPower(t, 4),
        Ease.OutQuart => OutPower(t, 4),
        Ease.InOutQuart => InOutPower(t, 4),
        Ease.InQuint => InPower(t, 5),
        Ease.OutQuint => OutPower(t, 5),
        Ease.InOutQuint => InOutPower(t, 5),
        Ease.InExpo => t <= 0 ? 0 : Math.Pow(2, 10 * t - 10),
        Ease.OutExpo => t >= 1 ? 1 : 1 - Math.Pow(2, -10 * t),
        Ease.InOutExpo => InOutExpo(t),
        Ease.InCirc => 1 - Math.Sqrt(1 - t * t),
        Ease.OutCirc => Math.Sqrt(1 - (t - 1) * (t - 1)),
        Ease.InOutCirc => t < 0.5 ? (1 - Math.Sqrt(1 - 4 * t * t)) / 2 : (Math.Sqrt(1 - Square(2 - 2 * t)) + 1) / 2,
        Ease.InBack => (BackOvershoot + 1) * t * t * t - BackOvershoot * t * t,
        Ease.OutBack => 1 + (BackOvershoot + 1) * Math.Pow(t - 1, 3) + BackOvershoot * Square(t - 1),
        Ease.InOutBack => InOutBack(t),
        Ease.InElastic => Ends(t) ?? -Math.Pow(2, 10 * t - 10) * Math.Sin((t * 10 - 10.75) * ElasticPeriod),
        Ease.OutElastic => Ends(t) ?? Math.Pow(2, -10 * t) * Math.Sin((t * 10 - 0.75) * ElasticPeriod) + 1,
        Ease.InOutElastic => Ends(t) ?? InOutElastic(t),
        Ease.InBounce => 1 - OutBounce(1 - t),
        Ease.OutBounce => OutBounce(t),
        Ease.InOutBounce => t < 0.5 ? (1 - OutBounce(1 - 2 * t)) / 2 : (1 + OutBounce(2 * t - 1)) / 2,
        Ease.Flash => Flash(t),
        Ease.InFlash => Flash(InPower(t, 2)),
        Ease.OutFlash => Flash(OutPower(t, 2)),
        Ease.InOutFlash => Flash(InOutPower(t, 2)),
        _ => t,
    };

    private static double Square(double x) => x * x;

    private static double InPower(double t, int power) => Math.Pow(t, power);

    private static double OutPower(double t, int power) => 1 - Math.Pow(1 - t, power);

    /// <summary>
    /// The factors make the halves meet at 0.5: for power 3 at t = 0.5, 4 * 0.125 and 1 - 1 / 2
    /// agree.
    /// </summary>
    private static double InOutPower(double t, int power) =>
        t < 0.5 ? Math.Pow(2, power - 1) * Math.Pow(t, power) : 1 - Math.Pow(2 - 2 * t, power) / 2;

    private static double InOutExpo(double t)
    {
        // The formula gives about 0.0005 at t = 0 rather than 0, so both ends are returned
        // exactly.
        if (t <= 0 || t >= 1)
        {
            return t;
        }
        return t < 0.5 ? Math.Pow(2, 20 * t - 10) / 2 : (2 - Math.Pow(2, 10 - 20 * t)) / 2;
    }

    private static double InOutBack(double t) => t < 0.5
        ? Square(2 * t) * ((BackInOutOvershoot + 1) * 2 * t - BackInOutOvershoot) / 2
        : (Square(2 * t - 2) * ((BackInOutOvershoot + 1) * (2 * t - 2) + BackInOutOvershoot) + 2) / 2;

    /// <summary>
    /// The 11.125 shift puts the sine at -1 when t = 0.5, so both halves give 0.5 there. The ends
    /// are handled by the caller through Ends.
    /// </summary>
    private static double InOutElastic(double t) => t < 0.5
        ? -(Math.Pow(2, 20 * t - 10) * Math.Sin((20 * t - 11.125) * ElasticInOutPeriod)) / 2
        : Math.Pow(2, 10 - 20 * t) * Math.Sin((20 * t - 11.125) * ElasticInOutPeriod) / 2 + 1;

    // The oscillating curves compute their ends inexactly, so they are pinned.
    private static double? Ends(double t) => t <= 0 ? 0 : t >= 1 ? 1 : null;

    /// <summary>
    /// Four parabolas, each lower bounce shorter than the last. At t = 0.5 the second applies:
    /// 7.5625 * (0.5 - 1.5 / 2.75)² + 0.75 = 0.765625.
    /// </summary>
    private static double OutBounce(double t)
    {
        // Equals span squared, which makes neighbouring arcs meet at exactly 1; change one only
        // with the other.
        const double strength = 7.5625;
        const double span = 2.75;
        if (t < 1 / span)
        {
            return strength * t * t;
        }
        if (t < 2 / span)
        {
            return strength * Square(t - 1.5 / span) + 0.75;
        }
        if (t < 2.5 / span)
        {
            return strength * Square(t - 2.25 / span) + 0.9375;
        }
        return strength * Square(t - 2.625 / span) + 0.984375;
    }

    // Flash: progress that dips and rises again a few times on its way (three sine periods), never leaving [0, 1].
    private static double Flash(double t) => t - Math.Sin(2 * Math.PI * FlashCount * t) * t * (1 - t);
}
