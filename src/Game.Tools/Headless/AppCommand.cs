/*
 * Runs the whole game without a window, with a script as the player. Run checks the options, the
 * script and the data folder, each failure ending in status 2, then Play builds the host and steps
 * it once for every frame the script player yields. Commands from stdin are read while the game
 * runs, so their errors surface only afterwards, whereas a file is refused before anything starts.
 */
namespace BubbleForest.Headless;

using BubbleForest.Board;
using BubbleForest.Boot;
using BubbleForest.Common;
using BubbleForest.Crash;
using BubbleForest.Engine.Hosting;
using BubbleForest.Engine.Storage;
using BubbleForest.Flow;
using BubbleForest.Scripting;

// `headless --app`: the whole game from its first scene, exactly as the window runs it, driven by a script.
public static class AppCommand
{
    public static int Run(IReadOnlyList<string> args, TextWriter stdout, TextWriter stderr) => Run(args, Console.In, stdout, stderr);

    // With `--script -` the lines are read from stdin one at a time, each run before the next is read.
    public static int Run(IReadOnlyList<string> args, TextReader stdin, TextWriter stdout, TextWriter stderr)
    {
        var (options, error) = AppOptions.Parse(args);
        if (options is null)
        {
            stderr.WriteLine($"headless: {error}");
            return 2;
        }
        var source = options.Script == "-" ? new ScriptSource(stdin) : null;
        var commands = source?.Commands() ?? FileCommands(options, stderr);
        if (commands is null)
        {
            return 2;
        }
        // Without a given folder each run gets a fresh one of its own, removed again at the end.
        string dataDir = options.DataDir ?? Path.Combine(Path.GetTempPath(), "bubbleforest-" + Guid.NewGuid().ToString("N"));
        if (DataDirectory.Ensure(dataDir, out string? problem) is null)
        {
            stderr.WriteLine($"headless: {problem}");
            return 2;
        }
        int status = 0;
        try
        {
            status = Play(options, dataDir, commands, stdout, stderr);
            // Known only after play, as the lines are read during it. The status variable keeps
            // the game's own result, which the clean-up below goes by.
            if (source?.Error is { } bad)
            {
                stderr.WriteLine($"headless: {bad}");
                return 2;
            }
            return status;
        }
        finally
        {
            // This reader is static, so it is put back for whatever runs next in the process.
            LevelTexts.Read = LevelTexts.FromContent;
            // A crash report in a folder of its own is kept for the player to read.
            if (options.DataDir is null && status != CrashReporter.ExitStatus)
            {
                Directory.Delete(dataDir, recursive: true);
            }
        }
    }

    private static int Play(AppOptions options, string dataDir, IEnumerable<ScriptCommand> commands, TextWriter stdout, TextWriter stderr)
    {
        var host = new HeadlessHost(options.Seed);
        var crash = new CrashReporter(new HostLog("headless", stderr, host.Runtime.Log));
        return crash.Guard(() => Play(host, crash, options, dataDir, commands, stdout, stderr));
    }

    private static int Play(HeadlessHost host, CrashReporter crash, AppOptions options, string dataDir, IEnumerable<ScriptCommand> commands,
        TextWriter stdout, TextWriter stderr)
    {
        // The store is opened first because the crash reporter is handed it on the next line.
        GameBoot.OpenStore(dataDir, crash.Log.Report);
        crash.SavesTo(dataDir, PlayerPrefs.Store);
        var (services, clock, ads) = AppStart.Prepare(host.Runtime, options, dataDir, crash.Log.Report);
        using var adHost = ads;
        host.Runtime.Services.Add(ServiceSettings.Current with { WaitsForReplies = true });
        AppStart.Open(SceneNames.Splash);
        // Worked out afresh at each call, so a dump in mid-script shows the state at that moment.
        string State() => AppState.Json(services.Events);
        var player = new AppScriptPlayer(commands, clock, State, stdout);
        // The player moves on to its next frame before the step, so the input set here is what
        // that step sees, and a waiting command checks its condition against the step before.
        foreach (var _ in player.Frames())
        {
            host.Runtime.Input.SetPointer(player.Pointer, player.Held);
            if (player.KeyDown is { } key)
            {
                host.Runtime.Input.PressKey(key);
            }
            host.Step();
            // When the game itself quits, the rest of the script is left unplayed and the run
            // still ends with 0.
            if (host.Runtime.QuitRequested)
            {
                break;
            }
        }
        host.Runtime.Quit();
        // A script that stopped at a line gives its own status and its error; the closing state is
        // printed only when none did.
        if (player.ExitStatus is { } status)
        {
            stderr.WriteLine($"headless: {player.Error}");
            return status;
        }
        stdout.WriteLine(State());
        return 0;
    }

    // A file is read and checked whole before the game starts.
    private static List<ScriptCommand>? FileCommands(AppOptions options, TextWriter stderr)
    {
        // No script means no frames: the first scene is opened, the state printed, and the run
        // ends.
        if (options.Script is null)
        {
            return [];
        }
        var (commands, error) = HeadlessScript.Load(options.Script);
        if (commands is null)
        {
            stderr.WriteLine($"headless: {error}");
        }
        return commands;
    }
}
