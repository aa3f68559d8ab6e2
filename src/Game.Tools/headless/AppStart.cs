namespace BubbleForest.Headless;

using BubbleForest.Boot;
using BubbleForest.Engine.Hosting;
using BubbleForest.Engine.Scene;

// What the window and `headless --app` do alike before the first frame: the services, the clock, the scenes.
public static class AppStart
{
    public static (GameServices Services, ShiftedWallClock Clock) Prepare(Runtime runtime, AppOptions options, string? dataDir, Action<string> report)
    {
        var services = GameServices.Install(dataDir, report);
        var clock = ShiftedWallClock.Install(runtime, options.Now);
        AppScenes.Register();
        return (services, clock);
    }

    public static void Open(string scene) => SceneManager.LoadScene(scene);
}
