/*
 * Checks the committed certification report against the level files, then builds small reports
 * from made-up results. Played and Casual make summaries that clear the bars unless the win count
 * is too low, and Runs joins them as 20 greedy and 40 casual runs. CertificationReport.Build
 * judges them, optionally merging them into the levels of an earlier report.
 */
namespace BubbleForest.Tests.Bot;

using BubbleForest.Bot;
using BubbleForest.Levels;
using BubbleForest.Tests.Levels;

public sealed class CertificationReportTests
{
    [Fact]
    public void The_committed_report_certifies_the_committed_level_files()
    {
        var report = CertificationReport.Load(CertificationReport.DefaultPath(CommittedLevels.Folder));
        // Each manifest line is split at `|`: the first part is the level number and the second is
        // what the report stores as File.
        var manifest = File.ReadAllLines(Path.Combine(CommittedLevels.Folder, ContentManifest.FileName))
            .Select(line => line.Split('|'))
            .ToDictionary(parts => parts[0], parts => parts[1]);

        Assert.NotNull(report);
        Assert.Equal(Enumerable.Range(1, LevelTable.LevelCount), report.Levels.Select(l => l.Level));
        // A level missing from the manifest looks up as null, which differs from its stored File,
        // so it is listed as stale too.
        var stale = report.Levels.Where(l => manifest.GetValueOrDefault(l.Level.ToString(System.Globalization.CultureInfo.InvariantCulture)) != l.File).Select(l => l.Level).ToList();
        Assert.True(stale.Count == 0, $"levels {string.Join(", ", stale)} changed since certification; run `levels certify`");
    }

    private static BotSummary Played(int level, int wins) =>
        new() { Level = level, Runs = 20, Wins = wins, WinRate = wins / 20.0, ThreeStarRuns = 1, WinsWithEarnedStar = wins };

    /// <summary>
    /// Each win spends 9 of 10 moves in 9 shots, which keeps clear of the bars on spare moves and
    /// quick wins and leaves the win rate to decide.
    /// </summary>
    private static BotSummary Casual(int level, int wins) =>
        new() { Level = level, Runs = 40, Wins = wins, WinRate = wins / 40.0, Moves = 10, WonMoves = [.. Enumerable.Repeat(9, wins)], WonShots = [.. Enumerable.Repeat(9, wins)] };

    private static Played Runs(IReadOnlyList<BotSummary> greedy, IReadOnlyList<BotSummary> casual) => new(greedy, 20, casual, 40);

    [Fact]
    public void Certifying_some_levels_keeps_the_others_with_the_files_they_played_and_judges_cliffs_again()
    {
        string folder = Directory.CreateTempSubdirectory("levels-").FullName;
        try
        {
            foreach (int level in (int[])[1, 2, 3])
            {
                File.WriteAllText(Path.Combine(folder, level.ToString(System.Globalization.CultureInfo.InvariantCulture)), $"level {level}\n");
            }
            var before = CertificationReport.Build(Runs([Played(1, 20), Played(2, 20), Played(3, 19)], [Casual(1, 40), Casual(2, 40), Casual(3, 39)]),
                folder, new Bars(), new CasualBars());
            // Level 3 changes on disk but is not played again, so its entry must keep the File
            // value of the text that was played.
            File.WriteAllText(Path.Combine(folder, "3"), "level 3, changed but not certified again\n");

            // Only level 2 is new. Its 2 of 20 greedy wins are 10%, 90 points below level 1, a
            // cliff that can be seen only by looking at the kept level 1.
            var after = CertificationReport.Build(Runs([Played(2, 2)], [Casual(2, 30)]), folder, new Bars(), new CasualBars(), before.Levels);

            Assert.Equal([1, 2, 3], after.Levels.Select(l => l.Level));
            Assert.Equal(before.Levels[2].File, after.Levels[2].File);
            Assert.Equal(2, after.Levels[1].Bot.Wins);
            Assert.Equal(30, after.Levels[1].Casual!.Wins);
            Assert.Contains(after.Levels[1].Failures, f => f.Contains("below level 1", StringComparison.Ordinal));
            // 30 of 40 is 75%, under the 95% an early level needs. The mark tells casual failures
            // from greedy ones in the shared list.
            Assert.Contains(after.Levels[1].Failures, f => f.StartsWith(CertificationReport.CasualMark + "won 75% of runs", StringComparison.Ordinal));
            // Level 3 now follows a level won 10% of the time, and a rise is no cliff.
            Assert.Empty(after.Levels[2].Failures);
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    [Fact]
    public void A_level_the_casual_bot_did_not_play_fails_and_a_milestone_is_judged_against_both_neighbours()
    {
        string folder = Directory.CreateTempSubdirectory("levels-").FullName;
        try
        {
            var report = CertificationReport.Build(Runs([Played(9, 20), Played(10, 20), Played(11, 20)], [Casual(9, 34), Casual(10, 34)]),
                folder, new Bars(), new CasualBars());

            // Level 10 won 34 of 40, or 85%, the same as level 9. Level 11 has no casual result,
            // so level 9 alone sets the neighbours' figure.
            Assert.Contains(report.Levels[1].Failures, f => f.Contains("0% under its neighbours' 85%", StringComparison.Ordinal));
            Assert.Equal([CertificationReport.CasualMark + "not played"], report.Levels[2].Failures);
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }
}
