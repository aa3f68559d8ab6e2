/*
 * Starts the built game in a process of its own, makes it crash at a chosen place through an
 * environment variable, and inspects what is left behind. The constructor writes a save with known
 * values before any child starts. One test runs the game headless from a script and the other runs
 * it with a window on a virtual display. Both hand exit code and output to AssertReported, which
 * checks the report and the save and returns the report's path and text for the checks each test
 * adds.
 */
namespace BubbleForest.Tests.Crash;

using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text.Json;
using BubbleForest.Common;
using BubbleForest.Crash;
using BubbleForest.Tests.Desktop;

// The game as a child process, crashed on purpose in each place: the report, the player's message, the exit
// status and the save made before the crash.
public sealed class CrashChildTests : IDisposable
{
    /// <summary>
    /// How long a child may take, start-up included.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("bubbleforest-crashed");

    public CrashChildTests()
    {
        Directory.CreateDirectory(DataDir);
        // The 321 gems and 4 lives are what AssertReported looks for after the crash, so both
        // places must change together.
        File.WriteAllText(Path.Combine(DataDir, "prefs.json"),
            """{"Gems":{"int":321},"Lauched":{"int":1},"Lifes":{"int":4},"Music":{"int":1},"Sound":{"int":1},"version":{"string":"1.0.0"}}""");
    }

    private string DataDir => Path.Combine(folder.FullName, "data");

    private string DialogFile => Path.Combine(folder.FullName, "dialog.txt");

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>
    /// The last argument is the scene the report must name. The network row scripts its way to the
    /// map, yet the crash is expected while the menu is still showing.
    /// </summary>
    [Theory]
    [InlineData(CrashPlace.Frame, "until-scene menu", new string[0], "Scene: menu")]
    [InlineData(CrashPlace.Network, "until-scene map", new[] { "--config-url", "http://127.0.0.1:9/" }, "Scene: menu")]
    public void A_headless_run_that_crashes_reports_it_keeps_the_save_and_exits_70(CrashPlace place, string script, string[] args, string scene)
    {
        string scriptFile = Path.Combine(folder.FullName, "script.txt");
        File.WriteAllText(scriptFile, script + "\n");
        // The dotnet command sets this variable to its own path, so the child uses the same host
        // as the tests; otherwise dotnet is looked up on PATH.
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        string[] command = [Path.Combine(AppContext.BaseDirectory, "BubbleForest.dll"), "headless", "--app", "--script", scriptFile, "--data-dir", DataDir, .. args];
        foreach (string arg in command)
        {
            start.ArgumentList.Add(arg);
        }
        // The place goes over as its lower-case name, for example "frame"; the report quotes it in
        // the enum's own spelling.
        start.Environment[CrashDrill.Variable] = place.ToString().ToLowerInvariant();
        using var child = Process.Start(start)!;
        var (exitCode, output) = XvfbRun.WaitFor(child, Patience);

        var (_, report) = AssertReported(place, exitCode, output, "Where: the main thread", "headless: ");
        Assert.Contains(scene, report);
    }

    /// <summary>
    /// Each row names the thread that must be blamed, as the loading and audio crashes happen away
    /// from the main thread.
    /// </summary>
    [XvfbTheory]
    [InlineData(CrashPlace.Frame, "Where: the main thread")]
    [InlineData(CrashPlace.Loading, "Where: the thread 'drawing pictures'")]
    [InlineData(CrashPlace.Audio, "Where: the thread 'making sounds'")]
    public void The_window_that_crashes_reports_it_in_a_message_box_keeps_the_save_and_exits_70(CrashPlace place, string where)
    {
        var (exitCode, output) = XvfbRun.Game(Patience, WindowEnvironment(place), "--data-dir", DataDir);

        var (path, _) = AssertReported(place, exitCode, output, where, "BubbleForest: ");
        // The stand-in message box was given the player's words as its text.
        string[] dialog = File.ReadAllLines(DialogFile);
        // The recorded file holds one argument per line, so the first five lines are the fixed
        // options. The message may itself contain line breaks, so everything after them is joined
        // back into one text.
        Assert.Equal(["--error", "--no-markup", "--title", CrashReporter.Title, "--text"], dialog[..5]);
        string text = string.Join("\n", dialog[5..]);
        Assert.Equal(CrashReporter.Message(CrashReporter.Saved, path, null), text);
    }

    // A message box that records what it was asked to show, found first on PATH, and a sound device that plays
    // into nothing, so the sounds are made as with speakers.
    private Dictionary<string, string> WindowEnvironment(CrashPlace place)
    {
        string bin = Directory.CreateDirectory(Path.Combine(folder.FullName, "bin")).FullName;
        string zenity = Path.Combine(bin, "zenity");
        // Writes its arguments one per line into the dialog file and ends at once, so the game is
        // not held up waiting for someone to close a box.
        File.WriteAllText(zenity, $"#!/bin/sh\nfor a in \"$@\"; do printf '%s\\n' \"$a\"; done > '{DialogFile}'\n");
        // Setting a Unix file mode throws on Windows; elsewhere the script cannot be run without
        // the execute bit.
        if (!OperatingSystem.IsWindows())
        {
            File.SetUnixFileMode(zenity, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
        string home = Directory.CreateDirectory(Path.Combine(folder.FullName, "home")).FullName;
        // ALSA reads this file from HOME, which is why the child gets a home folder of its own.
        File.WriteAllText(Path.Combine(home, ".asoundrc"), "pcm.!default { type null }\n");
        // The script's folder comes first on PATH, so it is found before any zenity installed on
        // the machine, while other programs are still found.
        return new()
        {
            [CrashDrill.Variable] = place.ToString().ToLowerInvariant(),
            ["PATH"] = bin + Path.PathSeparator + Environment.GetEnvironmentVariable("PATH"),
            ["HOME"] = home,
        };
    }

    /// <summary>
    /// The prefix is the name that starts the game's lines on its output, "headless: " or
    /// "BubbleForest: ", and the where text is the thread the report must blame.
    /// </summary>
    private (string Path, string Text) AssertReported(CrashPlace place, int exitCode, string output, string where, string prefix)
    {
        // Checked first and with the child's output in the message, since a child that failed in
        // some other way explains itself there.
        Assert.True(exitCode == CrashReporter.ExitStatus, $"exit code {exitCode}: {output}");
        // Exactly one report: a crash reported twice fails here as surely as one not reported.
        var report = Assert.Single(new DirectoryInfo(DataDir).GetFiles("crash-*.log"));
        string text = File.ReadAllText(report.FullName);
        Assert.Contains($"Version: {GameVersion.Current}", text);
        Assert.Contains($"System: {RuntimeInformation.OSDescription}", text);
        Assert.Contains(where, text);
        Assert.Contains($"{CrashDrill.Message} ({place})", text);
        // The stack trace must lead to the drill, so a different crash at the same moment does not
        // pass.
        Assert.Contains($"at {typeof(CrashDrill).FullName}.{nameof(CrashDrill.At)}", text);
        Assert.Contains("lines of the log:", text);
        Assert.Contains($"{prefix}A report of what happened is in:", output);
        Assert.Contains($"{prefix}{report.FullName}", output);
        // The player's progress from before the crash is whole.
        var prefs = JsonDocument.Parse(File.ReadAllText(Path.Combine(DataDir, "prefs.json"))).RootElement;
        Assert.Equal(321, prefs.GetProperty("Gems").GetProperty("int").GetInt32());
        Assert.Equal(4, prefs.GetProperty("Lifes").GetProperty("int").GetInt32());
        return (report.FullName, text);
    }
}
