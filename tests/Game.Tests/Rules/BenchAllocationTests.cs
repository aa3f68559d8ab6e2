namespace BubbleForest.Tests.Rules;

using System.Diagnostics;
using System.Text.Json;

// A frame at rest and a frame of aiming allocate nothing, as `bench` counts it (its times are not checked here).
public class BenchAllocationTests
{
    [Fact]
    public void FramesAtRestAndWhileAimingAllocateNothing()
    {
        // A process's first frames can count the runtime's own one-off work; a real allocation shows every time.
        var bytes = Bench();
        if (bytes.Values.Any(b => b != 0))
        {
            bytes = Bench();
        }

        Assert.Equal(0L, bytes["rest"]);
        Assert.Equal(0L, bytes["aiming"]);
    }

    // Bytes a frame per phase, from `bench --json --only frames` in a process of its own.
    private static Dictionary<string, long> Bench()
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (string arg in new[] { Path.Combine(AppContext.BaseDirectory, "BubbleForest.dll"), "bench", "--json", "--only", "frames" })
        {
            start.ArgumentList.Add(arg);
        }
        using var process = Process.Start(start) ?? throw new InvalidOperationException("bench did not start");
        var errors = process.StandardError.ReadToEndAsync();
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"bench exited {process.ExitCode}: {errors.Result}");
        return JsonDocument.Parse(output).RootElement.GetProperty("frames").EnumerateArray()
            .Where(p => p.GetProperty("name").GetString() is "rest" or "aiming")
            .ToDictionary(p => p.GetProperty("name").GetString()!, p => p.GetProperty("bytesPerFrame").GetInt64());
    }
}
