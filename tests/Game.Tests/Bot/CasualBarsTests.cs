namespace BubbleForest.Tests.Bot;

using BubbleForest.Board;
using BubbleForest.Bot;

public sealed class CasualBarsTests
{
    // Forty runs of a level of `moves` moves, `wins` of them won, each win spending `spent` moves in `shots` shots.
    private static BotSummary Level(int level, int wins, int moves = 20, int spent = 16, int shots = 10, ModeGame mode = ModeGame.Vertical) => new()
    {
        Level = level,
        Mode = (int)mode,
        Runs = 40,
        Wins = wins,
        WinRate = wins / 40.0,
        Moves = moves,
        WonMoves = [.. Enumerable.Repeat(spent, wins)],
        WonShots = [.. Enumerable.Repeat(shots, wins)],
    };

    public static TheoryData<BotSummary, BotSummary?, BotSummary?, string?> Cases => new()
    {
        { Level(2, 38), null, null, null },
        { Level(2, 36), null, null, "won 90% of runs, needs 95%-100%" },
        { Level(12, 34), null, null, null },
        { Level(12, 39), null, null, "won 98% of runs, needs 75%-95%" },
        { Level(51, 21), null, null, "won 52% of runs, needs 55%-85%" },
        { Level(201, 30), null, null, null },
        { Level(201, 31), null, null, "won 78% of runs, needs 40%-75%" },
        // A milestone is judged against its neighbours, not its band: 10 points under them passes...
        { Level(60, 24), Level(59, 28), Level(61, 28), null },
        { Level(20, 26), Level(19, 30), Level(21, 30, mode: ModeGame.Vertical), null },
        // ...as close to them as 2.5 points, or 25 under, it does not...
        { Level(60, 31), Level(59, 32), Level(61, 32), "under its neighbours' 80%" },
        { Level(60, 18), Level(59, 28), Level(61, 28), "25% under its neighbours' 70%" },
        // ...and never under 30%, whatever its neighbours.
        { Level(320, 10), Level(319, 16), null, "won 25% of runs, needs 30%" },
        // A boss level is a milestone whatever its number.
        { Level(43, 24, mode: ModeGame.Boss), Level(42, 28), Level(44, 28), null },
        // Moves to spare: 7 of 20 left is over 30% from level 10 on, not before it.
        { Level(12, 34, spent: 13), null, null, "a win leaves 7 of 20 moves (median), more than 30%" },
        { Level(8, 34, spent: 13), null, null, null },
        { Level(12, 34, spent: 14), null, null, null },
        // Quick wins: five of forty in three shots is too many from level 4 on; four is not, nor any before level 4.
        { Level(12, 34, shots: 3), null, null, "won in 3 shots or fewer in 34 of 40 runs" },
        { Level(2, 40, shots: 2), null, null, null },
        { BotSummary.Failed(35, 40, "the level did not build"), null, null, "did not play: the level did not build" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_level_misses_exactly_the_casual_bars_it_falls_short_of(BotSummary level, BotSummary? before, BotSummary? after, string? failure)
    {
        var failures = new CasualBars().Failures(level, before, after);

        if (failure is null)
        {
            Assert.Empty(failures);
        }
        else
        {
            Assert.Contains(failures, f => f.Contains(failure, StringComparison.Ordinal));
            Assert.Single(failures);
        }
    }

    [Fact]
    public void Four_quick_wins_of_forty_pass_and_five_do_not()
    {
        var four = Level(12, 34) with { WonShots = [3, 3, 3, 3, .. Enumerable.Repeat(10, 30)] };
        var five = Level(12, 34) with { WonShots = [3, 3, 3, 3, 2, .. Enumerable.Repeat(10, 29)] };

        Assert.Empty(new CasualBars().Failures(four, null, null));
        Assert.Single(new CasualBars().Failures(five, null, null));
    }

    [Theory]
    [InlineData(new[] { 10, 12, 15 }, 20, 8)]
    [InlineData(new[] { 10, 12, 14, 15 }, 20, 7)]
    public void The_moves_left_at_a_win_are_the_middle_of_the_wins(int[] spent, int moves, double left)
    {
        Assert.Equal(left, CasualBars.MedianMovesLeft(Level(30, 0, moves) with { WonMoves = spent }));
    }
}
