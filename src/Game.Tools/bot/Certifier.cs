namespace BubbleForest.Bot;

using System.Diagnostics;
using System.Globalization;

// Plays every level of a range with the greedy bot, J levels at a time. The game keeps class-wide state,
// so each level runs in a child process of its own: `headless --bot greedy` on the level's file.
public sealed class Certifier(ChildCommand child, string levelsFolder, int runs, int jobs, TextWriter progress)
{
    public const int CertifySeed = 1;

    public int Seed { get; init; } = CertifySeed;

    // Measuring instead of certifying: the levels start with this many moves and stop when decided.
    public int? MeasureMoves { get; init; }

    public string Verb { get; init; } = "certify";

    public async Task<List<BotSummary>> RunAsync(IReadOnlyList<int> levels)
    {
        var results = new BotSummary[levels.Count];
        int done = 0;
        var options = new ParallelOptions { MaxDegreeOfParallelism = jobs };
        await Parallel.ForEachAsync(Enumerable.Range(0, levels.Count), options, async (i, cancel) =>
        {
            results[i] = await PlayAsync(levels[i], cancel);
            int finished = Interlocked.Increment(ref done);
            lock (progress)
            {
                progress.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{Verb}: {finished}/{levels.Count} levels (level {levels[i]}: {results[i].Wins}/{results[i].Runs} won)"));
            }
        });
        return [.. results];
    }

    private async Task<BotSummary> PlayAsync(int level, CancellationToken cancel)
    {
        string file = Path.Combine(levelsFolder, level.ToString(CultureInfo.InvariantCulture));
        if (!File.Exists(file))
        {
            return BotSummary.Failed(level, runs, $"no level file '{file}'");
        }
        using var process = Process.Start(StartInfo(level, file))!;
        var output = process.StandardOutput.ReadToEndAsync(cancel);
        var errors = process.StandardError.ReadToEndAsync(cancel);
        await process.WaitForExitAsync(cancel);
        string text = (await output).Trim();
        return BotSummary.Parse(text) ?? BotSummary.Failed(level, runs, FirstLine(await errors) ?? $"exit status {process.ExitCode}");
    }

    private ProcessStartInfo StartInfo(int level, string file)
    {
        var info = new ProcessStartInfo(child.FileName)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (string arg in child.LeadingArgs.Concat(Arguments(level, file)))
        {
            info.ArgumentList.Add(arg);
        }
        // A level's runs last seconds: compiling once, fully, costs less than tiering up in the background.
        info.Environment["DOTNET_TieredCompilation"] = "0";
        return info;
    }

    private IEnumerable<string> Arguments(int level, string file)
    {
        string[] common =
        [
            "headless", "--bot", GreedyBot.Name,
            "--level-file", file, "--level-number", level.ToString(CultureInfo.InvariantCulture),
            "--runs", runs.ToString(CultureInfo.InvariantCulture), "--seed", Seed.ToString(CultureInfo.InvariantCulture),
        ];
        return MeasureMoves is { } moves ? [.. common, "--moves", moves.ToString(CultureInfo.InvariantCulture)] : common;
    }

    private static string? FirstLine(string text) => text.Split('\n', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault();
}
