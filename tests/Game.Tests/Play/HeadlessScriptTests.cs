/*
 * Runs the headless command on small scripts and checks its exit status, its printed state, its
 * error text and the results it stores. Run writes the script to a temporary file, starts level 1
 * with a given seed and catches both outputs in memory. FileAndStdin skips the command and
 * compares the two ways of loading a script. Temporary files and folders are removed in finally
 * blocks, so a failed check leaves none behind.
 */
namespace BubbleForest.Tests.Play;

using BubbleForest.Headless;
using BubbleForest.Scripting;

public sealed class HeadlessScriptTests
{
    private static (int Status, string Out, string Err) Run(string script, int seed, params string[] more)
    {
        string path = Path.GetTempFileName();
        File.WriteAllText(path, script);
        try
        {
            var (stdout, stderr) = (new StringWriter(), new StringWriter());
            // The invariant culture keeps the seed's text the same on each machine. Extra
            // arguments, such as a data folder, go last.
            string[] args = ["--level", "1", "--seed", seed.ToString(System.Globalization.CultureInfo.InvariantCulture), "--script", path, .. more];
            int status = HeadlessCommand.Run(args, stdout, stderr);
            return (status, stdout.ToString(), stderr.ToString());
        }
        finally
        {
            File.Delete(path);
        }
    }

    [Fact]
    public void TheSameScriptAndSeedGiveTheSameFinalState()
    {
        const string script = "# three shots and a swap\nshoot 0\nshoot -30\nswitch\nshoot 40\n";
        var first = Run(script, 5);
        var second = Run(script, 5);
        Assert.Equal(0, first.Status);
        // The whole printed state is compared, so anything in it that depends on time or on
        // unseeded chance would fail here.
        Assert.Equal(first.Out, second.Out);
        // Three and not four or five: the comment line and the swap are not counted as steps.
        Assert.Contains("\"steps\":3", first.Out);
        Assert.Contains("\"gameState\":\"Playing\"", first.Out);
        Assert.Contains("\"launcher\":[", first.Out);
    }

    [Theory]
    [InlineData("jump 3\n", "line 1: unknown command 'jump'")]
    [InlineData("# fine\nshoot-at 2\n", "line 2: bad arguments")]
    [InlineData("wait -1\n", "line 1: bad arguments")]
    [InlineData("wait 3600\nwait 3600.5\n", "line 2: wait is at most 3600 seconds, not 3600.5")]
    [InlineData("wait 1e9\n", "line 1: wait is at most 3600 seconds, not 1e9")]
    [InlineData("boost rocket\n", "line 1: bad arguments")]
    [InlineData("give aim 1.5\n", "line 1: bad arguments")]
    [InlineData("close now\n", "line 1: bad arguments")]
    public void ABadLineStopsTheRunWithStatusTwoNamingIt(string script, string message)
    {
        var (status, _, err) = Run(script, 1);
        Assert.Equal(2, status);
        Assert.Contains(message, err);
    }

    // The whole game's lines mean nothing to one level: refused before anything is played, never taken as a wait.
    [Theory]
    [InlineData("dump\n", "line 1: 'dump'")]
    [InlineData("shoot 0\nback\n", "line 2: 'back'")]
    [InlineData("quit\n", "line 1: 'quit'")]
    [InlineData("watch\n", "line 1: 'watch'")]
    [InlineData("close-video\n", "line 1: 'close-video'")]
    [InlineData("background\n", "line 1: 'background'")]
    [InlineData("clock 60\n", "line 1: 'clock'")]
    [InlineData("tap-level 3\n", "line 1: 'tap-level'")]
    [InlineData("tap-gift 10\n", "line 1: 'tap-gift'")]
    [InlineData("press PlayMain\n", "line 1: 'press'")]
    [InlineData("until-scene map\n", "line 1: 'until-scene'")]
    public void A_line_of_the_whole_game_stops_a_level_run_with_status_two_naming_it(string script, string message)
    {
        var (status, output, err) = Run(script, 1);
        Assert.Equal(2, status);
        Assert.Contains(message, err);
        Assert.Contains("headless --app", err);
        Assert.Equal("", output);
    }

