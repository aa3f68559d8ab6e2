namespace BubbleForest.Levels;

// Stars from what the bot scored: one star at the low measured score of the wins, two at the middle,
// three at the high one, at least 2000 apart as the game keeps them. A level without measurements
// (never won by the bot yet) falls back to the estimate.
public sealed class MeasuredStarRule(IReadOnlyDictionary<int, ScoreQuantiles> measured, IStarRule fallback) : IStarRule
{
    public const int Gap = 2000;
    public const int LowestFirstStar = 10;

    public StarThresholds For(StarInputs inputs)
    {
        if (!measured.TryGetValue(inputs.Level, out var scores))
        {
            return fallback.For(inputs);
        }
        var shown = Shown(scores);
        int taken = MoveBudget.FileLimit(inputs.PlayableMoves) - inputs.PlayableMoves;
        return new StarThresholds(shown.One, shown.Two + AdjustedStar2(taken), shown.Three + AdjustedStar3(taken));
    }

    // The thresholds the player meets, counted down from the top so three stars stay within the measured scores.
    public static StarThresholds Shown(ScoreQuantiles scores)
    {
        int three = RoundDown(scores.High);
        int two = Math.Min(RoundDown(scores.Middle), three - Gap);
        int one = Math.Max(LowestFirstStar, Math.Min(RoundDown(scores.Low), two - Gap));
        two = Math.Max(two, one + Gap);
        return new StarThresholds(one, two, Math.Max(three, two + Gap));
    }

    // A fresh level starts with fewer moves and lowers its second and third thresholds to match,
    // so the file carries them that much higher.
    public static int AdjustedStar2(int movesTaken) => movesTaken * 1000 / 5;

    public static int AdjustedStar3(int movesTaken) => movesTaken * 1500 / 4;

    private static int RoundDown(int score) => score / 10 * 10;
}
