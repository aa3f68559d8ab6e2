/*
 * Draws from a saved report without playing any level: it finds the report, loads it and hands it
 * to CurvePicture, returning 2 when an option or the report is missing.
 */
namespace BubbleForest.Bot;

using BubbleForest.Levels;

// `levels curve --png FILE [--report FILE]`: draws the certification report's curve, both bots, as a picture.
public static class CurveCommand
{
    public static int Run(IReadOnlyDictionary<string, string> options, TextWriter stdout, TextWriter stderr)
    {
        if (!options.TryGetValue("--png", out string? png))
        {
            stderr.WriteLine("levels: curve needs --png FILE");
            return 2;
        }
        string? levels = ContentFolder.FindLevels(Directory.GetCurrentDirectory());
        // A given --report wins; otherwise the report is looked for beside the level folder, and
        // the path stays null when there is no such folder either.
        string? path = options.TryGetValue("--report", out string? given) ? Path.GetFullPath(given) : levels is null ? null : CertificationReport.DefaultPath(levels);
        // Load gives null for a file that does not exist, so both cases end in the same message,
        // which names the path only if there is one.
        if (path is null || CertificationReport.Load(path) is not { } report)
        {
            stderr.WriteLine($"levels: no certification report{(path is null ? "" : $" '{path}'")}; give --report FILE or run `levels certify` first");
            return 2;
        }
        CurvePicture.Save(report, Path.GetFullPath(png));
        stdout.WriteLine($"levels: drew the curve of {report.Levels.Count} levels to {png}");
        return 0;
    }
}
