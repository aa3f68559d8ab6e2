/*
 * Runs the headless command in process with a bot and reads its JSON summaries, errors and exit
 * status. Run goes through HeadlessCommand as a command line would, while RunWithInput calls
 * BotCommand directly so that it can supply standard input. Because equal seeds must give equal
 * text, the tests compare whole outputs: a repeat with its first run, and a batch of levels with
 * the same levels played one at a time.
 */
namespace BubbleForest.Tests.Bot;

using System.Text.Json;
using BubbleForest.Bot;
using BubbleForest.Headless;
using BubbleForest.Tests.Levels;

public sealed class BotCommandTests
{
    private static (int Status, string Out, string Err) Run(params string[] args)
    {
        var (stdout, stderr) = (new StringWriter(), new StringWriter());
        int status = HeadlessCommand.Run(args, stdout, stderr);
        return (status, stdout.ToString(), stderr.ToString());
    }

    [Fact]
    public void Greedy_plays_a_level_through_the_game_and_the_same_seeds_give_the_same_summary()
    {
        var first = Run("--level", "1", "--bot", "greedy", "--runs", "2", "--seed", "3");
        var again = Run("--level", "1", "--bot", "greedy", "--runs", "2", "--seed", "3");

        Assert.Equal(0, first.Status);
        Assert.Equal(first.Out, again.Out);
        using var json = JsonDocument.Parse(first.Out);
        var root = json.RootElement;
        // Only the presence of these names is checked here, so renaming a field in the summary
        // breaks this loop even when its value is right.
        foreach (string field in (string[])["level", "runs", "wins", "winRate", "avgMovesLeft", "avgScore", "avgStars", "avgShots"])
        {
            Assert.True(root.TryGetProperty(field, out _), $"no {field}");
        }
        Assert.Equal(1, root.GetProperty("level").GetInt32());
        Assert.Equal(2, root.GetProperty("runs").GetInt32());
        Assert.Equal(2, root.GetProperty("wins").GetInt32());
        Assert.True(root.GetProperty("avgShots").GetDouble() >= 3);
    }

    [Fact]
    public void Casual_misses_its_aim_the_same_way_for_the_same_seeds_and_plays_otherwise_with_another_spread()
    {
        var first = Run("--level", "5", "--bot", "casual", "--runs", "3", "--seed", "3");
        var again = Run("--level", "5", "--bot", "casual", "--runs", "3", "--seed", "3");
        // The seed stays at 3 and only the spread changes, so a difference in the output comes
        // from `--aim-sigma` and not from other boards or draws.
        var wider = Run("--level", "5", "--bot", "casual", "--runs", "3", "--seed", "3", "--aim-sigma", "6");

        Assert.Equal(0, first.Status);
        Assert.Equal(first.Out, again.Out);
        Assert.NotEqual(first.Out, wider.Out);
    }

    [Fact]
    public void Measuring_plays_the_same_shots_with_other_moves_and_stops_before_the_bonus_fling()
    {
        // The two command lines differ only in `--moves 99`, which makes the shot counts below
        // comparable.
        var normal = JsonDocument.Parse(Run("--level", "1", "--bot", "greedy", "--runs", "2", "--seed", "3").Out).RootElement;
        var measured = JsonDocument.Parse(Run("--level", "1", "--bot", "greedy", "--runs", "2", "--seed", "3", "--moves", "99").Out).RootElement;

        // Both runs must be won before the averages are compared: wonMoves has one entry per win,
        // whereas avgShots covers the runs. With two runs an average is a whole or a half number,
        // so comparing doubles exactly is sound.
        Assert.Equal(2, measured.GetProperty("wins").GetInt32());
        Assert.Equal(normal.GetProperty("avgShots").GetDouble(), measured.GetProperty("avgShots").GetDouble());
        var spent = measured.GetProperty("wonMoves").EnumerateArray().Select(m => m.GetInt32()).ToArray();
        // Holds as long as each shot on this level costs one move.
        Assert.Equal(measured.GetProperty("avgShots").GetDouble(), spent.Average());
        // The moves left were not fired: they are all still there.
        Assert.Equal(99 - spent.Average(), measured.GetProperty("avgMovesLeft").GetDouble());
    }

