namespace BubbleForest.Bot;

using static BarText;
using BubbleForest.Board;
using BubbleForest.Levels;

// What the casual bot, a stand-in for a person, must find in each level: a win rate in its band of the curve
// (a milestone a little under its neighbours instead), few moves to spare at a win, and no level over in a
// few shots.
public sealed record CasualBars
{
    public IReadOnlyList<WinBand> Bands { get; init; } =
    [
        new(1, 3, 0.95, 1.0),
        new(4, 20, 0.75, 0.95),
        new(21, 100, 0.55, 0.85),
        new(101, 320, 0.40, 0.75),
    ];

    // How far under the mean of its neighbours a milestone is won, and the least it is won.
    public double MilestoneDipLow { get; init; } = 0.05;

    public double MilestoneDipHigh { get; init; } = 0.20;

    public double MilestoneFloor { get; init; } = 0.30;

    // From this level on, the median moves left at a win is at most this share of the level's moves.
    public int SpareFrom { get; init; } = 10;

    public double MostSpare { get; init; } = 0.30;

    // From this level on, at most this share of runs is won in this many shots or fewer.
    public int QuickFrom { get; init; } = 4;

    public int QuickShots { get; init; } = 3;

    public double MostQuick { get; init; } = 0.10;

    public WinBand? BandOf(int level) => Bands.FirstOrDefault(b => level >= b.From && level <= b.To);

    // The bars a level misses, given the levels just before and after it (when certified).
    public List<string> Failures(BotSummary level, BotSummary? before, BotSummary? after)
    {
        if (level.Error is { } error)
        {
            return [$"did not play: {error}"];
        }
        var failures = new List<string>();
        if (Bars.IsMilestone(level.Level, (ModeGame)level.Mode))
        {
            MilestoneFailure(level, before, after, failures);
        }
        else if (BandOf(level.Level) is { } band && (level.WinRate < band.Low - 1e-9 || level.WinRate > band.High + 1e-9))
        {
            failures.Add(Invariant($"won {Percent(level.WinRate)} of runs, needs {Percent(band.Low)}-{Percent(band.High)}"));
        }
        if (level.Level >= SpareFrom && level.Wins > 0 && MedianMovesLeft(level) > MostSpare * level.Moves + 1e-9)
        {
            failures.Add(Invariant($"a win leaves {MedianMovesLeft(level):0.#} of {level.Moves} moves (median), more than {Percent(MostSpare)}"));
        }
        int quick = level.WonShots.Count(s => s <= QuickShots);
        if (level.Level >= QuickFrom && quick > MostQuick * level.Runs + 1e-9)
        {
            failures.Add(Invariant($"won in {QuickShots} shots or fewer in {quick} of {level.Runs} runs"));
        }
        return failures;
    }

    private void MilestoneFailure(BotSummary level, BotSummary? before, BotSummary? after, List<string> failures)
    {
        if (level.WinRate < MilestoneFloor - 1e-9)
        {
            failures.Add(Invariant($"won {Percent(level.WinRate)} of runs, needs {Percent(MilestoneFloor)}"));
        }
        var neighbours = new[] { before, after }.Where(n => n is { Error: null } && Math.Abs(n.Level - level.Level) == 1).ToList();
        if (neighbours.Count == 0)
        {
            return;
        }
        double around = neighbours.Average(n => n!.WinRate);
        double dip = around - level.WinRate;
        if (dip < MilestoneDipLow - 1e-9 || dip > MilestoneDipHigh + 1e-9)
        {
            failures.Add(Invariant($"won {Percent(level.WinRate)}, {Percent(dip)} under its neighbours' {Percent(around)}; needs {Percent(MilestoneDipLow)}-{Percent(MilestoneDipHigh)} under"));
        }
    }

    // The middle of the moves left at the wins.
    public static double MedianMovesLeft(BotSummary level) => Median.Of(level.WonMoves.Select(m => level.Moves - m));
}
