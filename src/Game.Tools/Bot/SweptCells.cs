namespace BubbleForest.Bot;

using BubbleForest.Board;
using BubbleForest.Play;

// The cells a bot's sweep reaches, kept while the board stands: a swap changes the ball in front, not where shots can go.
public sealed class SweptCells(int mostBounces = int.MaxValue)
{
    private static LevelRun Level => LevelRun.InScene() ?? throw new InvalidOperationException("No level is open.");

    private (LevelController? Level, int Steps, List<(BallPoint, float)> Cells) last;

    public List<(BallPoint Cell, float Degrees)> Now()
    {
        if (last.Level != Level.Controller() || last.Steps != Level.Steps || last.Level is null)
        {
            last = (Level.Controller(), Level.Steps, AimSweep.ReachableCells(mostBounces));
        }
        return last.Cells;
    }
}
