/*
 * Kills a real child process during its save loop and checks that the store file holds one
 * complete round after each kill. RunAndKill starts the child, waits for a drawn number of
 * acknowledged rounds, spins, kills it and returns the last round acknowledged. The test then
 * opens the same folder, which is kept across the kills, so the round may not fall from one kill
 * to the next.
 */
namespace BubbleForest.Engine.Tests.Storage;

using System.Diagnostics;
using BubbleForest.Engine.Storage;

public sealed class StoreCrashTests : StoreFixture
{
    private const int Kills = 30;

    // About one save's worth of spinning, so the kill lands anywhere in the next save rather than always at its start.
    private const int MaxSpins = 2_000_000;

    [Fact]
    public void A_process_killed_while_saving_leaves_one_whole_round_never_a_mix()
    {
        var random = new Random(20261224);
        int lastSeen = 0;
        for (int kill = 0; kill < Kills; kill++)
        {
            int acknowledged = RunAndKill(savesBeforeKill: random.Next(1, 4), spins: random.Next(MaxSpins));

            var store = Open();
            int round = store.GetInt("Round");
            Assert.Empty(Reports);
            // The file may be ahead of the last acknowledged round but not behind it: with 7
            // acknowledged, 8 is a save finished before the kill, and 6 would be a lost one.
            Assert.InRange(round, Math.Max(lastSeen, acknowledged), int.MaxValue);
            Assert.Equal(PrefsFileFormat.Write(SaveLoopChild.Round(round)), File.ReadAllBytes(StorePath));
            lastSeen = round;
        }
        Assert.Equal([StorePath], Directory.GetFileSystemEntries(Folder.Path));
    }

    // The kill comes once the child has said it saved enough rounds, after a spin of seeded length.
    private int RunAndKill(int savesBeforeKill, int spins)
    {
        using var child = Process.Start(ChildStart()) ?? throw new InvalidOperationException("the child did not start");
        var errors = new List<string>();
        child.ErrorDataReceived += (_, e) => errors.Add(e.Data ?? "");
        // Draining errors in the background keeps the child from blocking on a full error pipe
        // while this side waits on its output.
        child.BeginErrorReadLine();
        try
        {
            int round = 0;
            for (int seen = 0; seen < savesBeforeKill; seen++)
            {
                string? line = child.StandardOutput.ReadLine();
                // A null line means the child closed its output before it was killed, which fails
                // the test.
                round = line is null ? Stopped(child, errors) : int.Parse(line);
            }
            Thread.SpinWait(spins);
            return round;
        }
        finally
        {
            child.Kill();
            // Kill does not wait for the exit, and the store must not be opened while the child
            // may still write.
            child.WaitForExit();
        }
    }

    /// <summary>
    /// Returns int only to fit the conditional in RunAndKill, as Assert.Fail throws. The wait comes
    /// first because ExitCode needs an exited process.
    /// </summary>
    private static int Stopped(Process child, List<string> errors)
    {
        child.WaitForExit();
        Assert.Fail($"the child stopped with status {child.ExitCode}: {string.Join("\n", errors)}");
        return 0;
    }

    private ProcessStartInfo ChildStart()
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (string arg in new[] { typeof(SaveLoopChild).Assembly.Location, SaveLoopChild.Command, Folder.Path })
        {
            start.ArgumentList.Add(arg);
        }
        return start;
    }
}
