/*
 * Checks what the store holds when the game ends between the winning shot and the win panel. The
 * bot first wins level 1 in this process while its script lines are recorded; both tests then
 * replay those lines with the same seed and clock, so the same shots win again. The kill test
 * replays them into a child process, kills it and starts the game anew on the same data folder.
 * The close test replays them in one run ending with quit, and compares the last two states
 * printed.
 */
namespace BubbleForest.Tests.Headless;

using System.Globalization;
using System.Text.Json;
using BubbleForest.Board;
using BubbleForest.Bot;
using BubbleForest.Headless;
using BubbleForest.Progress.Dialogs;

// Level 1 won by the bot, then the game ended at a seeded moment of the celebration (the bonus balls fly, the panel
// is not up yet): the win is kept, and a close keeps the bonus points reached too.
public sealed class WinCelebrationTests : IDisposable
{
    private const string Now = "2026-06-01T10:00:00";
    private const int Kills = 8;
    /// <summary>
    /// Upper bound of the busy wait before the kill, which moves the kill to different points
    /// inside the child's work.
    /// </summary>
    private const int MaxSpins = 4_000_000;

    /// <summary>
    /// Recorded on first use and shared by the tests, so the bot plays only once. A failed
    /// recording is kept by Lazy too and fails each test that asks for it.
    /// </summary>
    private static readonly Lazy<List<string>> WinningLines = new(RecordWin);

    private readonly string folder = Directory.CreateTempSubdirectory("win-celebration").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_kill_during_the_celebration_keeps_the_win_and_opens_the_next_level()
    {
        // The fixed seed gives the same waits and spin counts on each run; how long a spin lasts
        // still depends on the machine.
        var random = new Random(20270106);
        for (int kill = 0; kill < Kills; kill++)
        {
            // A folder for each kill, so that the replay starts as a first launch; the lines were
            // recorded on one.
            string start = Directory.CreateDirectory(Path.Combine(folder, kill.ToString(CultureInfo.InvariantCulture))).FullName;
            // From 0.1 s to just under 3.6 s after the win.
            float seconds = 0.1f + (float)random.NextDouble() * 3.5f;
            int score = KillInCelebration(Path.Combine(start, "data"), seconds, random.Next(MaxSpins));

            // AppRun uses the "data" folder under start, the one the killed child was writing to.
            var (code, output, errors) = AppRun.Run(start, "until-scene menu\ndump\n", "--now", Now);

            Assert.True(code == 0, errors);
            var prefs = AppRun.LastState(output).GetProperty("prefs");
            string moment = $"killed {seconds:0.00} s into the celebration";
            Assert.True(Int(prefs, "Level.001.StarsCount") >= 1, $"{moment}: {prefs}");
            Assert.True(Int(prefs, "Score1") >= score, $"{moment}: the win scored {score}, {prefs}");
        }
    }

    [Theory]
    [InlineData(0.2f)]
    [InlineData(1.3f)]
    [InlineData(2.6f)]
    public void A_close_during_the_celebration_keeps_the_bonus_points_reached(float seconds)
    {
        // A copy, because the recorded list is shared and must not grow by these lines.
        var lines = new List<string>(WinningLines.Value) { Wait(seconds), "dump", "quit" };

        var (code, output, errors) = AppRun.Run(folder, string.Join('\n', lines) + "\n", "--seed", "3", "--now", Now);

        Assert.True(code == 0, errors);
        var states = output.Trim().Split('\n').Select(l => JsonDocument.Parse(l).RootElement).ToList();
        // The dump gives the second last state; the last is printed as the run ends after quit.
        // The stored score must equal the one on show at the dump.
        var atClose = states[^2];
        Assert.Equal("Win", atClose.GetProperty("gameState").GetString());
        Assert.DoesNotContain(PanelNames.Complete, atClose.GetProperty("shown").EnumerateArray().Select(p => p.GetString()));
        var prefs = states[^1].GetProperty("prefs");
        Assert.Equal(atClose.GetProperty("score").GetInt32(), Int(prefs, "Score1"));
        Assert.True(Int(prefs, "Level.001.StarsCount") >= 1, prefs.ToString());
    }

    // The child plays the recorded lines to the winning shot, waits and dies mid-frame; the score as the shot won.
    // A kill keeps the win as it was won; the bonus points come with a close (below), not with a kill.
    private static int KillInCelebration(string data, float seconds, int spins)
    {
        using var child = new GameChild(data, "--seed", "3", "--now", Now);
        foreach (string line in WinningLines.Value)
        {
            child.Send(line);
        }
        // The answer to this dump comes only after the child has worked through the lines before
        // it, so this is the score right after the winning shot.
        var won = JsonDocument.Parse(child.Dump()).RootElement;
        child.Send(Wait(seconds));
        var state = JsonDocument.Parse(child.Dump()).RootElement;
        Assert.Equal("Win", state.GetProperty("gameState").GetString());
        Assert.DoesNotContain(PanelNames.Complete, state.GetProperty("shown").EnumerateArray().Select(p => p.GetString()));
        // No dump follows, so nothing waits for this second to pass and the kill lands while the
        // child is busy with it.
        child.Send("wait 1");
        Thread.SpinWait(spins);
        child.Kill();
        return won.GetProperty("score").GetInt32();
    }

    // A first launch to level 1 and the bot's shots up to the one that wins it, as the lines a script would give.
    private static List<string> RecordWin()
    {
        var player = new WinningPlayer();
        var errors = new StringWriter();
        string data = Directory.CreateTempSubdirectory("win-record").FullName;
        try
        {
            // Runs in this process, not in a child, because the player reads the live level to
            // choose its shots.
            int code = AppCommand.Run(["--script", "-", "--data-dir", data, "--seed", "3", "--now", Now], player, TextWriter.Null, errors);
            Assert.True(code == 0, errors.ToString());
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
        return player.Given;
    }

    private static string Wait(float seconds) => "wait " + seconds.ToString("0.00", CultureInfo.InvariantCulture);

    /// <summary>
    /// A key that was not stored counts as 0, so a lost win fails the comparison with its message.
    /// </summary>
    private static int Int(JsonElement prefs, string key) =>
        prefs.TryGetProperty(key, out var v) ? v.GetProperty("int").GetInt32() : 0;

    private sealed class WinningPlayer : TextReader
    {
        private readonly Queue<string> steps = new(
        [
            "until-scene menu", "press PlayMain", "until-scene map", "until-shown DailyReawrd", "wait 0.5", "press Close",
            "wait 0.5", "tap-level 1", "until-shown MenuPlay", "press PlayBtn", "until-scene game",
        ]);

        private readonly GreedyBot bot = new();

        public List<string> Given { get; } = new();

        /// <summary>
        /// Notes each line as it is handed out; the closing null ends the script and is not
        /// recorded.
        /// </summary>
        public override string? ReadLine()
        {
            string? line = Next();
            if (line is not null)
            {
                Given.Add(line);
            }
            return line;
        }

        private string? Next()
        {
            if (steps.Count > 0)
            {
                return steps.Dequeue();
            }
            var status = LevelRun.InScene()?.Status;
            if (status is GameState.Win)
            {
                return null;
            }
            // A lost level would leave no winning shot to replay, so recording stops here.
            Assert.NotEqual(GameState.GameOver, status);
            // With no shot to choose, half a second passes before the next try. That wait is
            // recorded as well, which keeps the replay in step.
            return bot.Choose(maySwitch: false) is { } shot
                ? "shoot " + shot.Degrees.ToString(CultureInfo.InvariantCulture)
                : "wait 0.5";
        }
    }
}
