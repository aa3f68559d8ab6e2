namespace BubbleForest.Bot;

using System.Text;
using System.Text.Json;
using BubbleForest.Board;
using BubbleForest.Levels;

// The committed result of `levels certify`: the bars of both bots, and every level with its file's MD5 and
// each bot's results (the greedy bot's as `bot`).
public sealed record CertificationReport(int Runs, int CasualRuns, int Seed, Bars Bars, CasualBars CasualBars, IReadOnlyList<LevelCertificate> Levels)
{
    public const string FileName = "certification.json";

    public const string CasualMark = "casual: ";

    private static readonly JsonSerializerOptions Indented = new(BotSummary.Json) { WriteIndented = true };

    public bool Passed => Levels.All(l => l.Failures.Count == 0);

    // The new results, and the certificates kept from before for levels not played again (with the MD5 of
    // the file they played); every level's bars are judged again against its new neighbours.
    public static CertificationReport Build(Played played, string levelsFolder, Bars bars, CasualBars casualBars, IReadOnlyList<LevelCertificate>? kept = null)
    {
        var casual = played.Casual.ToDictionary(r => r.Level);
        var levels = played.Greedy.ToDictionary(r => r.Level, r => (Greedy: r, Casual: casual.GetValueOrDefault(r.Level), File: Digest(levelsFolder, r.Level)));
        foreach (var old in kept ?? [])
        {
            levels.TryAdd(old.Level, (old.Bot, old.Casual, old.File));
        }
        var ordered = levels.OrderBy(p => p.Key).ToList();
        var certificates = new List<LevelCertificate>();
        for (int i = 0; i < ordered.Count; i++)
        {
            var (level, (greedy, casualRun, file)) = ordered[i];
            var failures = bars.Failures(greedy, i > 0 ? ordered[i - 1].Value.Greedy : null);
            failures.AddRange(CasualFailures(casualBars, casualRun, i > 0 ? ordered[i - 1].Value.Casual : null, i + 1 < ordered.Count ? ordered[i + 1].Value.Casual : null));
            certificates.Add(new LevelCertificate(level, file, Bars.IsMilestone(level, (ModeGame)greedy.Mode), greedy, casualRun, failures));
        }
        return new CertificationReport(played.Runs, played.CasualRuns, Certifier.CertifySeed, bars, casualBars, certificates);
    }

    private static IEnumerable<string> CasualFailures(CasualBars bars, BotSummary? level, BotSummary? before, BotSummary? after) =>
        level is null ? [CasualMark + "not played"] : bars.Failures(level, before, after).Select(f => CasualMark + f);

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
