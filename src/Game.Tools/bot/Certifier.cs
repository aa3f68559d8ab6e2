namespace BubbleForest.Bot;

using System.Diagnostics;
using System.Globalization;

// Plays every level of a range with the greedy bot, J children at a time. The game keeps class-wide state,
// so levels run in child processes, `headless --bot greedy` on a few levels' files each: each level is a
// fresh game there, and a start of the program (most of it compiling) is paid once for the few.
public sealed class Certifier(ChildCommand child, string levelsFolder, int runs, int jobs, TextWriter progress)
{
    public const int CertifySeed = 1;

    // Levels a child plays: few enough that the children still share the work out evenly.
    private const int LevelsPerChild = 5;

    public int Seed { get; init; } = CertifySeed;

    // Measuring instead of certifying: the levels start with this many moves and stop when decided.
    public int? MeasureMoves { get; init; }

    public string Verb { get; init; } = "certify";

    public async Task<List<BotSummary>> RunAsync(IReadOnlyList<int> levels)
    {
        var results = new Dictionary<int, BotSummary>();
        var missing = levels.Where(level => !File.Exists(LevelFile(level))).ToHashSet();
        foreach (int level in missing)
        {
            results[level] = BotSummary.Failed(level, runs, $"no level file '{LevelFile(level)}'");
        }
        var chunks = levels.Distinct().Where(level => !missing.Contains(level)).Chunk(LevelsPerChild).ToList();
        int done = missing.Count;
        var options = new ParallelOptions { MaxDegreeOfParallelism = jobs };
        await Parallel.ForEachAsync(chunks, options, async (chunk, cancel) =>
        {
            var played = await PlayAsync(chunk, cancel);
            lock (results)
            {
                foreach (var summary in played)
                {
                    results[summary.Level] = summary;
                    progress.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{Verb}: {++done}/{levels.Count} levels (level {summary.Level}: {summary.Wins}/{summary.Runs} won)"));
                }
            }
        });
        return [.. levels.Select(level => results[level])];
    }

    private string LevelFile(int level) => Path.Combine(levelsFolder, level.ToString(CultureInfo.InvariantCulture));

    private async Task<List<BotSummary>> PlayAsync(int[] levels, CancellationToken cancel)
    {
        using var process = Process.Start(StartInfo(levels))!;
        var output = process.StandardOutput.ReadToEndAsync(cancel);
        var errors = process.StandardError.ReadToEndAsync(cancel);
        await process.WaitForExitAsync(cancel);
        var played = (await output).Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(BotSummary.Parse).OfType<BotSummary>().DistinctBy(summary => summary.Level).ToDictionary(summary => summary.Level);
        string why = FirstLine(await errors) ?? $"exit status {process.ExitCode}";
        return [.. levels.Select(level => played.GetValueOrDefault(level) ?? BotSummary.Failed(level, runs, why))];
    }

    private ProcessStartInfo StartInfo(int[] levels)
    {
        var info = new ProcessStartInfo(child.FileName)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (string arg in child.LeadingArgs.Concat(Arguments(levels)))
        {
            info.ArgumentList.Add(arg);
        }
        // A child's runs last seconds: compiling once, fully, costs less than tiering up in the background.
        info.Environment["DOTNET_TieredCompilation"] = "0";
        return info;
    }

    private IEnumerable<string> Arguments(int[] levels)
    {
        string[] common =
        [
            "headless", "--bot", GreedyBot.Name,
            "--level-dir", levelsFolder, "--levels", string.Join(',', levels.Select(level => level.ToString(CultureInfo.InvariantCulture))),
            "--runs", runs.ToString(CultureInfo.InvariantCulture), "--seed", Seed.ToString(CultureInfo.InvariantCulture),
        ];
        return MeasureMoves is { } moves ? [.. common, "--moves", moves.ToString(CultureInfo.InvariantCulture)] : common;
    }

    private static string? FirstLine(string text) => text.Split('\n', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault();
}
