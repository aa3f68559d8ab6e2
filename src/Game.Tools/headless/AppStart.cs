namespace BubbleForest.Headless;

using BubbleForest.Ads.Desktop;
using BubbleForest.Boot;
using BubbleForest.Engine.Hosting;
using BubbleForest.Engine.Scene;

// What the window and `headless --app` do alike before the first frame: the services, the clock, the ads, the scenes.
// A headless run's ad host keeps time with the game's frames, so a script gives the same run every time.
public static class AppStart
{
    public static (GameServices Services, ShiftedWallClock Clock, DesktopAdHost? Ads) Prepare(
        Runtime runtime, AppOptions options, string? dataDir, Action<string> report, bool window = false)
    {
        var services = GameServices.Install(dataDir, report);
        var clock = ShiftedWallClock.Install(runtime, options.Now);
        var adSettings = options.Ads ?? (window ? new HostAdSettings { FillRate = 0.9, Seed = Environment.TickCount } : HostAdSettings.Off);
        var ads = AdsStart.Install(adSettings, stepped: !window, dataDir);
        AppScenes.Register();
        return (services, clock, ads);
    }

    public static void Open(string scene) => SceneManager.LoadScene(scene);
}
