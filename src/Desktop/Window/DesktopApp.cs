/*
 * Runs one windowed session and turns its outcome into an exit code. Run sets up the close signals
 * and the crash reporter, then calls Open under the reporter's guard. Open checks the display and
 * the script before it touches saves or a window, then builds the backend, the runtime and the
 * services, loads the first scene and enters one of three loops: benchmark, screenshot or plain
 * play. It returns 1 for a missing display or a failed screenshot, and 2 for a bad script or an
 * unknown scene.
 */
namespace BubbleForest.Window;

using BubbleForest.Art;
using BubbleForest.Board;
using BubbleForest.Boot;
using BubbleForest.Common;
using BubbleForest.Crash;
using BubbleForest.Headless;
using BubbleForest.Scripting;
using BubbleForest.Engine.Hosting;
using BubbleForest.Engine.Raylib;
using BubbleForest.Engine.Scene;
using BubbleForest.Flow;

/// <summary>The windowed game: opens the window, loads the first scene and runs until closed (or for a shot).</summary>
public static class DesktopApp
{
    public const string FirstScene = SceneNames.Splash;

    public static int Run(WindowOptions options, TextWriter stderr)
    {
        // Held until Guard returns, so the signals stay caught through the closing of the window
        // too.
        using var signals = new CloseOnSignals();
        var crash = new CrashReporter(new HostLog("BubbleForest", stderr), showsDialog: true);
        return crash.Guard(() => Open(options, stderr, signals, crash));
    }

    private static int Open(WindowOptions options, TextWriter stderr, CloseOnSignals signals, CrashReporter crash)
    {
        var problem = DisplayCheck.Problem();
        if (problem is not null)
        {
            stderr.WriteLine($"BubbleForest: {problem}");
            return 1;
        }
        // Without --autoplay the commands are an empty list, not null, so null below means only
        // that loading failed.
        var script = options.Autoplay is { } path ? HeadlessScript.Load(path) : (Commands: [], Error: null);
        if (script.Commands is null)
        {
            stderr.WriteLine($"BubbleForest: {script.Error}");
            return 2;
        }
        var opened = GameBoot.Open(options.DataDir, crash.Log.Report);
        string? dataDir = opened.Folder;
        // The reporter was made before the data folder was known, so it learns of the folder and
        // store here.
        crash.SavesTo(dataDir, opened.Store);
        GameContent.DrawPictures(ArtDensity.ForWindow(options.Width, options.Height));
        var settings = new WindowSettings { Width = options.Width, Height = options.Height };
        using var backend = new RaylibBackend(settings, crash.Log.Report);
        if (backend.CanPlaySound)
        {
            GameContent.MakeSounds();
        }
        // If a signal came during the steps above, this call requests the close at once.
        signals.Close(backend);
        // The runtime gets this wrapper in place of the backend, so a script's pointer and keys
        // reach the game; with no Player set it passes the real input through.
        var input = new ScriptedInput(backend, stderr);
        var runtime = new Runtime(input, seed: Environment.TickCount, log: crash.Log.Lines);
        opened.Install();
        UrlOpener.Current = new UrlOpener();
        var (services, clock, ads) = AppStart.Prepare(runtime, options.App, dataDir, crash.Log.Report, window: true);
        // Declared after the backend, so it is disposed before the window is.
        using var adHost = ads;
        if (script.Commands.Count > 0)
        {
            input.Player = new AppScriptPlayer(script.Commands, clock, () => AppState.Json(services.Events), Console.Out);
        }
        var scene = StartScene(options, runtime);
        if (scene is null)
        {
            stderr.WriteLine($"BubbleForest: unknown scene '{options.Scene}'");
            return 2;
        }
        // Stored before the scene loads, so the level is already chosen when the scene starts.
        if (options.Level is int level)
        {
            PlayerProgressKeys.SetOpenLevel(level);
        }
        SceneManager.LoadScene(scene);
        // The benchmark wins over a screenshot when both are asked for.
        if (options.BenchFrames is int benchFrames)
        {
            return WindowBench.Run(backend, runtime, input, benchFrames, Console.Out);
        }
        return options.ScreenshotFile is { } file
            ? RunForScreenshot(backend, runtime, input, file, options.FramesToRun)
            : RunPlaying(backend, runtime, input, options.FramesToRun);
    }

    /// <summary>
    /// Gives null for an unregistered name and does not fall back to the splash, so a mistyped
    /// --scene ends the run. Scenes must be registered in the runtime before this is called.
    /// </summary>
    private static string? StartScene(WindowOptions options, Runtime runtime)
    {
        var scene = options.Scene ?? FirstScene;
        return runtime.World.Scenes.IsRegistered(scene) ? scene : null;
    }

    private static int RunForScreenshot(RaylibBackend backend, Runtime runtime, ScriptedInput input, string file, int frames)
    {
        // Starts as a failure and turns null only when the capture reports success, so a window
        // closed early also gives exit code 1.
        string? problem = "the window closed before the screenshot";
        backend.Run(runtime, frames, frame =>
        {
            input.NextFrame();
            if (frame == frames)
            {
                backend.RequestScreenshot(file, why => problem = why);
            }
        });
        return problem is null ? 0 : 1;
    }

    /// <summary>
    /// A frame count of 0 sets no limit: the loop then runs until the window closes.
    /// </summary>
    private static int RunPlaying(RaylibBackend backend, Runtime runtime, ScriptedInput input, int frames)
    {
        backend.Run(runtime, frames, _ => input.NextFrame());
        return 0;
    }
}
