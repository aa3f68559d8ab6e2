namespace BubbleForest.Bot;

using BubbleForest.Board;
using BubbleForest.Play;

// Plays the shot that looks best right now: tries every reachable cell with both waiting balls and fires
// the best, swapping first when the second ball does better.
public sealed class GreedyBot : IBot
{
    private static LevelRun Level => LevelRun.InScene() ?? throw new InvalidOperationException("No level is open.");

    public const string Name = "greedy";

    // The second ball must beat the first by this much to be worth a swap.
    private const double SwitchMargin = 1;

    // The cells of the last sweep: a swap changes the ball in front, not where shots can go.
    private (LevelController? Level, int Steps, List<(BallPoint, float)> Cells) lastSweep;

    public BotShot? Choose(bool maySwitch)
    {
        var cells = Sweep();
        if (cells.Count == 0 || Level.Controller() is not { } main)
        {
            return null;
        }
        var board = BoardModel.Capture();
        var first = Best(board, cells, Colour(main.CatapultSlot));
        var second = Best(board, cells, Colour(main.SecondSlot));
        if (first is null)
        {
            return null;
        }
        return maySwitch && second is { } s && s.Value > first.Value.Value + SwitchMargin ? s with { SwitchFirst = true } : first;
    }

    // The best shot of the colour over the reachable cells; the first of equals, so a seed replays exactly.
    public static BotShot? Best(BoardModel board, List<(BallPoint Cell, float Degrees)> cells, BallColor? colour)
    {
        if (colour is not BallColor c)
        {
            return null;
        }
        BotShot? best = null;
        // Found once: each look-up searches the scene.
        var level = Level;
        float launcher = level.Controller().CatapultBall?.Transform.Position.Y ?? 0;
        foreach (var (cell, degrees) in cells)
        {
            float height = (level.Creator?.GetBubblePositionByYX(cell.Row, cell.Column).Y ?? float.MaxValue) - launcher;
            double value = ShotValue.Of(board, ShotForecast.Of(board, cell, c), cell, height);
            if (best is null || value > best.Value.Value)
            {
                best = new BotShot(degrees, false, value);
            }
        }
        return best;
    }

    private List<(BallPoint, float)> Sweep()
    {
        if (lastSweep.Level != Level.Controller() || lastSweep.Steps != Level.Shot.Steps || lastSweep.Level is null)
        {
            lastSweep = (Level.Controller(), Level.Shot.Steps, AimSweep.ReachableCells());
        }
        return lastSweep.Cells;
    }

    private static BallColor? Colour(Grid? slot) => slot?.Busy?.GetComponent<BoardBall>()?.Code;
}
