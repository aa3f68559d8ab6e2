namespace BubbleForest.Levels;

using BubbleForest.Board;

// Moves for a level. A measured level gets the moves whose share of the casual bot's measured wins is nearest
// the curve's, inside the level's band and leaving a win few moves to spare (the gentle levels all of them,
// with room to spare); a milestone is aimed under the shares its neighbours got. An unmeasured level gets an
// estimate from its number of balls. The game takes 5 moves (10 from 30 up) off a never-failed level at
// start, so the file carries the moves to play plus that cut.
public static class MoveBudget
{
    public const int Fewest = 3;
    public const int Most = 70;

    // The gentle levels are won by every measured run; a new player misses more, so they get a quarter more and two.
    public const double GentleSpare = 1.25;
    public const int GentleExtra = 2;

    // Missing the band or leaving too much to spare weighs more than any distance from the curve's share.
    private const double OutOfBand = 10;
    private const double TooMuchSpare = 5;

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

    private static readonly Bot.CasualBars Bars = new();

    public static int Playable(LevelPlan plan, int balls) =>
        (ForLevel(plan.Level) is { } budget ? budget.Moves : Estimated(plan, balls)) + LevelTable.SpareMoves.GetValueOrDefault(plan.Level);

    // The measured level's budget; a milestone's after its neighbours' (they set how hard it should be).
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
                double? around = LevelTable.IsMilestone(level) ? NeighbourShare(level) : null;
                Budgets[level] = budget = Measured(level, sample, around);
            }
            return budget;
        }
    }

    private static double? NeighbourShare(int level)
    {
        var shares = new[] { level - 1, level + 1 }.Select(ForLevel).Where(b => b is not null).Select(b => b!.Value.Share).ToList();
        return shares.Count == 0 ? null : shares.Average();
    }

    public static LevelBudget Measured(int level, MoveSample sample, double? neighbourShare = null)
    {
        if (level <= DifficultyCurve.GentleUntil)
        {
            int all = sample.MovesFor(1.0) ?? Most;
            int gentle = Math.Clamp((int)Math.Ceiling(all * GentleSpare) + GentleExtra, Fewest, Most);
            return new LevelBudget(gentle, sample.WinShare(gentle));
        }
        var (target, low, high) = Aim(level, neighbourShare);
        // Of equals the fewest moves, unless even the best share is under the band: then the most there are.
        int best = Enumerable.Range(Fewest, Most - Fewest + 1)
            .MinBy(moves => (Cost(level, sample, moves, target, low, high), sample.WinShare(moves) < low ? -moves : moves));
        return new LevelBudget(best, sample.WinShare(best));
    }

    // The share to aim at and the band it must stay in.
    private static (double Target, double Low, double High) Aim(int level, double? neighbourShare)
    {
        if (neighbourShare is { } around)
        {
            double target = Math.Max(Bars.MilestoneFloor, around - DifficultyCurve.MilestoneDip);
            return (target, Math.Max(Bars.MilestoneFloor, around - Bars.MilestoneDipHigh), around - Bars.MilestoneDipLow);
        }
        var band = Bars.BandOf(level)!;
        return (Math.Clamp(DifficultyCurve.WinRate(level), band.Low, band.High), band.Low, band.High);
    }

    private static double Cost(int level, MoveSample sample, int moves, double target, double low, double high)
    {
        double share = sample.WinShare(moves);
        double cost = Math.Abs(share - target);
        if (share < low - 1e-9 || share > high + 1e-9)
        {
            cost += OutOfBand;
        }
        if (level >= Bars.SpareFrom && sample.MedianSpare(moves) > Bars.MostSpare * moves + 1e-9)
        {
            cost += TooMuchSpare;
        }
        return cost;
    }

    public static int Estimated(LevelPlan plan, int balls)
    {
        double moves = balls / plan.Range.BallsPerMove * ModeFactor[plan.Mode];
        int tighter = LevelTable.IsMilestone(plan.Level) ? 2 : 0;
        return Math.Clamp((int)Math.Round(moves) - tighter, Fewest, Most);
    }

    public static int FileLimit(int playable) => playable + 5 < 30 ? playable + 5 : playable + 10;
}
