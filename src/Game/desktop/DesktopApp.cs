/*
 * Starts the windowed game and turns the outcome into an exit code. Run checks the display, opens
 * the store and loads the content before it makes the backend and the runtime; then it registers
 * the scenes, picks one, loads it and hands the loop to the backend. The code is 0 after a
 * finished run, 1 for a display problem or a failed screenshot, and 2 for an unknown scene name.
 */
namespace BubbleForest.Desktop;

using BubbleForest.Boot;
using BubbleForest.Cli;
using BubbleForest.Engine.Hosting;
using BubbleForest.Engine.Raylib;
using BubbleForest.Engine.Scene;
using BubbleForest.Scenes;

/// <summary>The windowed game: opens the window, loads the first scene and runs until closed (or for a shot).</summary>
public static class DesktopApp
{
    public const string FirstScene = "splash";

    public static int Run(WindowOptions options, TextWriter stderr)
    {
        var problem = DisplayCheck.Problem();
        if (problem is not null)
        {
            stderr.WriteLine($"BubbleForest: {problem}");
            return 1;
        }
        GameBoot.OpenStore(options.DataDir, message => stderr.WriteLine($"BubbleForest: {message}"));
        GameContent.Load();
        var settings = new WindowSettings { Width = options.Width, Height = options.Height };
        using var backend = new RaylibBackend(settings, message => stderr.WriteLine($"BubbleForest: {message}"));
        var runtime = new Runtime(backend, seed: Environment.TickCount);
        // Has to come before StartScene, which accepts only names the runtime's scene registry
        // already knows.
        RegisterScenes();
        var scene = StartScene(options, runtime);
        if (scene is null)
        {
            stderr.WriteLine($"BubbleForest: unknown scene '{options.Scene}'");
            return 2;
        }
        SceneManager.LoadScene(scene);
        return options.ScreenshotFile is { } file ? RunForScreenshot(backend, runtime, file, options.FramesToRun) : RunPlaying(backend, runtime, options.FramesToRun);
    }

    private static void RegisterScenes()
    {
        GalleryScene.Register();
        DialogShowcase.Register();
    }

    // Until the splash scene exists, a plain start opens the gallery.
    private static string? StartScene(WindowOptions options, Runtime runtime)
    {
        var scenes = runtime.World.Scenes;
        if (options.Scene is not null)
        {
            // A requested name that is not registered gives null, so Run stops with code 2 instead
            // of opening some other scene.
            return scenes.IsRegistered(options.Scene) ? options.Scene : null;
        }
        return scenes.IsRegistered(FirstScene) ? FirstScene : GalleryScene.Name;
    }

    private static int RunForScreenshot(RaylibBackend backend, Runtime runtime, string file, int frames)
    {
        backend.Run(runtime, frames, frame =>
        {
            // With 60 frames to run, only the callback for frame 60 asks for the picture.
            if (frame == frames)
            {
                backend.RequestScreenshot(file);
            }
        });
        // Read after the loop has ended, since the request is only made during its last frame.
        return backend.ScreenshotError is null ? 0 : 1;
    }

    private static int RunPlaying(RaylibBackend backend, Runtime runtime, int frames)
    {
        backend.Run(runtime, frames);
        return 0;
    }
}
