/*
 * Drives the real game window through wmctrl, xdotool and xrandr, and judges it by its picture,
 * its log output and the files it saves. A test starts the game on its DesktopSession, acts on the
 * window and then polls through WaitFor, because the window tools can return before the game has
 * reacted. WaitFor combines Shown, which looks at the size and picture, with DrawnAtItsSize, which
 * searches the log. Tests that start the game twice close it and wait for its exit in between, as
 * both runs share one data folder.
 */
namespace BubbleForest.Tests.Desktop;

using System.Diagnostics;
using System.Text.Json;
using BubbleForest.Sharing;

// The window on a desktop with a window manager, driven as a user would: every window operation leaves the game
// running and, once the window is on screen again, its picture whole at its new size.
public sealed class WindowDesktopTests : IDisposable
{
    private const int ScreenWidth = 1920;
    private const int ScreenHeight = 1080;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so neither saved preferences nor the
    /// desktop's state carry over from one test to another.
    /// </summary>
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("bubbleforest-desktop");
    private readonly DesktopSession desktop = new(ScreenWidth, ScreenHeight);

    public void Dispose()
    {
        // The session ends before its folder goes, so that a game still running after a failed
        // assertion does not write into a folder being deleted.
        desktop.Dispose();
        folder.Delete(recursive: true);
    }

    private enum Then
    {
        // Still running; the window is not (wholly) on screen to be looked at.
        Runs,
        // Still running, and the window shows a whole frame.
        ShowsWhole,
        // That, filling the screen.
        FillsScreen,
    }

    [DesktopFact]
    public void Every_window_operation_keeps_the_game_running_and_its_picture_whole()
    {
        // Shared by two steps: one opens the covering window, a later one kills it.
        Process? cover = null;
        (string Step, Action Do, Then Then)[] steps =
        [
            ("started at the screen's size", () => { }, Then.ShowsWhole),
            ("maximised", () => Wm("-b", "add,maximized_vert,maximized_horz"), Then.ShowsWhole),
            ("restored", () => Wm("-b", "remove,maximized_vert,maximized_horz"), Then.ShowsWhole),
            ("fullscreen by F11", () => Key("F11"), Then.FillsScreen),
            ("back from fullscreen by F11", () => Key("F11"), Then.ShowsWhole),
            ("fullscreen by Alt+Enter", () => Key("alt+Return"), Then.FillsScreen),
            ("back from fullscreen by Alt+Enter", () => Key("alt+Return"), Then.ShowsWhole),
            ("resized to 320x480", () => Size(320, 480), Then.ShowsWhole),
            ("resized to 800x600", () => Size(800, 600), Then.ShowsWhole),
            ("grown by a pixel", () => Size(801, 601), Then.ShowsWhole),
            ("resized larger than the screen", () => Size(2600, 1600), Then.Runs),
            ("resized to 1280x1000", () => Size(1280, 1000), Then.ShowsWhole),
            ("moved partly off the screen", () => Move(-50, -50), Then.Runs),
            ("moved wholly off the screen", () => Move(4000, 3000), Then.Runs),
            ("moved back", () => Move(100, 30), Then.ShowsWhole),
            ("minimised", () => desktop.Tool("xdotool", "windowminimize", desktop.Window), Then.Runs),
            ("restored from minimised", Activate, Then.ShowsWhole),
            ("covered by another window, which takes the focus", () => cover = desktop.Open("xmessage", "-geometry", "600x500+200+200", "cover"), Then.Runs),
            ("uncovered, the focus back", () => { Uncover(cover); Activate(); }, Then.ShowsWhole),
            ("the screen made smaller under it", SmallScreen, Then.Runs),
            ("resized to fit that screen", () => Size(800, 600), Then.ShowsWhole),
            ("the screen back to its size", () => desktop.Tool("xrandr", "--output", "screen", "--mode", $"{ScreenWidth}x{ScreenHeight}"), Then.ShowsWhole),
        ];
        desktop.StartGame("--data-dir", folder.FullName, "--scene", "menu", "--size", $"{ScreenWidth}x{ScreenHeight}", "--ads", "fill=1,delay=0.5");

        // The steps build on one another: each starts from the window state the last one left, so
        // their order matters.
        foreach (var (step, action, then) in steps)
        {
            // Taken before the action, so that a "drawn at" line from an earlier step at the same
            // size cannot pass for this one.
            var (before, logged) = (desktop.WindowSize(), desktop.Output.Length);
            action();
            var problem = WaitFor(then, before, logged);
            Assert.True(problem is null, $"{step}: {problem}\n{desktop.Output}");
        }
        Assert.DoesNotContain("X error", desktop.Output);
        // Closed by the window manager, the game saves as ever and ends cleanly.
        Close();
        // The exit must come before prefs.json is read, as DateOfExit is written during the close.
        Assert.Equal(0, desktop.WaitForExit(Patience));
        Assert.True(JsonDocument.Parse(File.ReadAllText(Path.Combine(folder.FullName, "prefs.json"))).RootElement.TryGetProperty("DateOfExit", out _));
    }

