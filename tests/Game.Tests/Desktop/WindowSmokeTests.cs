/*
 * Runs the built game as a separate process under a virtual X display and judges it from outside,
 * by its exit code, its captured output and the files it leaves behind. XvfbRun.Game blocks until
 * the game ends or two minutes pass; a timeout comes back as exit code -1, so the check for zero
 * also catches a hang. Scripts, screenshots and saved data live in a temporary folder made for
 * each test and deleted in its finally block, even when an assertion fails.
 */
namespace BubbleForest.Tests.Desktop;

using System.Text.Json;

public class WindowSmokeTests
{
    [XvfbFact]
    public void The_window_draws_the_gallery_and_writes_a_screenshot_that_is_not_blank()
    {
        var folder = Directory.CreateTempSubdirectory("bubbleforest-smoke");
        try
        {
            var shot = Path.Combine(folder.FullName, "gallery.png");

            var (exitCode, output) = XvfbRun.Game(TimeSpan.FromMinutes(2), "--scene", "gallery", "--screenshot", shot, "--frames", "30");

            Assert.True(exitCode == 0, $"exit code {exitCode}: {output}");
            Assert.True(File.Exists(shot), $"no screenshot written: {output}");
            var (width, height, channels, rows) = PngPixels.Read(shot);
            Assert.Equal((540, 960), (width, height));
            // Each row is cut into pixels of `channels` values and only the first three are
            // compared, so differences in alpha do not count as colours. Take(50) ends the scan
            // early, since anything above 10 passes.
            var colours = rows.SelectMany(row => row.Chunk(channels).Select(px => (px[0], px[1], px[2]))).Distinct().Take(50).Count();
            Assert.True(colours > 10, $"the screenshot has only {colours} colours");
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    // The script starts on the window's first frame, before the level scene exists, and waits for it.
    [XvfbFact]
    public void The_window_plays_a_script_in_a_level_from_its_first_frame()
    {
        var folder = Directory.CreateTempSubdirectory("bubbleforest-autoplay");
        try
        {
            var script = Path.Combine(folder.FullName, "play.txt");
            File.WriteAllText(script, "shoot -30\nshoot 20\n");
            var shot = Path.Combine(folder.FullName, "level.png");

            var (exitCode, output) = XvfbRun.Game(TimeSpan.FromMinutes(2), "--data-dir", folder.FullName, "--scene", "game", "--level", "1",
                "--autoplay", script, "--screenshot", shot, "--frames", "400");

            Assert.True(exitCode == 0, $"exit code {exitCode}: {output}");
            Assert.True(File.Exists(shot), $"no screenshot written: {output}");
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    // A level line first waits for the level the window opens, as one after a scene change does in a headless
    // run; `quit` then closes the window, which saves.
    [XvfbFact]
    public void A_window_script_waits_for_its_level_and_quit_closes_the_window_with_a_save()
    {
        var folder = Directory.CreateTempSubdirectory("bubbleforest-autoplay");
        try
        {
            var script = Path.Combine(folder.FullName, "play.txt");
            File.WriteAllText(script, "shoot -30\ndump\nshoot 20\ndump\nquit\n");

            // No frame count is passed, so the script's `quit` line has to end the run; otherwise
            // the timeout does, with -1.
            var (exitCode, output) = XvfbRun.Game(TimeSpan.FromMinutes(2), "--data-dir", folder.FullName, "--scene", "game", "--level", "1", "--autoplay", script);

            Assert.True(exitCode == 0, $"exit code {exitCode}: {output}");
            Assert.DoesNotContain("BubbleForest: line", output);
            // The output is stdout followed by stderr, so the dumps are picked out as the lines
            // that open with a brace.
            var steps = output.Split('\n').Where(line => line.StartsWith('{')).Select(line => JsonDocument.Parse(line).RootElement.GetProperty("steps").GetInt32()).ToList();
            Assert.Equal(2, steps.Count);
            // Exactly one shot lies between the two dumps, so the second must be one step ahead.
            Assert.Equal(steps[0] + 1, steps[1]);
            Assert.True(JsonDocument.Parse(File.ReadAllText(Path.Combine(folder.FullName, "prefs.json"))).RootElement.TryGetProperty("DateOfExit", out _));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
