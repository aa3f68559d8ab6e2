namespace BubbleForest.Window;

using System.Diagnostics;
using BubbleForest.Bench;
using BubbleForest.Engine.Hosting;
using BubbleForest.Engine.Raylib;

// `--bench-frames N`: runs N frames in the window and prints what they cost: the work of each frame (waiting
// left out), that of the frames actually drawn and presented, and the process's CPU over the whole run.
public static class WindowBench
{
    public static int Run(RaylibBackend backend, Runtime runtime, ScriptedInput input, int frames, TextWriter stdout)
    {
        var all = new List<long>(frames);
        var presented = new List<long>(frames);
        TimeSpan firstPresented = default;
        backend.FrameDone = work =>
        {
            all.Add(work.Ticks * Stopwatch.Frequency / TimeSpan.TicksPerSecond);
            if (backend.LastFramePresented)
            {
                presented.Add(all[^1]);
                firstPresented = presented.Count == 1 ? SinceProcessStart() : firstPresented;
            }
        };
        var cpuBefore = Environment.CpuUsage.TotalTime;
        long start = Stopwatch.GetTimestamp();
        backend.Run(runtime, frames, _ => input.NextFrame());
        var wall = Stopwatch.GetElapsedTime(start);
        var cpu = Environment.CpuUsage.TotalTime - cpuBefore;
        stdout.WriteLine($"frames {all.Count} in {wall.TotalSeconds:F2} s, presented {presented.Count}, the first {firstPresented.TotalMilliseconds:F0} ms after the process started");
        stdout.WriteLine($"frame work p50 {Percentiles.Milliseconds(all, 0.50):F3} ms, p99 {Percentiles.Milliseconds(all, 0.99):F3} ms");
        stdout.WriteLine($"presented frames p50 {Percentiles.Milliseconds(presented, 0.50):F3} ms, p99 {Percentiles.Milliseconds(presented, 0.99):F3} ms");
        stdout.WriteLine($"process CPU {cpu.TotalSeconds:F2} s = {100 * cpu.TotalSeconds / wall.TotalSeconds:F1} % of a core");
        return 0;
    }

    private static TimeSpan SinceProcessStart() => TimeProvider.System.GetLocalNow().DateTime - Process.GetCurrentProcess().StartTime;
}
