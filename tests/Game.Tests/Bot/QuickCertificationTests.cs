/*
 * Certifier plays five runs of each sample level in child processes, once with its default bot and
 * once with the casual one. The tests need the built game beside the test assembly and the
 * committed level files.
 */
namespace BubbleForest.Tests.Bot;

using BubbleForest.Bot;
using BubbleForest.Tests.Levels;

// A small sample of the level set, certified the way `levels certify` does it: child processes of the game.
public sealed class QuickCertificationTests
{
    private static readonly int[] Sample = [1, 6, 21, 45, 101];

    private static readonly ChildCommand Game =
        new(Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "BubbleForest.exe" : "BubbleForest"), []);

    [Fact]
    public async Task A_sample_of_levels_plays_through_and_greedy_wins_them()
    {
        var certifier = new Certifier(Game, CommittedLevels.Folder, runs: 5, jobs: Environment.ProcessorCount, TextWriter.Null);

        var results = await certifier.RunAsync(Sample);

        Assert.Equal(Sample, results.Select(r => r.Level));
        Assert.All(results, r => Assert.Null(r.Error));
        // Levels 1 and 6 need four wins of five; 21, 45 and 101 need two.
        Assert.All(results, r => Assert.True(r.Wins >= (r.Level <= 20 ? 4 : 2), $"level {r.Level}: {r.Wins} of 5 won"));
        // Either kind of star result is enough, since five runs are too few to demand both.
        Assert.All(results, r => Assert.True(r.ThreeStarRuns + r.WinsWithEarnedStar > 0, $"level {r.Level}: no stars"));
    }

    [Fact]
    public async Task The_casual_bot_plays_the_sample_through_too()
    {
        // Only Bot differs from the test above, and one win is enough, as this bot misses its aim.
        var certifier = new Certifier(Game, CommittedLevels.Folder, runs: 5, jobs: Environment.ProcessorCount, TextWriter.Null)
        {
            Bot = CasualBot.Name,
        };

        var results = await certifier.RunAsync(Sample);

        Assert.Equal(Sample, results.Select(r => r.Level));
        Assert.All(results, r => Assert.Null(r.Error));
        Assert.All(results, r => Assert.True(r.Wins > 0, $"level {r.Level}: none of 5 won"));
    }
}
