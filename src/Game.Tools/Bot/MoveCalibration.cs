namespace BubbleForest.Bot;

using System.Globalization;
using BubbleForest.Levels;

// `levels measure [--levels LIST | --from A --to B] [--runs R] [--jobs J] [--moves M]`: plays the committed levels with
// the casual bot and plenty of moves (M) and writes the moves each won run spent into the table the move budget
// reads. Levels outside the range keep what was measured before.
public static class MoveCalibration
{
    public const int DefaultRuns = CertifyCommand.DefaultCasualRuns;
    public const int Plenty = 150;

    // The certification's own runs: a level's moves then give the casual share certification finds, but for
    // the last shot, which has no second ball to swap to.
    public const int Seed = Certifier.CertifySeed;

    public static readonly string TableFile = Path.Combine("src", "Game.Tools", "Levels", "MeasuredMoves.cs");

    public static int Run(IReadOnlyDictionary<string, string> options, TextWriter stdout, TextWriter stderr)
    {
        if (LevelSelection.Read(options, out string? error) is not { } levels)
        {
            stderr.WriteLine($"levels: {error}");
            return 2;
        }
        if (!CertifyCommand.TryNumber(options, "--runs", DefaultRuns, out int runs) || !CertifyCommand.TryNumber(options, "--jobs", Environment.ProcessorCount, out int jobs)
            || !CertifyCommand.TryNumber(options, "--moves", Plenty, out int moves))
        {
            stderr.WriteLine("levels: --runs, --jobs and --moves need whole numbers above 0");
            return 2;
        }
        if (ContentFolder.FindRoot(Directory.GetCurrentDirectory()) is not { } root)
        {
            stderr.WriteLine("levels: measure runs inside the repository");
            return 2;
        }
        var certifier = new Certifier(ChildCommand.Current(), Path.Combine(root, ContentFolder.RelativeLevels), runs, jobs, stderr)
        {
            Seed = Seed,
            MeasureMoves = moves,
            Verb = "measure",
            Bot = CasualBot.Name,
        };
        var results = certifier.RunAsync(levels).GetAwaiter().GetResult();
        var table = new SortedDictionary<int, MoveSample>(MeasuredMoves.ByLevel.ToDictionary());
        foreach (var result in results.Where(r => r.Error is null))
        {
            table[result.Level] = new MoveSample(result.Runs, result.WonMoves);
        }
        File.WriteAllText(Path.Combine(root, TableFile), Source(table));
        stdout.WriteLine($"levels: wrote the moves of {results.Count(r => r.Error is null)} measured levels to {TableFile}; rebuild, then `levels generate` and `levels manifest`");
        return Report(results, stderr);
    }

    public static string Source(IReadOnlyDictionary<int, MoveSample> table) =>
        MeasuredTableSource.Write("MeasuredMoves", nameof(MoveSample), "`levels measure`",
            table.Select(e => string.Create(CultureInfo.InvariantCulture, $"        [{e.Key}] = new({e.Value.Runs}, [{string.Join(", ", e.Value.WonMoves)}]),")));

    private static int Report(IEnumerable<BotSummary> results, TextWriter stderr)
    {
        var failed = results.Where(r => r.Error is not null).ToList();
        failed.ForEach(r => stderr.WriteLine($"levels: level {r.Level} did not play: {r.Error}"));
        return failed.Count == 0 ? 0 : 1;
    }
}
