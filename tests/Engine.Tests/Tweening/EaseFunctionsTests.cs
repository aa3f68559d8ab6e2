/*
 * Checks the easing curves through EaseFunctions.Evaluate, which maps a progress value to an eased
 * one. A table pins single points of the curves, a second theory checks the ends and the clamping
 * for each member of the enum, and a third samples the flash eases to count their flickers. The
 * expected values are plain numbers, so a changed formula shows up as a changed point.
 */
namespace BubbleForest.Engine.Tests.Tweening;

using BubbleForest.Engine.Tweening;

public class EaseFunctionsTests
{
    /// <summary>
    /// Read from the enum, so a newly added ease is covered by the end-point test without an edit
    /// here.
    /// </summary>
    public static TheoryData<Ease> AllEases => new(Enum.GetValues<Ease>());

    public static TheoryData<Ease> FlashEases => new(Ease.Flash, Ease.InFlash, Ease.OutFlash, Ease.InOutFlash);

    /// <summary>
    /// Points follow from the formulas: InOutQuad gives 2 × 0.25² = 0.125 at 0.25, and 1 - 0.125 =
    /// 0.875 at 0.75. Back and elastic eases may leave the range from 0 to 1 on the way, as InBack
    /// does with -0.0877 at 0.5.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.3f, 0.3f)]
    [InlineData(Ease.InSine, 0.5f, 0.2928932f)]
    [InlineData(Ease.OutSine, 0.5f, 0.7071068f)]
    [InlineData(Ease.InOutSine, 0.25f, 0.1464466f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.25f, 0.125f)]
    [InlineData(Ease.InOutQuad, 0.75f, 0.875f)]
    [InlineData(Ease.InCubic, 0.5f, 0.125f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.InOutCubic, 0.75f, 0.9375f)]
    [InlineData(Ease.InQuart, 0.5f, 0.0625f)]
    [InlineData(Ease.OutQuart, 0.5f, 0.9375f)]
    [InlineData(Ease.InOutQuart, 0.25f, 0.03125f)]
    [InlineData(Ease.InQuint, 0.5f, 0.03125f)]
    [InlineData(Ease.OutQuint, 0.5f, 0.96875f)]
    [InlineData(Ease.InOutQuint, 0.75f, 0.984375f)]
    [InlineData(Ease.InExpo, 0.5f, 0.03125f)]
    [InlineData(Ease.OutExpo, 0.5f, 0.96875f)]
    [InlineData(Ease.InOutExpo, 0.25f, 0.015625f)]
    [InlineData(Ease.InCirc, 0.5f, 0.1339746f)]
    [InlineData(Ease.OutCirc, 0.5f, 0.8660254f)]
    [InlineData(Ease.InOutCirc, 0.25f, 0.0669873f)]
    [InlineData(Ease.InBack, 0.5f, -0.0876975f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0876975f)]
    [InlineData(Ease.InOutBack, 0.5f, 0.5f)]
    [InlineData(Ease.InElastic, 0.5f, -0.015625f)]
    [InlineData(Ease.OutElastic, 0.5f, 1.015625f)]
    [InlineData(Ease.InOutElastic, 0.5f, 0.5f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.765625f)]
    [InlineData(Ease.OutBounce, 1f, 1f)]
    [InlineData(Ease.InBounce, 0.5f, 0.234375f)]
    [InlineData(Ease.InOutBounce, 0.25f, 0.1171875f)]
    [InlineData(Ease.Flash, 0.5f, 0.5f)]
    public void Eases_take_the_standard_values(Ease ease, float t, float expected)
    {
        Assert.Equal(expected, EaseFunctions.Evaluate(ease, t), 5);
    }

    [Theory]
    [MemberData(nameof(AllEases))]
    public void Every_ease_runs_from_zero_to_one_and_clamps_its_input(Ease ease)
    {
        Assert.Equal(0f, EaseFunctions.Evaluate(ease, 0f), 6);
        Assert.Equal(1f, EaseFunctions.Evaluate(ease, 1f), 6);
        Assert.Equal(0f, EaseFunctions.Evaluate(ease, -0.5f), 6);
        Assert.Equal(1f, EaseFunctions.Evaluate(ease, 1.5f), 6);
    }

    [Theory]
    [MemberData(nameof(FlashEases))]
    public void Flash_eases_flicker_without_leaving_the_range(Ease ease)
    {
        // 1001 samples at steps of 0.001 include both ends.
        var samples = Enumerable.Range(0, 1001).Select(i => EaseFunctions.Evaluate(ease, i / 1000f)).ToArray();
        // Slides a window over three neighbouring samples and counts a peak where the middle one
        // is no lower than the first and higher than the last. 0.2, 0.9, 0.4 counts once and 0.2,
        // 0.4, 0.9 does not; a flat top counts only at its right edge.
        int dips = samples.Zip(samples.Skip(1)).Zip(samples.Skip(2))
            .Count(w => w.First.First <= w.First.Second && w.First.Second > w.Second);

        Assert.All(samples, v => Assert.InRange(v, 0f, 1f));
        Assert.True(dips >= 3, $"only {dips} flashes");
    }
}