    // A window resized while the game runs is laid out as one opened at that size: the same picture, block by block.
    [DesktopFact]
    public void A_resize_lays_the_screen_out_as_a_start_at_that_size_does()
    {
        // Ads are off in both runs, so they cannot make the pictures differ.
        string[] home = ["--data-dir", folder.FullName, "--scene", "menu", "--ads", "off"];
        desktop.StartGame([.. home, "--size", "540x960"]);
        Settle();
        Size(320, 480);
        var resized = Settled();
        Close();
        Assert.Equal(0, desktop.WaitForExit(Patience));

        desktop.StartGame([.. home, "--size", "320x480"]);
        var started = Settled();

        // Compared first, because Blocks divides any picture into the same number of blocks and
        // would hide a difference in size.
        Assert.Equal((started.Width, started.Height), (resized.Width, resized.Height));
        // At 320x480 each of the 24 blocks averages 80x80 pixels, so small differences of detail
        // hardly count while a shifted layout does.
        var (a, b) = (resized.Blocks(4, 6), started.Blocks(4, 6));
        // The largest difference in any one channel of any block: means of (100, 50, 20) and (110,
        // 80, 25) differ by 30, which is over the limit of 24.
        var worst = a.Zip(b, (x, y) => Math.Max(Math.Abs(x.R - y.R), Math.Max(Math.Abs(x.G - y.G), Math.Abs(x.B - y.B)))).Max();
        Assert.True(worst < 24, $"a block differs by {worst:F0} of 255");
    }

    // The camera button on the home screen saves the window's picture, of the window's size, as "screenshot.png".
    [DesktopFact]
    public void Sharing_in_the_window_saves_a_picture_of_the_window()
    {
        var script = Path.Combine(folder.FullName, "share.txt");
        File.WriteAllText(script, "until-scene menu\npress ShareBtn\nuntil-shown ShareDialog\nwait 0.5\nquit\n");
        desktop.StartGame("--data-dir", folder.FullName, "--scene", "menu", "--size", "600x900", "--ads", "off", "--autoplay", script);
        // Has to be read while the game runs, since the script's last line closes it.
        var size = desktop.WindowSize();

        Assert.Equal(0, desktop.WaitForExit(Patience * 3));
        string shot = Path.Combine(folder.FullName, ScreenShare.FileName);
        Assert.True(File.Exists(shot), desktop.Output);
        var (width, height, _, _) = PngPixels.Read(shot);
        Assert.Equal(size, (width, height));
        // A leftover .tmp file would mean that the picture's saving was not completed.
        Assert.Empty(Directory.GetFiles(folder.FullName, ScreenShare.FileName + "*.tmp"));
        Assert.DoesNotContain("BubbleForest: line", desktop.Output);
    }

