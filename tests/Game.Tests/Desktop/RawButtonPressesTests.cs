/*
 * Checks the button counts of RawButtonPresses against clicks faked by xdotool. Each test gets an
 * X server of its own, opens the counter on it, fakes the clicks and then drains the counts until
 * the expected number has arrived. The counter must be open before the clicks are sent, since raw
 * events go only to a client already listening. The mapping test also calls libX11 directly to
 * swap two buttons on that server.
 */
namespace BubbleForest.Tests.Desktop;

using System.Diagnostics;
using System.Runtime.InteropServices;
using BubbleForest.Engine.Raylib;

public class RawButtonPressesTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    // Sent as one command, each press and its release reach the server together, as a touchpad's tap does.
    [FakePointerFact]
    public void Each_press_counts_once_on_its_button_however_soon_it_is_released() => OnServerOfItsOwn(display =>
    {
        using var presses = Open(display);

        // Button 1 goes down twice, by mousedown and by click, and buttons 3 and 2 once each. The
        // last mouseup has no press before it and must add nothing.
        Fake(display, "mousedown", "1", "mouseup", "1", "click", "1", "click", "3", "click", "2", "mouseup", "1");

        Assert.Equal([2, 1, 1], DrainUntil(presses, 4));
    });

    // Raw events name the device's button; a left-handed mapping set while counting makes its left the secondary.
    [FakePointerFact]
    public void The_pointer_mapping_names_the_buttons_even_when_it_changes_while_counting() => OnServerOfItsOwn(display =>
    {
        using var presses = Open(display);

        // The swap comes after Open, so a mapping read only once at opening would give 2, 1, 0
        // here.
        SwapFirstAndThirdButtons(display);
        Fake(display, "click", "1", "click", "1", "click", "3");

        Assert.Equal([1, 2, 0], DrainUntil(presses, 3));
    });

    private static void OnServerOfItsOwn(Action<string> test)
    {
        // Disposed when the test returns or throws, which also discards a changed pointer mapping
        // with the server.
        using var server = new OwnXServer(640, 480);
        test(server.Display);
    }

    private static RawButtonPresses Open(string display)
    {
        var log = new List<string>();
        var presses = RawButtonPresses.Open(log.Add, display);
        // The log lines become the failure message, as they may tell why Open gave null.
        Assert.True(presses is not null, string.Join("; ", log));
        return presses;
    }

    private static void Fake(string display, params string[] buttons)
    {
        using var xdotool = Start("xdotool", display, buttons);
        Assert.True(xdotool.WaitForExit(Patience));
    }

    // The server hands the faked events on in its own time: drains until they are all in or it waited long enough.
    private static int[] DrainUntil(RawButtonPresses presses, int expected)
    {
        // One slot each for buttons 1, 3 and 2, in that order, while the mapping is unchanged.
        // Drain adds to the slots, so the sum grows over several calls.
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

    private static void SwapFirstAndThirdButtons(string display)
    {
        var connection = XOpenDisplay(display);
        Assert.NotEqual(IntPtr.Zero, connection);
        var mapping = new byte[255];
        // The return value is the server's number of buttons, and XSetPointerMapping accepts only
        // a map of just that length, not the whole 255-byte buffer.
        int buttons = XGetPointerMapping(connection, mapping, mapping.Length);
        (mapping[0], mapping[2]) = (mapping[2], mapping[0]);
        // 0 is MappingSuccess; a button held down during the call would give busy instead.
        Assert.Equal(0, XSetPointerMapping(connection, mapping, buttons));
        XCloseDisplay(connection);
    }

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

    [DllImport("libX11.so.6")]
    private static extern IntPtr XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    private static extern int XGetPointerMapping(IntPtr display, byte[] mapping, int length);

    [DllImport("libX11.so.6")]
    private static extern int XSetPointerMapping(IntPtr display, byte[] mapping, int length);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(IntPtr display);
}
