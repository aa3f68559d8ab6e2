namespace BubbleForest.Play;

using BubbleForest.Board;
using BubbleForest.Engine.Randomness;

// The colour of a new launcher ball: drawn by how exposed each colour is near the bottom of the board,
// with a repeat of the last colour redrawn half of the time, at most five times.
public static class LauncherColor
{
    public const int MaxRedraws = 5;

    public static BallColor Choose(Dictionary<BallColor, int> weights, IReadOnlyList<BallColor> colorsMaybe, BallColor last)
    {
        var color = BallColor.random;
        if (colorsMaybe.Count > 0)
        {
            color = colorsMaybe[Rng.Range(0, colorsMaybe.Count)];
        }
        int total = Total(weights);
        if (total <= 1)
        {
            return color;
        }
        for (int redraws = 0; ; redraws++)
        {
            color = Draw(weights, Rng.Range(1, total));
            if (color != last)
            {
                return color;
            }
            float v = Rng.Value;
            if (redraws == MaxRedraws || v <= 0.5f)
            {
                return color;
            }
        }
    }

    // The first ball of a few teaching levels has a fixed colour.
    public static BallColor? ForcedFirstColor(int level) => level switch
    {
        1 or 41 or 101 or 121 or 141 => BallColor.blue,
        5 or 161 or 201 or 221 => BallColor.yellow,
        6 => BallColor.red,
        261 => BallColor.green,
        _ => null,
    };

    private static int Total(Dictionary<BallColor, int> weights)
    {
        int total = 0;
        foreach (var weight in weights.Values)
        {
            total = checked(total + weight);
        }
        return total;
    }

    private static BallColor Draw(Dictionary<BallColor, int> weights, int a)
    {
        int running = 0;
        foreach (var (color, weight) in weights)
        {
            running += weight;
            if (running >= a)
            {
                return color;
            }
        }
        return weights.Keys.Last();
    }
}