    // Alt+Enter while aiming with the arrows changes the window only: the Enter in it fires no ball.
    [DesktopFact]
    public void Alt_enter_while_aiming_with_the_keys_fires_no_ball()
    {
        var script = Path.Combine(folder.FullName, "aim.txt");
        File.WriteAllText(script, "wait 3\ndump\nwait 4\ndump\nquit\n");
        desktop.StartGame("--data-dir", folder.FullName, "--scene", "game", "--level", "7", "--size", "540x960", "--ads", "off", "--autoplay", script);
        // The first dump marks the start of the script's 4-second wait; the keys have to arrive
        // within it to fall between the two dumps.
        Assert.True(WaitForDumps(1), desktop.Output);
        desktop.Tool("xdotool", "windowactivate", "--sync", desktop.Window);
        // Holding the arrow for 0.3 seconds puts the game into aiming by keys, the state in which
        // a plain Enter could fire.
        desktop.Tool("xdotool", "keydown", "Left", "sleep", "0.3", "keyup", "Left");
        desktop.Tool("xdotool", "key", "alt+Return");

        Assert.True(WaitForDumps(2), desktop.Output);
        // Proves that Alt+Enter arrived and changed the window; without this, lost keys would also
        // leave the steps equal.
        Assert.Contains($"drawn at {ScreenWidth}x{ScreenHeight}", desktop.Output);
        Assert.Equal(0, desktop.WaitForExit(Patience));
        var steps = desktop.Output.Split('\n').Where(line => line.StartsWith('{'))
            .Select(line => JsonDocument.Parse(line).RootElement.GetProperty("steps").GetInt32()).ToList();
        // A ball fired between the dumps would show as a different step count.
        Assert.Equal(steps[0], steps[1]);
    }

    // The settings' fullscreen switch fills the screen and is stored; the next start opens so, and F11 keeps the
    // store in step.
    [DesktopFact]
    public void The_fullscreen_switch_is_stored_applied_at_start_and_follows_the_keys()
    {
        var script = Path.Combine(folder.FullName, "fullscreen.txt");
        // The long last wait keeps the script from ending while the test looks at the window;
        // Close ends this run instead.
        File.WriteAllText(script, "until-scene menu\nwait 2\npress MenuBtn\nwait 1\npress FullscreenBtn\nwait 120\n");
        string[] home = ["--data-dir", folder.FullName, "--scene", "menu", "--size", "540x960", "--ads", "off"];
        desktop.StartGame([.. home, "--autoplay", script]);

        Assert.Null(WaitFor(Then.FillsScreen));
        Assert.Equal(1, StoredFullscreen());
        Close();
        Assert.Equal(0, desktop.WaitForExit(Patience));

        // The arguments still ask for 540x960 and no script presses the switch, so only the stored
        // setting can make this window fill the screen.
        desktop.StartGame(home);
        Assert.Null(WaitFor(Then.FillsScreen));
        Key("F11");
        Assert.Null(WaitFor(Then.ShowsWhole, (ScreenWidth, ScreenHeight)));
        Assert.NotEqual((ScreenWidth, ScreenHeight), desktop.WindowSize());
        Assert.Equal(0, StoredFullscreen());
        Close();
        Assert.Equal(0, desktop.WaitForExit(Patience));
    }

    /// <summary>
    /// Reads an entry shaped like "Fullscreen": {"int": 1}, where 1 is on and 0 is off. It reads
    /// once without waiting, and a missing entry throws and so fails the test.
    /// </summary>
    private int StoredFullscreen() =>
        JsonDocument.Parse(File.ReadAllText(Path.Combine(folder.FullName, "prefs.json"))).RootElement.GetProperty("Fullscreen").GetProperty("int").GetInt32();

    private bool WaitForDumps(int count)
    {
        var waited = Stopwatch.StartNew();
        bool Printed() => desktop.Output.Split('\n').Count(line => line.StartsWith("{\"scene\"")) >= count;
        while (waited.Elapsed < Patience * 2 && desktop.GameRuns && !Printed())
        {
            Thread.Sleep(100);
        }
        // Looks once more after the loop, since a script may dump and quit at once: the dump then
        // counts although the game has already ended.
        return Printed();
    }

