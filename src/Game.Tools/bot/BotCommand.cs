/*
 * Plays one level repeatedly and reports through both output and exit code: 0 for a finished
 * summary, 1 when a run fails, 2 when the bot or level file is unknown, before any game starts. A
 * level file takes effect by swapping the static LevelTexts.Read for the length of the call, so
 * overlapping calls would disturb each other.
 */
namespace BubbleForest.Bot;

using BubbleForest.Board;
using BubbleForest.Headless;

// `headless --bot NAME --runs R [--seed S] [--boosts] [--moves N]`: plays a level R times with seeds S, S+1, ...
// and prints one JSON summary.
public static class BotCommand
{
    public static int Run(HeadlessOptions options, TextWriter stdout, TextWriter stderr)
    {
        if (Create(options.Bot!) is not { } bot)
        {
            stderr.WriteLine($"headless: unknown bot '{options.Bot}' (known: {GreedyBot.Name})");
            return 2;
        }
        if (options.LevelFile is { } file && !File.Exists(file))
        {
            stderr.WriteLine($"headless: no level file '{file}'");
            return 2;
        }
        int level = options.Level!.Value;
        var readContent = LevelTexts.Read;
        if (options.LevelFile is { } levelFile)
        {
            string text = File.ReadAllText(levelFile);
            // Only this level gets the file's text; others go through the saved reader, as calling
            // LevelTexts.Read here would recurse.
            LevelTexts.Read = n => n == level ? text : readContent(n);
        }
        try
        {
            // ToList plays the games here, in seed order and with one shared bot.
            var results = Enumerable.Range(0, options.Runs)
                .Select(i => new BotGame(level, options.Seed + i, options.Boosts, options.MeasureMoves).Play(bot))
                .ToList();
            stdout.WriteLine(BotSummary.Of(level, (int)LevelParameters.ModeOf(level), results).ToJson());
            return 0;
        }
        catch (BotRunException error)
        {
            stderr.WriteLine($"headless: level {level}: {error.Message}");
            // A failed level still prints a summary, which Certifier parses from the output.
            stdout.WriteLine(BotSummary.Failed(level, options.Runs, error.Message).ToJson());
            return 1;
        }
        finally
        {
            LevelTexts.Read = readContent;
        }
    }

    public static IBot? Create(string name) => name == GreedyBot.Name ? new GreedyBot() : null;
}
