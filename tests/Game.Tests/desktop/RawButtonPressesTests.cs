namespace BubbleForest.Tests.Desktop;

using System.Diagnostics;
using BubbleForest.Engine.Raylib;

public class RawButtonPressesTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    // Sent as one command, each press and its release reach the server together, as a touchpad's tap does.
    [FakePointerFact]
    public void Each_press_counts_once_on_its_button_however_soon_it_is_released()
    {
        using var server = Start("Xvfb", null, "-displayfd", "1", "-screen", "0", "640x480x24", "-nolisten", "tcp");
        try
        {
            string display = ":" + server.StandardOutput.ReadLine();
            var log = new List<string>();
            using var presses = RawButtonPresses.Open(log.Add, display);
            Assert.True(presses is not null, string.Join("; ", log));

            using (var clicks = Start("xdotool", display, "mousedown", "1", "mouseup", "1", "click", "1", "click", "3", "click", "2", "mouseup", "1"))
            {
                Assert.True(clicks.WaitForExit(Patience));
            }

            Assert.Equal([2, 1, 1], DrainUntil(presses, 4));
        }
        finally
        {
            server.Kill();
            server.WaitForExit();
        }
    }

    // The server hands the faked events on in its own time: drains until they are all in or it waited long enough.
    private static int[] DrainUntil(RawButtonPresses presses, int expected)
    {
        // Drain has to add to these counts, not replace them, as the same array goes through every
        // round. After a timeout the counts so far are returned, and the caller's assertion shows
        // them.
        var counts = new int[3];
        var waited = Stopwatch.StartNew();
        while (counts.Sum() < expected && waited.Elapsed < Patience)
        {
            presses.Drain(counts);
            Thread.Sleep(10);
        }
        // Anything more would be counted twice.
        Thread.Sleep(100);
        presses.Drain(counts);
        return counts;
    }

    /// <summary>
    /// A null display leaves the inherited environment alone, as for Xvfb itself, which creates a
    /// display instead of using one.
    /// </summary>
    private static Process Start(string tool, string? display, params string[] args)
    {
        var start = new ProcessStartInfo(XvfbRun.Find(tool)!) { RedirectStandardOutput = true, UseShellExecute = false };
        foreach (string arg in args)
        {
            start.ArgumentList.Add(arg);
        }
        if (display is not null)
        {
            start.Environment["DISPLAY"] = display;
        }
        return Process.Start(start)!;
    }
}
