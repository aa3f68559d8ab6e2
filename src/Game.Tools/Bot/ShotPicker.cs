namespace BubbleForest.Bot;

using BubbleForest.Board;
using BubbleForest.Play;

// The best of the reachable cells for each waiting ball by a bot's own liking, and whether to swap for the second.
public static class ShotPicker
{
    private static LevelRun Level => LevelRun.InScene() ?? throw new InvalidOperationException("No level is open.");

    // The second ball must beat the first by this much to be worth a swap.
    public const double SwitchMargin = 1;

    // The shot of the ball in front, or the swap when the second ball does better and a swap is allowed.
    public static BotShot? Choose(List<(BallPoint Cell, float Degrees)> cells, bool maySwitch, Func<BallPoint, BallColor, double> value)
    {
        if (cells.Count == 0 || Level.Controller() is not { } main)
        {
            return null;
        }
        var first = Best(cells, Colour(main.CatapultSlot), value);
        var second = Best(cells, Colour(main.SecondSlot), value);
        if (first is null)
        {
            return null;
        }
        return maySwitch && second is { } s && s.Value > first.Value.Value + SwitchMargin ? s with { SwitchFirst = true } : first;
    }

    // The best shot of the colour over the cells; the first of equals, so a seed replays exactly.
    public static BotShot? Best(List<(BallPoint Cell, float Degrees)> cells, BallColor? colour, Func<BallPoint, BallColor, double> value)
    {
        if (colour is not BallColor c)
        {
            return null;
        }
        BotShot? best = null;
        foreach (var (cell, degrees) in cells)
        {
            double v = value(cell, c);
            if (best is null || v > best.Value.Value)
            {
                best = new BotShot(degrees, false, v);
            }
        }
        return best;
    }

    private static BallColor? Colour(Grid? slot) => slot?.Busy?.GetComponent<BoardBall>()?.Code;
}
