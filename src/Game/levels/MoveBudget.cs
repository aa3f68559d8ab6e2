namespace BubbleForest.Levels;

using BubbleForest.Board;

// Moves from the number of balls. The game takes 5 moves (10 from 30 up) off a never-failed level at start,
// so the file carries the moves to play plus that cut.
public static class MoveBudget
{
    public const int Fewest = 12;
    public const int Most = 70;

    private static readonly Dictionary<ModeGame, double> ModeFactor = new()
    {
        [ModeGame.Vertical] = 1.0,
        // The whole disc has to go.
        [ModeGame.Rounded] = 1.15,
        [ModeGame.Animals] = 0.95,
        [ModeGame.Food] = 0.95,
        // Cutting the ears drops the wolf; its clouds add balls.
        [ModeGame.Boss] = 0.85,
    };

    public static int Playable(LevelPlan plan, int balls)
    {
        double moves = balls / plan.Range.BallsPerMove * ModeFactor[plan.Mode];
        int tighter = LevelTable.IsMilestone(plan.Level) ? 2 : 0;
        return Math.Clamp((int)Math.Round(moves) - tighter, Fewest, Most);
    }

    public static int FileLimit(int playable) => playable + 5 < 30 ? playable + 5 : playable + 10;
}
