namespace BubbleForest.Levels;

// The estimate for a level the bot has not won yet, so no scores are measured: 10 points a ball, and for
// more stars part of the 500 points every move left over earns at a win. Thresholds stay 2000 apart, as the game's own cut keeps them.
public sealed class ProvisionalStarRule : IStarRule
{
    private const int Gap = 2000;

    public StarThresholds For(StarInputs inputs)
    {
        int balls = 10 * inputs.Balls;
        int one = RoundUp(0.5 * balls);
        int two = Math.Max(RoundUp(1.1 * balls + 100 * inputs.PlayableMoves), one + Gap);
        int three = Math.Max(RoundUp(1.6 * balls + 250 * inputs.PlayableMoves), two + Gap);
        return new StarThresholds(one, two, three);
    }

    private static int RoundUp(double score) => (int)Math.Ceiling(score / 100) * 100;
}
