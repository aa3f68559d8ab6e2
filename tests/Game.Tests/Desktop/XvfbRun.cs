namespace BubbleForest.Tests.Desktop;

using System.Diagnostics;

/// <summary>Runs the built game executable under a virtual X display.</summary>
internal static class XvfbRun
{
    public static string? Path { get; } = Find("xvfb-run");

    public static (int ExitCode, string Output) Game(TimeSpan timeout, params string[] args) => Game(timeout, new Dictionary<string, string>(), args);

    /// <summary>As <see cref="Game(TimeSpan, string[])"/>, with these environment variables set for the game.</summary>
    public static (int ExitCode, string Output) Game(TimeSpan timeout, IReadOnlyDictionary<string, string> environment, params string[] args)
    {
        using var process = Start(["dotnet", GameDll(), .. args], environment);
        return WaitFor(process, timeout);
    }

    /// <summary>
    /// Starts the game and writes the game's own process id (not xvfb-run's) to <paramref name="pidFile"/>, so a
    /// test can signal the game itself.
    /// </summary>
    public static Process StartGame(string pidFile, params string[] args)
    {
        string command = $"echo $$ > '{pidFile}'; exec dotnet \"$@\"";
        return Start(["sh", "-c", command, "sh", GameDll(), .. args]);
    }

    public static (int ExitCode, string Output) WaitFor(Process process, TimeSpan timeout)
    {
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(timeout))
        {
            process.Kill(entireProcessTree: true);
            return (-1, "timed out");
        }
        return (process.ExitCode, stdout.Result + stderr.Result);
    }

    private static Process Start(IEnumerable<string> command, IReadOnlyDictionary<string, string>? environment = null)
    {
        var start = new ProcessStartInfo(Path!)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var (name, value) in environment ?? new Dictionary<string, string>())
        {
            start.Environment[name] = value;
        }
        foreach (var arg in new[] { "-a", "-s", "-screen 0 1280x1024x24" }.Concat(command))
        {
            start.ArgumentList.Add(arg);
        }
        return Process.Start(start)!;
    }

    // The game's own build output is copied next to the tests through the project reference.
    private static string GameDll() => System.IO.Path.Combine(AppContext.BaseDirectory, "BubbleForest.dll");

    public static string? Find(string tool) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "")
            .Split(System.IO.Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Select(dir => System.IO.Path.Combine(dir, tool))
            .FirstOrDefault(File.Exists);
}
