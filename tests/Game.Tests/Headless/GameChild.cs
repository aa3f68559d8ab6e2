namespace BubbleForest.Tests.Headless;

using System.Diagnostics;

/// <summary>
/// The built game as a child process running `headless --app --script -`: the test writes its lines, reads its
/// dumps, and kills it where it likes, as a crash or a power cut would end it.
/// </summary>
public sealed class GameChild : IDisposable
{
    private readonly Process process;
    private readonly List<string> errors = new();

    public GameChild(string dataDir, params string[] args)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        string[] command = [Path.Combine(AppContext.BaseDirectory, "BubbleForest.dll"), "headless", "--app", "--script", "-", "--data-dir", dataDir, .. args];
        foreach (string arg in command)
        {
            start.ArgumentList.Add(arg);
        }
        process = Process.Start(start) ?? throw new InvalidOperationException("the game did not start");
        process.ErrorDataReceived += (_, e) =>
        {
            lock (errors)
            {
                errors.Add(e.Data ?? "");
            }
        };
        process.BeginErrorReadLine();
    }

    public void Send(string line)
    {
        process.StandardInput.WriteLine(line);
        process.StandardInput.Flush();
    }

    /// <summary>Sends "dump" and waits for the line it prints; the child then waits for the next line.</summary>
    public string Dump()
    {
        Send("dump");
        string? line = process.StandardOutput.ReadLine();
        if (line is null)
        {
            process.WaitForExit();
            lock (errors)
            {
                Assert.Fail($"the game stopped with status {process.ExitCode}: {string.Join("\n", errors)}");
            }
        }
        return line!;
    }

    /// <summary>Ends the process at once, as kill -9 does.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        if (!process.HasExited)
        {
            Kill();
        }
        process.Dispose();
    }
}
