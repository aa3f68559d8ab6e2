namespace BubbleForest.Bot;

using System.Globalization;
using BubbleForest.Board;
using BubbleForest.Headless;

// `headless --bot NAME --runs R [--seed S] [--boosts] [--moves N] [--aim-sigma DEG]`: plays a level R times with seeds S, S+1, ...
// and prints one JSON summary; with `--levels LIST --level-dir DIR`, one line a level, played one after another
// (each a fresh game, as each run is), so many levels pay for one start of the program. With `--levels -` the
// levels come on standard input as they are wanted, each answered before the next is read.
public static class BotCommand
{
    public static int Run(HeadlessOptions options, TextWriter stdout, TextWriter stderr) => Run(options, Console.In, stdout, stderr);

    public static int Run(HeadlessOptions options, TextReader stdin, TextWriter stdout, TextWriter stderr)
    {
        if (Create(options.Bot!, options.AimSigma) is not { } bot)
        {
            stderr.WriteLine($"headless: unknown bot '{options.Bot}' (known: {GreedyBot.Name}, {CasualBot.Name})");
            return 2;
        }
        if (options.LevelsFromInput)
        {
            return PlayLevels(InputLevels(stdin, stdout, stderr), options, bot, stdout, stderr);
        }
        if (options.Levels is not { } levels)
        {
            return PlayLevel(options.Level!.Value, options.LevelFile, options, bot, stdout, stderr);
        }
        return PlayLevels(levels, options, bot, stdout, stderr);
    }

    private static int PlayLevels(IEnumerable<int> levels, HeadlessOptions options, Func<int, IBot> bot, TextWriter stdout, TextWriter stderr)
    {
        int status = 0;
        foreach (int level in levels)
        {
            string file = Path.Combine(options.LevelFolder!, level.ToString(CultureInfo.InvariantCulture));
            status = Math.Max(status, PlayLevel(level, file, options, bot, stdout, stderr));
        }
        return status;
    }

    // Level numbers one a line until the input ends; a line that is none is said and skipped. After each level's
    // line an empty line goes to the error stream, so a reader of both knows which messages came with which level.
    private static IEnumerable<int> InputLevels(TextReader stdin, TextWriter stdout, TextWriter stderr)
    {
        while (stdin.ReadLine() is { } line)
        {
            if (int.TryParse(line.Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out int level) && level > 0)
            {
                yield return level;
                stdout.Flush();
                stderr.WriteLine();
                stderr.Flush();
            }
            else
            {
                stderr.WriteLine($"headless: '{line}' is not a level number");
            }
        }
    }

    // A bot for one run, given the run's seed (the casual bot's aim misses are drawn from it).
    public static Func<int, IBot>? Create(string name, double aimSigma = CasualBot.DefaultSigmaDegrees) => name switch
    {
        GreedyBot.Name => _ => new GreedyBot(),
        CasualBot.Name => seed => new CasualBot(new AimError(seed, aimSigma)),
        _ => null,
    };

    private static int PlayLevel(int level, string? levelFile, HeadlessOptions options, Func<int, IBot> bot, TextWriter stdout, TextWriter stderr)
    {
        if (levelFile is not null && !File.Exists(levelFile))
        {
            stderr.WriteLine($"headless: no level file '{levelFile}'");
            stdout.WriteLine(BotSummary.Failed(level, options.Runs, $"no level file '{levelFile}'").ToJson());
            return 2;
        }
        var readContent = LevelTexts.Read;
        if (levelFile is not null)
        {
            string text = File.ReadAllText(levelFile);
            LevelTexts.Read = n => n == level ? text : readContent(n);
        }
        try
        {
            var results = Enumerable.Range(0, options.Runs)
                .Select(i => new BotGame(level, options.Seed + i, options.Boosts, options.MeasureMoves).Play(bot(options.Seed + i)))
                .ToList();
            stdout.WriteLine(BotSummary.Of(level, (int)LevelParameters.ModeOf(level), results).ToJson());
            return 0;
        }
        catch (BotRunException error)
        {
            stderr.WriteLine($"headless: level {level}: {error.Message}");
            stdout.WriteLine(BotSummary.Failed(level, options.Runs, error.Message).ToJson());
            return 1;
        }
        finally
        {
            LevelTexts.Read = readContent;
        }
    }
}
