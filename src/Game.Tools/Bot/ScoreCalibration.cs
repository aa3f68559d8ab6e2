namespace BubbleForest.Bot;

using System.Globalization;
using BubbleForest.Levels;

// Turns a certification report into the measured score table the star rule reads: for every level greedy
// won, the earned scores of its wins at the 20th, 50th and 80th percentile (nearest rank, so each is a
// score some run really reached).
public static class ScoreCalibration
{
    public const double LowRank = 0.2;
    public const double MiddleRank = 0.5;
    public const double HighRank = 0.8;
    public static readonly string TableFile = Path.Combine("src", "Game.Tools", "Levels", "MeasuredScores.cs");

    public static SortedDictionary<int, ScoreQuantiles> Quantiles(CertificationReport report)
    {
        var table = new SortedDictionary<int, ScoreQuantiles>();
        foreach (var level in report.Levels.Where(l => l.Bot.WonScores.Length > 0))
        {
            var scores = level.Bot.WonScores.Order().ToArray();
            table[level.Level] = new ScoreQuantiles(Rank(scores, LowRank), Rank(scores, MiddleRank), Rank(scores, HighRank));
        }
        return table;
    }

    public static int Rank(int[] sorted, double rank) => sorted[Math.Clamp((int)Math.Ceiling(rank * sorted.Length) - 1, 0, sorted.Length - 1)];

    public static string Source(IReadOnlyDictionary<int, ScoreQuantiles> table) =>
        MeasuredTableSource.Write("MeasuredScores", nameof(ScoreQuantiles), "`levels calibrate` from the certification report",
            table.Chunk(4).Select(line => "       " + string.Concat(line.Select(e => Entry(e.Key, e.Value)))));

    private static string Entry(int level, ScoreQuantiles q) =>
        string.Create(CultureInfo.InvariantCulture, $" [{level}] = new({q.Low}, {q.Middle}, {q.High}),");

    // `levels calibrate [--report FILE]`: writes the table into the repository's source.
    public static int Run(IReadOnlyDictionary<string, string> options, TextWriter stdout, TextWriter stderr)
    {
        if (ContentFolder.FindRoot(Directory.GetCurrentDirectory()) is not { } root)
        {
            stderr.WriteLine("levels: calibrate runs inside the repository");
            return 2;
        }
        string levels = Path.Combine(root, ContentFolder.RelativeLevels);
        string path = options.TryGetValue("--report", out string? given) ? Path.GetFullPath(given) : CertificationReport.DefaultPath(levels);
        if (CertificationReport.Load(path) is not { } report)
        {
            stderr.WriteLine($"levels: no certification report '{path}'; run `levels certify` first");
            return 2;
        }
        var table = Quantiles(report);
        string target = Path.Combine(root, TableFile);
        File.WriteAllText(target, Source(table));
        stdout.WriteLine($"levels: wrote measured scores of {table.Count} levels to {target}; rebuild, then `levels generate` and `levels manifest`");
        return 0;
    }
}
