namespace BubbleForest.Tests.Desktop;

using System.Diagnostics;

/// <summary>An X server (Xvfb) of a test's own, on the first free display, ended with the test.</summary>
internal sealed class OwnXServer : IDisposable
{
    private readonly Process server;

    public OwnXServer(int width, int height)
    {
        var start = new ProcessStartInfo(XvfbRun.Find("Xvfb")!) { RedirectStandardOutput = true, UseShellExecute = false };
        foreach (string arg in new[] { "-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-nolisten", "tcp" })
        {
            start.ArgumentList.Add(arg);
        }
        server = Process.Start(start)!;
        Display = ":" + server.StandardOutput.ReadLine();
    }

    public string Display { get; }

    public void Dispose()
    {
        server.Kill();
        server.WaitForExit();
        server.Dispose();
    }
}
