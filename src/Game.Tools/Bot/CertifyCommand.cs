/*
 * Turns command-line options into a certification report and an exit status. Options are checked
 * first, so bad input returns 2 before any child is started. The two Certifier runs then go one
 * after the other over the same levels and folder, and their results are merged with the usable
 * part of an earlier report. The report is saved before Verdict judges it, so a failing
 * certification still leaves its results on disk.
 */
namespace BubbleForest.Bot;

using System.Diagnostics;
using System.Globalization;
using BubbleForest.Levels;

// `levels certify [--levels LIST | --from A --to B] [--runs R] [--casual-runs C] [--jobs J] [--dir DIR] [--out FILE]`:
// plays the levels with the greedy bot and then the casual one, writes the report, and fails naming every level
// that misses a bar of either.
public static class CertifyCommand
{
    public const int DefaultRuns = 20;

    public const int DefaultCasualRuns = 40;

    public static int Run(IReadOnlyDictionary<string, string> options, TextWriter stdout, TextWriter stderr)
    {
        if (LevelSelection.Read(options, out string? error) is not { } levels)
        {
            stderr.WriteLine($"levels: {error}");
            return 2;
        }
        // An option left out takes its default, so the check fails only on a value that was given
        // and is not a positive whole number.
        if (!TryNumber(options, "--runs", DefaultRuns, out int runs) || !TryNumber(options, "--casual-runs", DefaultCasualRuns, out int casualRuns)
            || !TryNumber(options, "--jobs", Environment.ProcessorCount, out int jobs))
        {
            stderr.WriteLine("levels: --runs, --casual-runs and --jobs need whole numbers above 0");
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
        // Blocks until every greedy child has finished, so the casual children never compete with
        // them for the same jobs.
        var greedy = new Certifier(ChildCommand.Current(), folder, runs, jobs, stderr).RunAsync(levels).GetAwaiter().GetResult();
        var casual = new Certifier(ChildCommand.Current(), folder, casualRuns, jobs, stderr) { Bot = CasualBot.Name }.RunAsync(levels).GetAwaiter().GetResult();
        // Certifying some levels keeps the rest of an existing report of the same runs.
        var kept = CertificationReport.Load(output) is { } old && old.Runs == runs && old.CasualRuns == casualRuns ? old.Levels : [];
        // New results win over kept ones for the same level, because Build adds a kept certificate
        // only where the level is not there yet.
        var report = CertificationReport.Build(new Played(greedy, runs, casual, casualRuns), folder, new Bars(), new CasualBars(), kept);
        report.Save(output);
        stdout.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"levels: certified {levels.Count} levels x {runs} greedy and {casualRuns} casual runs in {clock.Elapsed.TotalSeconds:F0} s on {jobs} jobs; wrote {output}"));
        return Verdict(report, stdout, stderr);
    }

    /// <summary>
    /// Judges the whole report, so a level kept from an earlier run can also make the command
    /// return 1.
    /// </summary>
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

    /// <summary>
    /// NumberStyles.None takes digits only, so "+5", "-1" and " 5" are refused; "0" parses but
    /// fails the test above 0. After a refusal the value no longer holds the fallback.
    /// </summary>
    internal static bool TryNumber(IReadOnlyDictionary<string, string> options, string name, int fallback, out int value)
    {
        value = fallback;
        return !options.TryGetValue(name, out string? text)
            || int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out value) && value > 0;
    }
}