    // Editors end lines three ways; a script piped in must number its lines as the same file does.
    [Theory]
    [InlineData("\n")]
    [InlineData("\r\n")]
    [InlineData("\r")]
    public void A_script_on_stdin_reads_as_the_same_file_does(string end)
    {
        string good = string.Join(end, "# aim", "shoot 10", "", "switch") + end;
        string bad = good + "jump" + end;

        var (file, stdin) = FileAndStdin(good);
        Assert.Equal([(2, "shoot"), (4, "switch")], file);
        Assert.Equal(file, stdin);
        Assert.Equal("line 5: unknown command 'jump'", HeadlessScript.Load("-", new StringReader(bad)).Error);
    }

    private static ((int, string)[] File, (int, string)[] Stdin) FileAndStdin(string script)
    {
        string path = Path.GetTempFileName();
        File.WriteAllText(path, script);
        try
        {
            return (Lines(HeadlessScript.Load(path).Commands!), Lines(HeadlessScript.Load("-", new StringReader(script)).Commands!));
        }
        finally
        {
            File.Delete(path);
        }
    }

    /// <summary>
    /// Reduced to line number and verb, because tuples compare by value and lists from two separate
    /// loads can then be compared item by item.
    /// </summary>
    private static (int, string)[] Lines(List<ScriptCommand> commands) => [.. commands.Select(c => (c.Line, c.Verb))];

    [Fact]
    public void TheFinalStateCarriesTheBoostCountsTheComboAndTheOpenGuide()
    {
        var (status, output, _) = Run("give color 2\ngive add-moves 1\nshoot 0\n", 5);
        Assert.Equal(0, status);
        // Boosts that were not given are printed as 0, so the state lists the same names whatever
        // the script does.
        Assert.Contains("\"boosts\":{\"aim\":0,\"switch\":0,\"color\":2,\"bomb\":0,\"line\":0,\"up\":0,\"add-moves\":1}", output);
        Assert.Matches("\"combo\":-?\\d+", output);
        Assert.Contains("\"guide\":null", output);
    }

    /// <summary>
    /// Script, final state, keys that must be stored and a key that must not be. The win has four
    /// shots; the loss has twenty rounds of two, so up to forty.
    /// </summary>
    public static TheoryData<string, string, string[], string> EndsAndWhatTheyStore => new()
    {
        { Repeat("load 20\nshoot 0\n", 4), "Win", ["Level.001.StarsCount", "Score1"], "LevelFail1" },
        // A loss counts only once its continue offer is declined, which a level script never does.
        { Repeat("load 17\nshoot -20\nload 17\nshoot 20\n", 20), "GameOver", [], "LevelFail1" },
    };

    [Theory]
    [MemberData(nameof(EndsAndWhatTheyStore))]
    public void AScriptedEndLeavesItsResultInTheDataFolder(string script, string state, string[] stored, string absent)
    {
        // A new folder for each run, so what prefs.json holds was put there by this script.
        string data = Directory.CreateTempSubdirectory().FullName;
        try
        {
            var (status, output, _) = Run(script, 3, "--data-dir", data);
            Assert.Equal(0, status);
            Assert.Contains($"\"gameState\":\"{state}\"", output);
            string prefs = File.ReadAllText(Path.Combine(data, "prefs.json"));
            // The quotes are part of the search, so "Score1" does not match a longer key such as
            // "Score10". With no expected keys, as for the loss, this passes.
            Assert.All(stored, key => Assert.Contains($"\"{key}\"", prefs));
            Assert.DoesNotContain($"\"{absent}\"", prefs);
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    /// <summary>
    /// Nothing is put between the copies, so the text must end with a line break: two lines
    /// repeated 4 times give eight.
    /// </summary>
    private static string Repeat(string text, int times) => string.Concat(Enumerable.Repeat(text, times));
}
