namespace BubbleForest.Tests.Desktop;

using System.Diagnostics;
using System.Text;

/// <summary>
/// A desktop of its own for the game: an X server with a window manager (openbox), the game's window on it, and
/// the desktop tools (xdotool, wmctrl, import) a test drives it with, as a user's desktop would.
/// </summary>
internal sealed class DesktopSession : IDisposable
{
    public static readonly string[] Tools = ["Xvfb", "openbox", "xdotool", "wmctrl", "import", "xrandr", "xmessage"];

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly OwnXServer server;
    private readonly Process manager;
    private readonly StringBuilder output = new();
    private Process? game;

    public DesktopSession(int width, int height)
    {
        server = new OwnXServer(width, height);
        Display = server.Display;
        manager = Start("openbox", Display);
    }

    public string Display { get; }

    /// <summary>The game's window, once <see cref="StartGame"/> found it.</summary>
    public string Window { get; private set; } = "";

    public bool GameRuns => game is { HasExited: false };

    /// <summary>What the game printed so far.</summary>
    public string Output
    {
        get
        {
            lock (output)
            {
                return output.ToString();
            }
        }
    }

    /// <summary>Starts the game with these arguments and waits for its window to be shown.</summary>
    public void StartGame(params string[] args)
    {
        game = Start("dotnet", Display, [Path.Combine(AppContext.BaseDirectory, "BubbleForest.dll"), .. args]);
        game.OutputDataReceived += (_, e) => Keep(e.Data);
        game.ErrorDataReceived += (_, e) => Keep(e.Data);
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
        Window = Tool("xdotool", "search", "--sync", "--onlyvisible", "--name", "^BubbleForest$").Split('\n')[0].Trim();
    }

    /// <summary>Waits for the game to end by itself; its exit code, or null when it did not.</summary>
    public int? WaitForExit(TimeSpan timeout)
    {
        if (game is null || !game.WaitForExit(timeout))
        {
            return null;
        }
        game.WaitForExit();
        return game.ExitCode;
    }

    /// <summary>Runs a desktop tool on this display; what it printed. A tool that fails fails the test.</summary>
    public string Tool(string tool, params string[] args)
    {
        using var process = Start(tool, Display, args);
        var printed = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Patience))
        {
            process.Kill();
            throw new TimeoutException($"{tool} {string.Join(' ', args)} did not finish");
        }
        if (process.ExitCode != 0)
        {
            throw new InvalidOperationException($"{tool} {string.Join(' ', args)} exited {process.ExitCode}: {errors.Result}");
        }
        return printed.Result;
    }

    /// <summary>Starts a program on this display that runs until the session ends or it is killed.</summary>
    public Process Open(string program, params string[] args) => Start(program, Display, args);

    /// <summary>The window's picture as the X server shows it now.</summary>
    public Ppm Picture() => Ppm.Parse(ToolBytes("import", "-window", Window, "-depth", "8", "ppm:-"));

    public (int Width, int Height) WindowSize()
    {
        var geometry = Tool("xdotool", "getwindowgeometry", Window);
        var size = geometry.Split('\n').First(line => line.Contains("Geometry:")).Split(':')[1].Trim().Split('x');
        return (int.Parse(size[0]), int.Parse(size[1]));
    }

    public void Dispose()
    {
        foreach (var process in new[] { game, manager })
        {
            if (process is { HasExited: false })
            {
                process.Kill(entireProcessTree: true);
                process.WaitForExit();
            }
            process?.Dispose();
        }
        server.Dispose();
    }

    private byte[] ToolBytes(string tool, params string[] args)
    {
        using var process = Start(tool, Display, args);
        using var bytes = new MemoryStream();
        process.StandardOutput.BaseStream.CopyTo(bytes);
        process.WaitForExit();
        return process.ExitCode == 0 ? bytes.ToArray() : [];
    }

    private void Keep(string? line)
    {
        if (line is null)
        {
            return;
        }
        lock (output)
        {
            output.AppendLine(line);
        }
    }

    private static Process Start(string program, string display, params string[] args)
    {
        var start = new ProcessStartInfo(program)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var arg in args)
        {
            start.ArgumentList.Add(arg);
        }
        start.Environment["DISPLAY"] = display;
        return Process.Start(start)!;
    }
}
