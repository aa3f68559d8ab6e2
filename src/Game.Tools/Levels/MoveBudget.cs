namespace BubbleForest.Levels;

using BubbleForest.Board;

// Moves for a level. A measured level gets the moves that won the curve's share of the bot's runs (the
// gentle levels all of them, with room to spare), and never so few that it would be won much less often
// than the level before it; an unmeasured one gets an estimate from its number of balls.
// The game takes 5 moves (10 from 30 up) off a never-failed level at start, so the file carries the moves
// to play plus that cut.
public static class MoveBudget
{
    public const int Fewest = 10;
    public const int Most = 70;

    // The gentle levels are won by every bot run; a new player misses more, so they get a quarter more and two.
    public const double GentleSpare = 1.25;
    public const int GentleExtra = 2;

    // How much less often a level may be won than the one before it (milestones aside): the measured share,
    // not the certified one, so certification's own noise stays well inside the no-cliff bar.
    public const double MostDrop = 0.15;

    private static readonly Dictionary<ModeGame, double> ModeFactor = new()
    {
        [ModeGame.Vertical] = 1.0,
        // The whole disc has to go.
        [ModeGame.Rounded] = 1.15,
        [ModeGame.Animals] = 0.95,
        [ModeGame.Food] = 0.95,
        // Cutting the ears drops the wolf, but its clouds keep adding balls.
        [ModeGame.Boss] = 1.1,
    };

    private static readonly Dictionary<int, LevelBudget> Budgets = [];

    public static int Playable(LevelPlan plan, int balls) =>
        (ForLevel(plan.Level) is { } budget ? budget.Moves : Estimated(plan, balls)) + LevelTable.SpareMoves.GetValueOrDefault(plan.Level);

    // The measured level's budget, its predecessors' first (they bound how hard it may be).
    public static LevelBudget? ForLevel(int level)
    {
        if (!MeasuredMoves.ByLevel.TryGetValue(level, out var sample))
        {
            return null;
        }
        lock (Budgets)
        {
            if (!Budgets.TryGetValue(level, out var budget))
            {
                double? before = level > 1 ? ForLevel(level - 1)?.Share : null;
                Budgets[level] = budget = Measured(level, sample, before);
            }
            return budget;
        }
    }

    public static LevelBudget Measured(int level, MoveSample sample, double? shareBefore = null)
    {
        double share = DifficultyCurve.WinRate(level);
        if (shareBefore is { } before && !LevelTable.IsMilestone(level))
        {
            share = Math.Max(share, before - MostDrop);
        }
        int moves = sample.MovesFor(share) is { } needed ? Spare(needed, share) : Most;
        moves = Math.Clamp(moves, Fewest, Most);
        return new LevelBudget(moves, sample.WinShare(moves));
    }

    private static int Spare(int moves, double share) =>
        share >= 1 ? (int)Math.Ceiling(moves * GentleSpare) + GentleExtra : moves;

    public static int Estimated(LevelPlan plan, int balls)
    {
        double moves = balls / plan.Range.BallsPerMove * ModeFactor[plan.Mode];
        int tighter = LevelTable.IsMilestone(plan.Level) ? 2 : 0;
        return Math.Clamp((int)Math.Round(moves) - tighter, Fewest, Most);
    }

    public static int FileLimit(int playable) => playable + 5 < 30 ? playable + 5 : playable + 10;
}
