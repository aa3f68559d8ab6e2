/*
 * Feeds hand-made summaries of 20 runs to Bars and checks which failure texts come back. Each case
 * gives a level, the level played before it or null, and a fragment of the one failure expected,
 * with null for none.
 */
namespace BubbleForest.Tests.Bot;

using BubbleForest.Board;
using BubbleForest.Bot;

public sealed class BarsTests
{
    /// <summary>
    /// Leaving out earned means that each win earned a star; an explicit 0 has to stay distinct
    /// from that, so the default is -1.
    /// </summary>
    private static BotSummary Level(int level, int wins, ModeGame mode = ModeGame.Vertical, int threeStars = 1, int earned = -1) => new()
    {
        Level = level,
        Mode = (int)mode,
        Runs = 20,
        Wins = wins,
        WinRate = wins / 20.0,
        ThreeStarRuns = threeStars,
        WinsWithEarnedStar = earned < 0 ? wins : earned,
    };

    /// <summary>
    /// The fall is counted in points: 60% down to 30% is 30 points and passes, while 80% down to
    /// 40% is 40 points and fails.
    /// </summary>
    public static TheoryData<BotSummary, BotSummary?, string?> Cases => new()
    {
        { Level(35, 6), Level(34, 12), null },
        { Level(35, 5), null, "won 25% of runs, needs 30%" },
        { Level(12, 15), null, "won 75% of runs, needs 80%" },
        { Level(36, 8), Level(35, 16), "falls more than 35% below level 35's 80%" },
        // Milestones may be harder: the tenth level, and the boss level, whatever its number.
        { Level(50, 8), Level(49, 16), null },
        { Level(43, 8, ModeGame.Boss), Level(42, 16), null },
        // A cliff needs the level right before it.
        { Level(36, 8), Level(34, 16), null },
        { Level(35, 10, threeStars: 0), null, "three stars in no run" },
        { Level(35, 10, earned: 5), null, "a star earned in only 5 of 10 won runs" },
        { BotSummary.Failed(35, 20, "the level did not build"), null, "did not play: the level did not build" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_level_misses_exactly_the_bars_it_falls_short_of(BotSummary level, BotSummary? previous, string? failure)
    {
        var failures = new Bars().Failures(level, previous);

        if (failure is null)
        {
            Assert.Empty(failures);
        }
        else
        {
            Assert.Contains(failures, f => f.Contains(failure, StringComparison.Ordinal));
            // Together with the check above, this proves that no second bar fired for the same
            // level.
            Assert.Single(failures);
        }
    }
}
