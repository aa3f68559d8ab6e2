namespace BubbleForest.Bot;

using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;

// Plays every level of a range with a bot (greedy unless told), J children at a time. The game keeps class-wide state,
// so levels run in child processes, `headless --bot greedy --levels -`: each level is a fresh game there, and a
// start of the program (most of it compiling) is paid once a child. Each child is given its next level when it
// answers the last, so the children share the work out evenly; one that dies fails the level it was playing
// and a fresh one goes on with the rest.
public sealed class Certifier(ChildCommand child, string levelsFolder, int runs, int jobs, TextWriter progress)
{
    public const int CertifySeed = 1;

    public int Seed { get; init; } = CertifySeed;

    // Measuring instead of certifying: the levels start with this many moves and stop when decided.
    public int? MeasureMoves { get; init; }

    public string Verb { get; init; } = "certify";

    public string Bot { get; init; } = GreedyBot.Name;

    public async Task<List<BotSummary>> RunAsync(IReadOnlyList<int> levels)
    {
        var results = new Dictionary<int, BotSummary>();
        var missing = levels.Where(level => !File.Exists(LevelFile(level))).ToHashSet();
        foreach (int level in missing)
        {
            results[level] = BotSummary.Failed(level, runs, $"no level file '{LevelFile(level)}'");
        }
        var waiting = new ConcurrentQueue<int>(levels.Distinct().Where(level => !missing.Contains(level)));
        int done = missing.Count;
        void Record(BotSummary summary)
        {
            lock (results)
            {
                results[summary.Level] = summary;
                progress.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{Verb} ({Bot}): {++done}/{levels.Count} levels (level {summary.Level}: {summary.Wins}/{summary.Runs} won)"));
            }
        }
        var children = Enumerable.Range(0, Math.Min(jobs, waiting.Count)).Select(_ => Task.Run(() => PlayAsync(waiting, Record)));
        await Task.WhenAll(children);
        return [.. levels.Select(level => results[level])];
    }

    private string LevelFile(int level) => Path.Combine(levelsFolder, level.ToString(CultureInfo.InvariantCulture));

    // One child after another plays the waiting levels until none is left.
    private async Task PlayAsync(ConcurrentQueue<int> waiting, Action<BotSummary> record)
    {
        while (!waiting.IsEmpty)
        {
            using var worker = new CertifyChild(StartInfo());
            while (waiting.TryDequeue(out int level))
            {
                var summary = await worker.PlayAsync(level);
                record(summary ?? BotSummary.Failed(level, runs, await worker.DeathAsync()));
                if (summary is null)
                {
                    break;
                }
            }
            await worker.FinishAsync();
        }
    }

    private ProcessStartInfo StartInfo()
    {
        var info = new ProcessStartInfo(child.FileName)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (string arg in child.LeadingArgs.Concat(Arguments()))
        {
            info.ArgumentList.Add(arg);
        }
        // A child plays for the whole certification: its hot code is worth optimising with the profile it gathers.
        info.Environment["DOTNET_TieredPGO"] = "1";
        // A run allocates about 10 MB that lives as long as the run: with the default first generation of a few
        // MB nearly every collection promoted a run's objects and was a second-generation one. 64 MB (hex).
        info.Environment["DOTNET_GCgen0size"] = "4000000";
        return info;
    }

    private IEnumerable<string> Arguments()
    {
        string[] common =
        [
            "headless", "--bot", Bot, "--level-dir", levelsFolder, "--levels", "-",
            "--runs", runs.ToString(CultureInfo.InvariantCulture), "--seed", Seed.ToString(CultureInfo.InvariantCulture),
        ];
        return MeasureMoves is { } moves ? [.. common, "--moves", moves.ToString(CultureInfo.InvariantCulture)] : common;
    }
}
