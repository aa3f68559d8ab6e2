namespace BubbleForest.Bot;

using System.Text;
using System.Text.Json;
using BubbleForest.Board;
using BubbleForest.Levels;

// The committed result of `levels certify`: the bars, and every level with its file's MD5 and the bot's results.
public sealed record CertificationReport(int Runs, int Seed, Bars Bars, IReadOnlyList<LevelCertificate> Levels)
{
    public const string FileName = "certification.json";

    private static readonly JsonSerializerOptions Indented = new(BotSummary.Json) { WriteIndented = true };

    public bool Passed => Levels.All(l => l.Failures.Count == 0);

    // The new results, and the certificates kept from before for levels not played again (with the MD5 of
    // the file they played); every level's bars are judged again against its new neighbour.
    public static CertificationReport Build(IReadOnlyList<BotSummary> results, string levelsFolder, int runs, Bars bars, IReadOnlyList<LevelCertificate>? kept = null)
    {
        var played = results.ToDictionary(r => r.Level, r => (Summary: r, File: Digest(levelsFolder, r.Level)));
        foreach (var old in kept ?? [])
        {
            played.TryAdd(old.Level, (old.Bot, old.File));
        }
        var certificates = new List<LevelCertificate>();
        BotSummary? previous = null;
        foreach (var (level, (summary, file)) in played.OrderBy(p => p.Key))
        {
            bool milestone = Bars.IsMilestone(level, (ModeGame)summary.Mode);
            certificates.Add(new LevelCertificate(level, file, milestone, summary, bars.Failures(summary, previous)));
            previous = summary;
        }
        return new CertificationReport(runs, Certifier.CertifySeed, bars, certificates);
    }

    private static string Digest(string levelsFolder, int level)
    {
        string path = Path.Combine(levelsFolder, level.ToString(System.Globalization.CultureInfo.InvariantCulture));
        return File.Exists(path) ? ContentManifest.Digest(path) : "";
    }

    // The default home of the report: beside the level folder, so the content manifest does not list it.
    public static string DefaultPath(string levelsFolder) => Path.Combine(Path.GetDirectoryName(levelsFolder)!, FileName);

    public string ToJson() => JsonSerializer.Serialize(this, Indented) + "\n";

    public void Save(string path) => File.WriteAllText(path, ToJson(), new UTF8Encoding(encoderShouldEmitUTF8Identifier: false));

    public static CertificationReport? Load(string path) =>
        File.Exists(path) ? JsonSerializer.Deserialize<CertificationReport>(File.ReadAllText(path), BotSummary.Json) : null;
}
