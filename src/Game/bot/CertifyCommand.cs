/*
 * Turns parsed options into a certification run and an exit status: 2 for unusable options or no
 * level folder, 1 when a level misses a bar, 0 otherwise. Run checks its input before any level is
 * played, blocks while Certifier plays the range, and saves the report built from the results.
 * Only then does Verdict print the outcome and pick the status, so the report is written even when
 * levels fail.
 */
namespace BubbleForest.Bot;

using System.Diagnostics;
using System.Globalization;
using BubbleForest.Levels;

// `levels certify [--from A --to B] [--runs R] [--jobs J] [--dir DIR] [--out FILE]`: plays the levels with the
// greedy bot, writes the report, and fails naming every level that misses a bar.
public static class CertifyCommand
{
    public const int DefaultRuns = 20;

    public static int Run(IReadOnlyDictionary<string, string> options, TextWriter stdout, TextWriter stderr)
    {
        // The order check comes last because it needs both ends parsed; "--from 5" alone runs from
        // 5 to LevelCount, while "--from 5 --to 3" is refused.
        if (!TryNumber(options, "--from", 1, out int from) || !TryNumber(options, "--to", LevelTable.LevelCount, out int to)
            || !TryNumber(options, "--runs", DefaultRuns, out int runs) || !TryNumber(options, "--jobs", Environment.ProcessorCount, out int jobs)
            || from > to)
        {
            stderr.WriteLine("levels: --from, --to, --runs and --jobs need whole numbers above 0, with --from not above --to");
            return 2;
        }
        string? folder = options.TryGetValue("--dir", out string? dir) ? Path.GetFullPath(dir) : ContentFolder.FindLevels(Directory.GetCurrentDirectory());
        if (folder is null || !Directory.Exists(folder))
        {
            stderr.WriteLine("levels: no level folder: give --dir DIR, or run inside the repository");
            return 2;
        }
        string output = options.TryGetValue("--out", out string? file) ? Path.GetFullPath(file) : CertificationReport.DefaultPath(folder);
        var clock = Stopwatch.StartNew();
        var certifier = new Certifier(ChildCommand.Current(), folder, runs, jobs, stderr);
        // Range takes a count, hence the + 1: from 3 to 5 gives 3, 4 and 5. GetResult rethrows a
        // failure as itself, not wrapped in an AggregateException.
        var results = certifier.RunAsync(Enumerable.Range(from, to - from + 1).ToList()).GetAwaiter().GetResult();
        var report = CertificationReport.Build(results, folder, runs, new Bars());
        report.Save(output);
        stdout.WriteLine(string.Create(CultureInfo.InvariantCulture, $"levels: certified {results.Count} levels x {runs} runs in {clock.Elapsed.TotalSeconds:F0} s on {jobs} jobs; wrote {output}"));
        return Verdict(report, stdout, stderr);
    }

    private static int Verdict(CertificationReport report, TextWriter stdout, TextWriter stderr)
    {
        foreach (var level in report.Levels.Where(l => l.Failures.Count > 0))
        {
            stderr.WriteLine($"levels: level {level.Level} fails: {string.Join("; ", level.Failures)}");
        }
        int failed = report.Levels.Count(l => l.Failures.Count > 0);
        stdout.WriteLine(failed == 0 ? "levels: every level passes its bars" : $"levels: {failed} of {report.Levels.Count} levels fail their bars");
        return failed == 0 ? 0 : 1;
    }

    private static bool TryNumber(IReadOnlyDictionary<string, string> options, string name, int fallback, out int value)
    {
        value = fallback;
        // A missing option succeeds with the fallback. A given one must be digits only: "-1", " 5"
        // and overflowing values do not parse, and "0" parses but is refused.
        return !options.TryGetValue(name, out string? text)
            || int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out value) && value > 0;
    }
}
