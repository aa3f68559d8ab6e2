/*
 * Turns the bot's results into a certificate per level, judged against the bars, and stores the
 * whole as JSON. Build does the judging; Save and Load move the finished report to and from disk
 * with matching serializer options, so a loaded report carries its recorded failures and isn't
 * judged again.
 */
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

    /// <summary>
    /// Also true for a report with no levels.
    /// </summary>
    public bool Passed => Levels.All(l => l.Failures.Count == 0);

    public static CertificationReport Build(IReadOnlyList<BotSummary> results, string levelsFolder, int runs, Bars bars)
    {
        var certificates = new List<LevelCertificate>();
        BotSummary? previous = null;
        // Sorted because each level is judged together with the one before it in this order; the
        // first gets null, and a gap in the numbers is simply stepped over.
        foreach (var result in results.OrderBy(r => r.Level))
        {
            string path = Path.Combine(levelsFolder, result.Level.ToString(System.Globalization.CultureInfo.InvariantCulture));
            // A missing level file gives an empty digest instead of stopping the build.
            string digest = File.Exists(path) ? ContentManifest.Digest(path) : "";
            bool milestone = Bars.IsMilestone(result.Level, (ModeGame)result.Mode);
            certificates.Add(new LevelCertificate(result.Level, digest, milestone, result, bars.Failures(result, previous)));
            previous = result;
        }
        return new CertificationReport(runs, Certifier.Seed, bars, certificates);
    }

    // The default home of the report: beside the level folder, so the content manifest does not list it.
    public static string DefaultPath(string levelsFolder) => Path.Combine(Path.GetDirectoryName(levelsFolder)!, FileName);

    public string ToJson() => JsonSerializer.Serialize(this, Indented) + "\n";

    public void Save(string path) => File.WriteAllText(path, ToJson(), new UTF8Encoding(encoderShouldEmitUTF8Identifier: false));

    /// <summary>
    /// A missing file gives null, but malformed JSON throws.
    /// </summary>
    public static CertificationReport? Load(string path) =>
        File.Exists(path) ? JsonSerializer.Deserialize<CertificationReport>(File.ReadAllText(path), BotSummary.Json) : null;
}
