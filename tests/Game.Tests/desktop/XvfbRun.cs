/*
 * Finds xvfb-run on the PATH and uses it to start the game's assembly with dotnet, returning the
 * exit code and the combined output.
 */
namespace BubbleForest.Tests.Desktop;

using System.Diagnostics;

/// <summary>Runs the built game executable under a virtual X display.</summary>
internal static class XvfbRun
{
    /// <summary>
    /// Null when the tool is not found. XvfbFactAttribute skips on that, and Game requires a value.
    /// </summary>
    public static string? Path { get; } = Find("xvfb-run");

    public static (int ExitCode, string Output) Game(TimeSpan timeout, params string[] args)
    {
        var start = new ProcessStartInfo(Path!)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        // With -a xvfb-run picks a free display number, and -s takes the next string whole as the
        // server's options.
        foreach (var arg in new[] { "-a", "-s", "-screen 0 1280x1024x24", "dotnet", GameDll() }.Concat(args))
        {
            start.ArgumentList.Add(arg);
        }
        using var process = Process.Start(start)!;
        // Both pipes are read while the process runs, since a full one would block the child and
        // it would never exit.
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(timeout))
        {
            // xvfb-run starts the server and the game as its children, so the whole tree has to
            // go.
            process.Kill(entireProcessTree: true);
            return (-1, "timed out");
        }
        return (process.ExitCode, stdout.Result + stderr.Result);
    }

    // The game's own build output is copied next to the tests through the project reference.
    private static string GameDll() => System.IO.Path.Combine(AppContext.BaseDirectory, "BubbleForest.dll");

    private static string? Find(string tool) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "")
            .Split(System.IO.Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Select(dir => System.IO.Path.Combine(dir, tool))
            .FirstOrDefault(File.Exists);
}
