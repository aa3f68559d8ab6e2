namespace BubbleForest.Tests.Headless;

using System.Globalization;
using System.Text.Json;
using BubbleForest.Board;
using BubbleForest.Bot;
using BubbleForest.Headless;
using BubbleForest.Progress.Dialogs;

// A first launch played through as a player would: home, the map (its daily board closed unsigned on each visit), level 1 won, the walk on to level 2,
// level 2 lost, continued for coins, lost again, given up, retried.
public sealed class FullLoopTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("loop-test").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    // Scripted steps, with the level play decided frame by frame: the bot wins level 1, straight shots lose level 2.
    private sealed class Player : TextReader
    {
        private readonly Queue<string> steps = new(
        [
            "until-scene menu", "press PlayMain", "until-scene map", "until-shown DailyReawrd", "wait 0.5", "press Close", "wait 0.5", "tap-level 1", "until-shown MenuPlay", "dump",
            "press PlayBtn", "until-scene game", "WIN", "until-shown MenuComplete", "dump", "press NextBtn",
            "until-scene map", "until-shown DailyReawrd", "wait 0.5", "press Close", "until-shown MenuPlay", "dump", "press PlayBtn", "until-scene game", "LOSE",
            "dump", "press PlayBtn", "until-shown BuyDone", "press OK", "LOSE", "press GiveUpBtn", "until-shown MenuGameOver", "dump",
            "press RetryBtn", "until-scene game", "dump",
        ]);

        private readonly GreedyBot bot = new();
        private string? playing;

        public override string? ReadLine()
        {
            if (playing == "WIN" && !Panels.IsShown(PanelNames.Complete))
            {
                return Ended() ? "wait 0.5" : bot.Choose(maySwitch: false) is { } shot ? Shoot(shot.Degrees) : "wait 0.5";
            }
            if (playing == "LOSE" && !Panels.IsShown(PanelNames.Continue))
            {
                Assert.False(Panels.IsShown(PanelNames.Complete), "level 2 was won by straight shots");
                return Ended() ? "wait 0.5" : Shoot(0f);
            }
            playing = null;
            if (steps.Count == 0)
            {
                return null;
            }
            var step = steps.Dequeue();
            if (step is "WIN" or "LOSE")
            {
                playing = step;
                return "wait 0.1";
            }
            return step;
        }

        private static bool Ended() => LevelRun.InScene()?.Status is GameState.Win or GameState.GameOver;

        private static string Shoot(float degrees) => "shoot " + degrees.ToString(CultureInfo.InvariantCulture);
    }

    private static int Int(JsonElement state, string key) =>
        state.GetProperty("prefs").TryGetProperty(key, out var v) ? v.GetProperty("int").GetInt32() : 0;

    private static List<string> Events(JsonElement state) =>
        state.GetProperty("events").EnumerateArray().Select(e => e.GetProperty("name").GetString()!).ToList();

    private static string? Param(JsonElement state, string name, string key) =>
        state.GetProperty("events").EnumerateArray().Where(e => e.GetProperty("name").GetString() == name)
            .Select(e => e.GetProperty("params").TryGetProperty(key, out var v) ? v.GetString() : null).FirstOrDefault(v => v is not null);

    [Fact]
    public void A_first_launch_wins_level_one_walks_on_and_loses_level_two_twice()
    {
        var output = new StringWriter();
        var errors = new StringWriter();
        int code = AppCommand.Run(["--script", "-", "--data-dir", Path.Combine(folder, "data"), "--seed", "3"], new Player(), output, errors);
        Assert.True(code == 0, errors.ToString());
        var states = output.ToString().Trim().Split('\n').Select(l => JsonDocument.Parse(l).RootElement).ToList();
        var (start, won, walked, lost, over, retried) = (states[0], states[1], states[2], states[3], states[4], states[5]);

        // First launch: full lives and the welcome coins; the start dialog of level 1 spends nothing yet.
        Assert.Equal((8, 25), (Int(start, "Lifes"), Int(start, "Gems")));

        // Level 1 won: its life came back, its stars and score are stored, and the start was reported.
        Assert.Equal("game", won.GetProperty("scene").GetString());
        Assert.InRange(Int(won, "Level.001.StarsCount"), 1, 3);
        Assert.Equal(8, Int(won, "Lifes"));
        Assert.Contains("[Game]Played", Events(won));
        Assert.Contains("[Level]1", Events(won));
        Assert.Equal("1", Param(won, "[Level]", "level"));
        Assert.Equal("0", Param(won, "[Level]-26", "failed_cnt_0"));

        // Back on the map the squirrel walked to level 2 and its start dialog opened by itself.
        Assert.Equal("map", walked.GetProperty("scene").GetString());
        Assert.Contains("MenuPlay", walked.GetProperty("shown").EnumerateArray().Select(e => e.GetString()));
        Assert.Equal(2, Int(walked, "OpenLevel"));
        Assert.Contains("[Game]Won", Events(walked));

        // Out of moves on level 2: the continue offer, one life spent on starting.
        Assert.Equal((7, 25), (Int(lost, "Lifes"), Int(lost, "Gems")));
        Assert.Contains("[Game]NoMoves", Events(lost));

        // Continued for 7 coins, lost again and given up: the failure is counted once.
        Assert.Equal(18, Int(over, "Gems"));
        Assert.Equal(1, Int(over, "LevelFail2"));
        Assert.Equal(2, Events(over).Count(e => e == "[Game]NoMoves"));

        // Retrying spends another life and reports the start again, but not the first-start failure report.
        Assert.Equal("game", retried.GetProperty("scene").GetString());
        Assert.Equal(6, Int(retried, "Lifes"));
        Assert.Equal(2, retried.GetProperty("level").GetInt32());
        Assert.Equal(2, Events(retried).Count(e => e == "[Level]2"));
        Assert.Equal(2, Events(retried).Count(e => e == "[Level]1"));

        // Never silent: music from the start, the level's track, and a sound for taps, dialogs, stars and both ends.
        Assert.Equal("music0", start.GetProperty("music").GetString());
        var sounds = retried.GetProperty("sounds").EnumerateArray().Select(e => e.GetString()).ToHashSet();
        Assert.Superset(new HashSet<string?> { "newtap", "newpopupin", "newpopupout", "newstar1", "newwin", "newfail", "newcoin" }, sounds);
    }
}
