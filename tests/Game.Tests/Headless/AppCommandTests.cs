/*
 * Runs the app's command line with a script and checks its exit code, its printed state and its
 * errors. Run goes through AppRun with a temporary folder, and LastState parses the state printed
 * last. A script drives the game by commands that press, wait or dump. The codes seen here are 0
 * for a finished run, 2 for a line or option that cannot be used and 3 for a wait that does not
 * come true. The last test calls AppCommand directly, to feed the script through standard input.
 */
namespace BubbleForest.Tests.Headless;

using System.Text.Json;
using BubbleForest.Headless;

// The whole game run headless from its first scene, driven by a script file.
public sealed class AppCommandTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("app-test").FullName;

    /// <summary>
    /// Takes the saved data with it, so no test starts from another's progress.
    /// </summary>
    public void Dispose() => Directory.Delete(folder, recursive: true);

    private (int Code, string Out, string Err) Run(string script, params string[] args) => AppRun.Run(folder, script, args);

    private static JsonElement LastState(string output) => AppRun.LastState(output);

    // The zone given sets the game's own date and time: the day the daily bonus is signed on and the exit stamp; a
    // `--now` without an offset is a clock time in that zone. Analytics stamps stay in UTC.
    [Theory]
    [InlineData("2026-03-01T23:30:00Z", "5", "3/2/2026", "2026-03-02T04:30", "2026-03-01T23:30")]
    [InlineData("2026-03-01T02:00:00Z", "-5", "2/28/2026", "2026-02-28T21:00", "2026-03-01T02:00")]
    [InlineData("2026-03-01T23:30:00", "5", "3/1/2026", "2026-03-01T23:30", "2026-03-01T18:30")]
    public void The_utc_offset_sets_the_local_date_of_the_daily_rules(string now, string offset, string signed, string exit, string utc)
    {
        // In the first row 23:30 UTC plus five hours is 04:30 the next day, so the bonus is signed
        // on March 2. In the second, 02:00 less five hours is 21:00 on February 28. The third has
        // no Z: 23:30 is already local, and UTC is 18:30.
        var (code, output, errors) = Run(
            "until-scene menu\npress PlayMain\nuntil-scene map\nwait 3\nuntil-shown DailyReawrd\npress SignBtn\nwait 2\ndump\n",
            "--now", now, "--utc-offset", offset);
        // The error text is the failure message, so a script line that broke is named in the test
        // report.
        Assert.True(code == 0, errors);
        var state = LastState(output);
        var prefs = state.GetProperty("prefs");
        Assert.Equal(signed, prefs.GetProperty("SignAward").GetProperty("string").GetString());
        // Only the start is compared, down to the minute, as the seconds depend on how long the
        // script ran.
        Assert.StartsWith(exit, prefs.GetProperty("DateOfExit").GetProperty("string").GetString());
        Assert.StartsWith(utc, state.GetProperty("events")[0].GetProperty("t").GetString());
    }

    [Fact]
    public void The_splash_leads_home_and_each_dump_is_one_line_of_state()
    {
        var (code, output, errors) = Run("until-scene menu\ndump\nwait 0.5\n");
        Assert.True(code == 0, errors);
        var lines = output.Trim().Split('\n');
        // One line is from the dump and one is the state printed when the script ends.
        Assert.Equal(2, lines.Length);
        var state = LastState(output);
        Assert.Equal("menu", state.GetProperty("scene").GetString());
        // Nothing was stored before this run, so the 1 is the default written on a first start.
        Assert.Equal(1, state.GetProperty("prefs").GetProperty("Music").GetProperty("int").GetInt32());
        Assert.Equal(JsonValueKind.Array, state.GetProperty("buttons").ValueKind);
        Assert.Equal(JsonValueKind.Array, state.GetProperty("events").ValueKind);
    }

    [Theory]
    [InlineData("until-scene menu\npress NoSuchButton\n", 2, "line 2: press NoSuchButton")]
    [InlineData("# waits for ever\nuntil-shown NoSuchPanel\n", 3, "line 2: until-shown NoSuchPanel")]
    [InlineData("until-scene menu\nshoot 10\n", 2, "line 2: shoot: no level is open")]
    [InlineData("until-scene menu\ntap-gift 10\n", 2, "line 2: tap-gift: no gift box by level 10 on this screen")]
    [InlineData("until-scene menu\nfly away\n", 2, "line 2: unknown command 'fly'")]
    [InlineData("press\n", 2, "line 1: 'press' needs a name")]
    public void A_line_that_cannot_run_stops_the_run_and_is_named(string script, int status, string message)
    {
        var (code, _, errors) = Run(script);
        Assert.Equal(status, code);
        Assert.Contains(message, errors, StringComparison.Ordinal);
    }

    // The level opens behind a transition some frames after its play button; the shot waits for it.
    [Fact]
    public void A_level_line_waits_for_a_level_on_its_way()
    {
        var (code, output, errors) = Run("until-scene menu\npress PlayMain\nuntil-scene map\nuntil-shown DailyReawrd\npress Close\nwait 0.5\n"
            + "tap-level 1\nuntil-shown MenuPlay\npress PlayBtn\nshoot 10\ndump\n");
        Assert.True(code == 0, errors);
        // The shot stands right after the press on play, with no wait between; one step proves it
        // was neither refused nor lost.
        Assert.Equal(1, LastState(output).GetProperty("steps").GetInt32());
    }

    [Fact]
    public void Quit_ends_the_run_at_once_with_the_state_saved()
    {
        // The last line would end the run with an error if it were reached, so code 0 shows that
        // quit stopped the script before it.
        var (code, output, errors) = Run("until-scene menu\nquit\nuntil-shown NoSuchPanel\n");
        Assert.True(code == 0, errors);
        Assert.Equal("menu", LastState(output).GetProperty("scene").GetString());
        // Leaving by quit must still write the player's data to disk.
        Assert.True(File.Exists(Path.Combine(folder, "data", "prefs.json")));
    }

    [Theory]
    [InlineData("--now", "yesterday")]
    [InlineData("--utc-offset", "20")]
    [InlineData("--lang", "x")]
    [InlineData("--config-url", "ftp://example.com/")]
    [InlineData("--content-url", "levels")]
    public void Bad_start_options_are_refused(string option, string value)
    {
        // The script is empty, so the code can only come from reading the options.
        var (code, _, errors) = Run("", option, value);
        Assert.Equal(2, code);
        Assert.Contains(option, errors, StringComparison.Ordinal);
    }

    // A driver that answers each dump: the next line is asked for only once the dump before it was printed.
    private sealed class Driver(StringWriter stdout) : TextReader
    {
        /// <summary>
        /// CHECK is no command of the app; ReadLine replaces it and the app gets a wait in its
        /// place.
        /// </summary>
        private readonly Queue<string> lines = new(["until-scene menu", "dump", "CHECK", "dump", "quit"]);

        public int DumpsSeenBeforeReading { get; private set; }

        public override string? ReadLine()
        {
            if (lines.Count == 0)
            {
                // Null is how a TextReader reports its end.
                return null;
            }
            var line = lines.Dequeue();
            if (line != "CHECK")
            {
                return line;
            }
            // Counts the lines printed up to the moment the app asks for its third line.
            DumpsSeenBeforeReading = stdout.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries).Length;
            return "wait 0.1";
        }
    }

    [Fact]
    public void Standard_input_is_read_a_line_at_a_time_so_a_driver_can_answer_a_dump()
    {
        var stdout = new StringWriter();
        var driver = new Driver(stdout);
        // The dash makes the app read its script from the reader passed in, here the driver.
        int code = AppCommand.Run(["--script", "-", "--data-dir", Path.Combine(folder, "data")], driver, stdout, new StringWriter());
        Assert.Equal(0, code);
        // Reading the whole script ahead would have reached CHECK before any dump was printed and
        // given 0.
        Assert.Equal(1, driver.DumpsSeenBeforeReading);
        // Two dumps and the final state at quit make three lines.
        Assert.Equal(3, stdout.ToString().Trim().Split('\n').Length);
    }
}
