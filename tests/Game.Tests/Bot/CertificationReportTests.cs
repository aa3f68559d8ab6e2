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
        var manifest = File.ReadAllLines(Path.Combine(CommittedLevels.Folder, ContentManifest.FileName))
            .Select(line => line.Split('|'))
            .ToDictionary(parts => parts[0], parts => parts[1]);

        Assert.NotNull(report);
        Assert.Equal(Enumerable.Range(1, LevelTable.LevelCount), report.Levels.Select(l => l.Level));
        var stale = report.Levels.Where(l => manifest.GetValueOrDefault(l.Level.ToString(System.Globalization.CultureInfo.InvariantCulture)) != l.File).Select(l => l.Level).ToList();
        Assert.True(stale.Count == 0, $"levels {string.Join(", ", stale)} changed since certification; run `levels certify`");
    }

    private static BotSummary Played(int level, int wins) =>
        new() { Level = level, Runs = 20, Wins = wins, WinRate = wins / 20.0, ThreeStarRuns = 1, WinsWithEarnedStar = wins };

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
            var before = CertificationReport.Build([Played(1, 20), Played(2, 20), Played(3, 19)], folder, 20, new Bars());
            File.WriteAllText(Path.Combine(folder, "3"), "level 3, changed but not certified again\n");

            var after = CertificationReport.Build([Played(2, 2)], folder, 20, new Bars(), before.Levels);

            Assert.Equal([1, 2, 3], after.Levels.Select(l => l.Level));
            Assert.Equal(before.Levels[2].File, after.Levels[2].File);
            Assert.Equal(2, after.Levels[1].Bot.Wins);
            Assert.Contains(after.Levels[1].Failures, f => f.Contains("below level 1", StringComparison.Ordinal));
            Assert.Empty(after.Levels[2].Failures);
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }
}
