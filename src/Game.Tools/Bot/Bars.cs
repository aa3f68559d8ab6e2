namespace BubbleForest.Bot;

using static BarText;
using BubbleForest.Board;

// What every certified level must show: it builds and greedy wins it often enough (early levels more often),
// its win rate does not fall off a cliff after the level before it, and its stars are within reach.
public sealed record Bars
{
    public double MinWinRate { get; init; } = 0.30;

    public int EarlyLevels { get; init; } = 20;

    public double EarlyWinRate { get; init; } = 0.80;

    public double MaxDrop { get; init; } = 0.35;

    // Every tenth level, and the boss and rounded levels, may be harder than the level before.
    public static bool IsMilestone(int level, ModeGame mode) =>
        level % 10 == 0 || mode is ModeGame.Boss or ModeGame.Rounded;

    // The bars a level misses, given the level certified just before it (if any).
    public List<string> Failures(BotSummary level, BotSummary? previous)
    {
        var failures = new List<string>();
        if (level.Error is { } error)
        {
            failures.Add($"did not play: {error}");
            return failures;
        }
        double floor = level.Level <= EarlyLevels ? EarlyWinRate : MinWinRate;
        if (level.WinRate < floor)
        {
            failures.Add(Invariant($"won {Percent(level.WinRate)} of runs, needs {Percent(floor)}"));
        }
        bool milestone = IsMilestone(level.Level, (ModeGame)level.Mode);
        if (!milestone && previous is { Error: null } before && level.Level == before.Level + 1 && level.WinRate < before.WinRate - MaxDrop - 1e-9)
        {
            failures.Add(Invariant($"win rate {Percent(level.WinRate)} falls more than {Percent(MaxDrop)} below level {before.Level}'s {Percent(before.WinRate)}"));
        }
        if (level.ThreeStarRuns == 0)
        {
            failures.Add("three stars in no run");
        }
        if (level.Wins > 0 && 2 * level.WinsWithEarnedStar <= level.Wins)
        {
            failures.Add(Invariant($"a star earned in only {level.WinsWithEarnedStar} of {level.Wins} won runs"));
        }
        return failures;
    }
}
