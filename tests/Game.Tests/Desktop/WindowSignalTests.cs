namespace BubbleForest.Tests.Desktop;

using System.Diagnostics;
using System.Text.Json;

public class WindowSignalTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    // A logout, a closed terminal or Ctrl+C: the window saves as on a close and exits cleanly instead of dying.
    [XvfbTheory]
    [InlineData("TERM")]
    [InlineData("HUP")]
    [InlineData("INT")]
    public void A_termination_signal_saves_like_a_window_close_and_exits_0(string signal)
    {
        var folder = Directory.CreateTempSubdirectory("bubbleforest-signal");
        try
        {
            string prefs = Path.Combine(folder.FullName, "prefs.json");
            string pidFile = Path.Combine(folder.FullName, "pid");
            using var game = XvfbRun.StartGame(pidFile, "--data-dir", folder.FullName, "--scene", "game", "--level", "1");

            // The first launch saves while the level scene loads, after the signals are taken over.
            Assert.True(WaitUntil(() => File.Exists(prefs), game), "the game never saved its first launch");
            Assert.DoesNotContain("DateOfExit", File.ReadAllText(prefs));
            Send(signal, File.ReadAllText(pidFile).Trim());
            var (exitCode, output) = XvfbRun.WaitFor(game, Patience);

            Assert.True(exitCode == 0, $"exit code {exitCode}: {output}");
            // Only the pause of a clean close stamps the exit time.
            Assert.True(JsonDocument.Parse(File.ReadAllText(prefs)).RootElement.TryGetProperty("DateOfExit", out _));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    // The data folder is made just after the signals are taken over, long before the window opens: a signal then
    // still closes the game as a window close does, instead of ending it with the signal's default.
    [XvfbTheory]
    [InlineData("TERM")]
    [InlineData("HUP")]
    [InlineData("INT")]
    public void A_termination_signal_during_start_up_closes_the_game_cleanly(string signal)
    {
        var folder = Directory.CreateTempSubdirectory("bubbleforest-early-signal");
        try
        {
            string data = Path.Combine(folder.FullName, "data");
            string pidFile = Path.Combine(folder.FullName, "pid");
            using var game = XvfbRun.StartGame(pidFile, "--data-dir", data);

            Assert.True(WaitUntil(() => Directory.Exists(data), game, pollMilliseconds: 1), "the game never made its data folder");
            Send(signal, File.ReadAllText(pidFile).Trim());
            var (exitCode, output) = XvfbRun.WaitFor(game, Patience);

            Assert.True(exitCode == 0, $"exit code {exitCode}: {output}");
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static bool WaitUntil(Func<bool> condition, Process game, int pollMilliseconds = 100)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            if (game.HasExited || waited.Elapsed > Patience)
            {
                return false;
            }
            Thread.Sleep(pollMilliseconds);
        }
        return true;
    }

    private static void Send(string signal, string pid)
    {
        using var kill = Process.Start("kill", ["-s", signal, pid]);
        kill.WaitForExit();
        Assert.Equal(0, kill.ExitCode);
    }
}
