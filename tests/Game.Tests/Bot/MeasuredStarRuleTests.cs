/*
 * Checks how measured scores become star thresholds. MeasuredStarRule writes file values that
 * LevelParameters.Adjust lowers for a level not yet failed, and the outcome must equal
 * MeasuredStarRule.Shown. A level without measurements falls back to the provisional rule, and
 * ScoreCalibration.Rank picks the scores.
 */
namespace BubbleForest.Tests.Bot;

using BubbleForest.Board;
using BubbleForest.Bot;
using BubbleForest.Levels;

public sealed class MeasuredStarRuleTests
{
    [Theory]
    [InlineData(9000, 12000, 15000, 25)]
    [InlineData(14000, 14500, 15005, 25)]
    [InlineData(500, 900, 3000, 40)]
    [InlineData(6000, 9000, 30000, 40)]
    public void The_game_shows_thresholds_within_the_measured_scores_after_its_fresh_level_cut(int low, int middle, int high, int playable)
    {
        var parameters = new LevelParameters();
        var scores = new ScoreQuantiles(low, middle, high);
        var rule = new MeasuredStarRule(new Dictionary<int, ScoreQuantiles> { [7] = scores }, new ProvisionalStarRule());
        var file = rule.For(new StarInputs(7, ModeGame.Vertical, 100, playable));
        (parameters.MoveLimit, parameters.LevelNumber) = (MoveBudget.FileLimit(playable), 7);
        (parameters.Star1Score, parameters.Star2Score, parameters.Star3Score) = (file.One, file.Two, file.Three);

        // Limits, level number and stars must be set before this call, which changes them in
        // place.
        parameters.Adjust(failedCount: 0);

        var shown = MeasuredStarRule.Shown(scores);
        Assert.Equal((shown.One, shown.Two, shown.Three), (parameters.Star1Score, parameters.Star2Score, parameters.Star3Score));
        // The top threshold may pass the high score only when the gap above the second star forces
        // it.
        Assert.True(shown.Three <= Math.Max(high, shown.Two + MeasuredStarRule.Gap));
        Assert.True(shown.Two - shown.One >= MeasuredStarRule.Gap && shown.Three - shown.Two >= MeasuredStarRule.Gap);
        // Likewise, the first star may exceed the low score only to reach LowestFirstStar.
        Assert.True(shown.One <= Math.Max(low, MeasuredStarRule.LowestFirstStar));
    }

    [Fact]
    public void A_level_without_measured_scores_takes_the_estimate()
    {
        var parameters = new LevelParameters();
        var inputs = new StarInputs(40, ModeGame.Rounded, 120, 30);
        var rule = new MeasuredStarRule(new Dictionary<int, ScoreQuantiles>(), new ProvisionalStarRule());

        Assert.Equal(new ProvisionalStarRule().For(inputs), rule.For(inputs));
    }

    /// <summary>
    /// A rank between two scores takes the higher one: 0.5 of five is 2.5, so the third score,
    /// 3000, is returned and not an average.
    /// </summary>
    [Theory]
    [InlineData(0.2, 1000)]
    [InlineData(0.5, 3000)]
    [InlineData(0.8, 4000)]
    [InlineData(1.0, 5000)]
    public void Ranks_are_scores_some_run_really_reached(double rank, int expected)
    {
        var parameters = new LevelParameters();
        Assert.Equal(expected, ScoreCalibration.Rank([1000, 2000, 3000, 4000, 5000], rank));
    }
}