    [Fact]
    public void Levels_played_in_one_go_print_what_each_played_alone_prints_and_a_missing_file_fails_alone()
    {
        // A random folder name keeps test runs going on at the same time out of each other's level
        // files.
        string folder = Path.Combine(Path.GetTempPath(), "bf-levels-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            foreach (int level in (int[])[1, 2])
            {
                // Files are named by the bare level number, which is how `--level-dir` finds them.
                // Level 7 is asked for below but gets no file.
                File.WriteAllText(Path.Combine(folder, level.ToString()), CommittedLevels.Text(level));
            }
            string[] common = ["--bot", "greedy", "--runs", "2", "--seed", "3"];

            var together = Run([.. common, "--level-dir", folder, "--levels", "1,7,2"]);
            // A list of `-` reads the level numbers from the input, one a line, and must act just
            // like the list given outright.
            var asked = RunWithInput("1\n7\n2\n", [.. common, "--level-dir", folder, "--levels", "-"]);
            var alone = (int[])[1, 2];

            foreach (var run in (ReadOnlySpan<(int Status, string Out, string Err)>)[together, asked])
            {
                // One missing level makes the whole batch end with status 2, though levels 1 and 2
                // still print their summaries.
                Assert.Equal(2, run.Status);
                Assert.Contains($"no level file '{Path.Combine(folder, "7")}'", run.Err);
                var lines = SplitLines(run.Out).ToList();
                // Output keeps the order asked, 1, 7, 2, so the played levels are at 0 and 2 and
                // the failed one is at 1. `--level-number` is needed when playing alone because a
                // level file given by path does not bring its number along.
                Assert.Equal(alone.Select(level => Run([.. common, "--level-file", Path.Combine(folder, level.ToString()), "--level-number", level.ToString()]).Out), [lines[0], lines[2]]);
                Assert.Equal($"no level file '{Path.Combine(folder, "7")}'", BotSummary.Parse(lines[1])!.Error);
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static (int Status, string Out, string Err) RunWithInput(string input, params string[] args)
    {
        var (stdout, stderr) = (new StringWriter(), new StringWriter());
        // The options must parse; Options is null-forgiven here, so a bad argument list would
        // surface as a failure inside the command and not as a parse message.
        int status = BotCommand.Run(HeadlessOptions.Parse(args).Options!, new StringReader(input), stdout, stderr);
        return (status, stdout.ToString(), stderr.ToString());
    }

    /// <summary>
    /// Puts back the line feed that Split removes, so a line can be compared with the full output
    /// of a single run.
    /// </summary>
    private static IEnumerable<string> SplitLines(string text) => text.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => line + "\n");

    /// <summary>
    /// Messages are matched as fragments. The list `2-1` comes with both of its companion options,
    /// so what is refused there is the backward range itself.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--level", "1", "--bot", "lucky" }, 2, "unknown bot 'lucky' (known: greedy, casual)")]
    [InlineData(new[] { "--level", "1", "--bot", "casual", "--aim-sigma", "-1" }, 2, "--aim-sigma needs degrees, 0 or more")]
    [InlineData(new[] { "--level", "1", "--bot", "greedy", "--moves", "0" }, 2, "--moves needs a whole number above 0")]
    [InlineData(new[] { "--level", "1", "--moves", "30" }, 2, "--moves measures a bot's runs")]
    [InlineData(new[] { "--level", "1", "--bot", "greedy", "--runs", "0" }, 2, "--runs needs a whole number above 0")]
    [InlineData(new[] { "--level-file", "/no/such/level", "--level-number", "3", "--bot", "greedy" }, 2, "no level file")]
    [InlineData(new[] { "--levels", "1,2", "--bot", "greedy" }, 2, "--levels LIST --level-dir DIR go together")]
    [InlineData(new[] { "--levels", "1,2", "--level-dir", "/tmp" }, 2, "--levels LIST --level-dir DIR go together")]
    [InlineData(new[] { "--levels", "-", "--bot", "greedy" }, 2, "--levels LIST --level-dir DIR go together")]
    [InlineData(new[] { "--levels", "2-1", "--level-dir", "/tmp", "--bot", "greedy" }, 2, "--levels:")]
    public void Bad_bot_options_stop_with_status_two_and_say_why(string[] args, int status, string message)
    {
        var result = Run(args);

        Assert.Equal(status, result.Status);
        Assert.Contains(message, result.Err);
    }
}
