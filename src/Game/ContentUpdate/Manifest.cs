namespace BubbleForest.ContentUpdate;

using BubbleForest.Common;
using BubbleForest.Engine.Hosting;

/// <summary>
/// "files.txt": one "path|md5" line a file, lines split at "\n", empty ones skipped. The paths may come from a
/// server, so a line that names a place outside the level folder, or is not a path and a digest, is refused
/// with a log line and skips only that entry.
/// </summary>
public sealed class Manifest
{
    public const string FileName = "files.txt";

    private Manifest(string[] lines, List<ManifestEntry> entries, int refused) => (Lines, Entries, Refused) = (lines, entries, refused);

    /// <summary>Every line as it was split, empty ones too (the first extraction counts them).</summary>
    public string[] Lines { get; }

    public IReadOnlyList<ManifestEntry> Entries { get; }

    public int Refused { get; }

    // A path listed again is refused, so the list never brings more files than it names.
    public static Manifest Parse(string text)
    {
        var lines = text.Split('\n');
        var entries = new List<ManifestEntry>();
        var paths = new HashSet<string>(StringComparer.Ordinal);
        var refusals = new WarningTally();
        foreach (var line in lines)
        {
            if (line.Length == 0)
            {
                continue;
            }
            var (entry, problem) = Read(line);
            problem ??= paths.Add(entry!.Path) ? null : "it names a file listed before";
            if (problem is null)
            {
                entries.Add(entry!);
            }
            else
            {
                refusals.Add("Level list line refused, " + problem, LogText.Of(line));
            }
        }
        int refused = refusals.Total;
        refusals.WriteTo(Runtime.Current.Log.Warning);
        return new Manifest(lines, entries, refused);
    }

    // The digest is trimmed; its case is kept, since only an exact match counts as the same file.
    private static (ManifestEntry? Entry, string? Problem) Read(string line)
    {
        int bar = line.IndexOf('|', StringComparison.Ordinal);
        string path = bar < 0 ? line : line[..bar].Trim();
        string digest = bar < 0 ? "" : line[(bar + 1)..].Trim();
        string? problem = bar < 0 ? "it has no \"|\" between the path and the digest"
            : !FileDigest.LooksLikeOne(digest) ? "its digest is not 32 hexadecimal digits"
            : VaultPaths.Problem(path);
        return problem is null ? (new ManifestEntry(path, digest), null) : (null, problem);
    }
}
