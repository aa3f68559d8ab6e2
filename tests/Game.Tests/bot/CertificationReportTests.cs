/*
 * Compares the stored certification report with the level folder's manifest, so a level file
 * changed after certification fails the test until it is certified again.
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
        // The first field of a manifest line is its key and the second the value compared with a
        // level's File; a repeated key would throw here.
        var manifest = File.ReadAllLines(Path.Combine(CommittedLevels.Folder, ContentManifest.FileName))
            .Select(line => line.Split('|'))
            .ToDictionary(parts => parts[0], parts => parts[1]);

        Assert.NotNull(report);
        Assert.Equal(Enumerable.Range(1, LevelTable.LevelCount), report.Levels.Select(l => l.Level));
        // A level the manifest lacks yields null, which differs from its recorded File, so it is
        // listed as stale too.
        var stale = report.Levels.Where(l => manifest.GetValueOrDefault(l.Level.ToString(System.Globalization.CultureInfo.InvariantCulture)) != l.File).Select(l => l.Level).ToList();
        Assert.True(stale.Count == 0, $"levels {string.Join(", ", stale)} changed since certification; run `levels certify`");
    }
}
