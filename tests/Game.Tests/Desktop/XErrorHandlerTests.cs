/*
 * Provokes real X errors on a private X server and checks that the installed handler counts each
 * one but logs a repeated one only once. The Xlib calls are imported directly, so the failing
 * request comes from the test and not from the game's window code.
 */
namespace BubbleForest.Tests.Desktop;

using System.Runtime.InteropServices;
using BubbleForest.Engine.Raylib;

public class XErrorHandlerTests
{
    private const nuint NoSuchWindow = 0x1f_ffff;

    // Xlib's own handler would end the test process here; ours logs the error's kind and request once.
    [XvfbFact]
    public void An_X_error_is_logged_once_with_its_request_and_the_process_goes_on()
    {
        // Declared before the display is opened, so the server is disposed only after the finally
        // block has closed the connection.
        using var server = new OwnXServer(320, 240);
        var log = new List<string>();
        XErrorHandler.Install(log.Add);
        var display = XOpenDisplay(server.Display);
        Assert.NotEqual(IntPtr.Zero, display);
        try
        {
            // The counter is static and may already hold earlier errors, so the test measures the
            // difference.
            int before = XErrorHandler.Count;

            // No such window: GetGeometry (request 14) fails with BadDrawable, twice.
            XGetGeometry(display, NoSuchWindow, out _, out _, out _, out _, out _, out _, out _);
            XGetGeometry(display, NoSuchWindow, out _, out _, out _, out _, out _, out _, out _);

            // XGetGeometry waits for the server's reply, so both errors have been handled by now
            // without an XSync.
            Assert.Equal(before + 2, XErrorHandler.Count);
            var told = Assert.Single(log);
            Assert.Contains("BadDrawable", told);
            Assert.Contains("request 14.0", told);
        }
        finally
        {
            XCloseDisplay(display);
        }
    }

    [DllImport("libX11.so.6")]
    private static extern IntPtr XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    private static extern int XGetGeometry(IntPtr display, nuint drawable, out nuint root, out int x, out int y, out uint width, out uint height, out uint border, out uint depth);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(IntPtr display);
}
