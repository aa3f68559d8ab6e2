namespace BubbleForest.Bot;

using BubbleForest.Board;

// How much the greedy bot likes a forecast: never a dead ball, goals first, then moves won or lost and balls
// cleared and dropped; a ball that matches nothing is better beside its own colour, worse the lower it hangs, and bad right above the launcher.
public static class ShotValue
{
    private static LevelRun Level => LevelRun.InScene() ?? throw new InvalidOperationException("No level is open.");

    public const double PerGoal = 60;
    public const double PerCleared = 10;
    public const double PerDropped = 14;
    public const double PerSameNeighbour = 3;
    public const double Miss = -8;
    public const double PerRowDown = 0.4;
    public const double PerMove = 25;

    // Touching a dead ball loses the level.
    public const double DeadBall = -100_000;

    // A ball left hanging this close above the launcher blocks the aim.
    public const float DangerDiameters = 2.5f;
    public const double Danger = -200;

    public static double Of(BoardModel board, Forecast f, BallPoint cell, float heightAboveLauncher)
    {
        double value = PerGoal * f.Goals + PerCleared * f.Cleared + PerDropped * f.Dropped + PerMove * f.MoveChange;
        if (f.TouchesDead)
        {
            value += DeadBall;
        }
        if (!f.Matched)
        {
            value += Miss + PerSameNeighbour * f.SameNeighbours - PerRowDown * Math.Max(0, cell.Row - board.LowestRow);
            if (heightAboveLauncher < DangerDiameters * Level.BallDiameter)
            {
                value += Danger;
            }
        }
        return value - PerRowDown * cell.Row / 4;
    }
}