    // A window of a new size must have been drawn at that size since the step, as the game's log tells.
    private string? WaitFor(Then then, (int Width, int Height)? before = null, int logged = 0)
    {
        var waited = Stopwatch.StartNew();
        string? problem = null;
        // Polls until the state is right and gives null, or gives the last problem seen once the
        // time is up. A game that has ended fails at once, as no further waiting can help.
        while (waited.Elapsed < Patience)
        {
            if (!desktop.GameRuns)
            {
                return "the game ended";
            }
            // Runs needs only a living process, so it passes on the first look. Otherwise the log
            // is searched only once the picture is good.
            problem = then == Then.Runs ? null : Shown(then) ?? DrawnAtItsSize(before, logged);
            if (problem is null)
            {
                return null;
            }
            Thread.Sleep(200);
        }
        return problem;
    }

    private string? DrawnAtItsSize((int Width, int Height)? before, int logged)
    {
        var (width, height) = desktop.WindowSize();
        // Without a size to compare, or with the size unchanged, no new drawing is demanded. Going
        // from 800x600 to 801x601 needs "drawn at 801x601" in the output after position logged, so
        // an old frame stretched to the new size does not pass.
        return before is null || before == (width, height) || desktop.Output[logged..].Contains($"drawn at {width}x{height}")
            ? null
            : $"the game never drew its window at its new size {width}x{height}";
    }

    private string? Shown(Then then)
    {
        // Checked apart from the picture, because a whole frame in a smaller window would satisfy
        // NotWhole.
        if (then == Then.FillsScreen && desktop.WindowSize() != (ScreenWidth, ScreenHeight))
        {
            return $"the window is {desktop.WindowSize()}, not the screen's size";
        }
        return desktop.Picture().NotWhole();
    }

    // Waits until the window shows a whole frame, and for the screen's entrance to end.
    private void Settle()
    {
        Assert.Null(WaitFor(Then.ShowsWhole));
        // A frame can already count as whole while the entrance still moves, which would spoil a
        // comparison of two pictures.
        Thread.Sleep(2500);
    }

    private Ppm Settled()
    {
        Settle();
        return desktop.Picture();
    }

    /// <summary>
    /// With -i, wmctrl takes the window as a numeric id instead of searching the titles.
    /// </summary>
    private void Wm(params string[] args) => desktop.Tool("wmctrl", ["-i", "-r", desktop.Window, .. args]);

    private void Activate() => desktop.Tool("wmctrl", "-i", "-a", desktop.Window);

    private void Close() => desktop.Tool("wmctrl", "-i", "-c", desktop.Window);

    private void Key(string keys)
    {
        // xdotool sends the keys to whichever window has the focus, so --sync waits until the
        // game's window is the active one.
        desktop.Tool("xdotool", "windowactivate", "--sync", desktop.Window);
        desktop.Tool("xdotool", "key", keys);
    }

    private void Size(int width, int height) => desktop.Tool("xdotool", "windowsize", desktop.Window, $"{width}", $"{height}");

    private void Move(int x, int y) => desktop.Tool("xdotool", "windowmove", desktop.Window, $"{x}", $"{y}");

    private static void Uncover(Process? cover)
    {
        cover?.Kill();
        // Waits for the process to be gone, so that its window no longer competes for the focus
        // when the game is activated next.
        cover?.WaitForExit();
        cover?.Dispose();
    }

    // The virtual screen takes a new size once a mode of that size is made.
    private void SmallScreen()
    {
        // The numbers are the pixel clock in MHz, then the horizontal and the vertical timings:
        // 74.25 MHz over 1650 x 750 gives 60 frames a second. A mode must be made and added to the
        // output before it can be chosen.
        desktop.Tool("xrandr", "--newmode", "1280x720", "74.25", "1280", "1390", "1430", "1650", "720", "725", "730", "750");
        desktop.Tool("xrandr", "--addmode", "screen", "1280x720");
        desktop.Tool("xrandr", "--output", "screen", "--mode", "1280x720");
    }
}
