namespace BubbleForest.Headless;

using BubbleForest.Ads.Desktop;
using BubbleForest.Board;
using BubbleForest.Boot;
using BubbleForest.Common;
using BubbleForest.ContentUpdate;
using BubbleForest.Dialogs;
using BubbleForest.Engine.Hosting;
using BubbleForest.Engine.Scene;

// What the window and `headless --app` do alike before the first frame: the services, the servers and the level
// folder, the clock, the ads, the scenes, the stored fullscreen. A headless run's ad host keeps time with the game's frames, so a script
// gives the same run every time.
public static class AppStart
{
    public static (GameServices Services, ShiftedWallClock Clock, DesktopAdHost? Ads) Prepare(
        Runtime runtime, AppOptions options, string? dataDir, Action<string> report, bool window = false)
    {
        var services = GameServices.Install(runtime.Services, dataDir, report);
        ApplyLocale(options);
        string? vault = dataDir is null ? null : VaultPaths.VaultIn(dataDir);
        runtime.Services.Add(new ServiceSettings
        {
            ConfigServer = options.ConfigUrl,
            ContentServer = options.ContentUrl,
            DataFolder = dataDir,
            VaultFolder = vault,
        });
        LevelTexts.Read = VaultLevels.For(dataDir);
        var clock = ShiftedWallClock.Install(runtime, options.StartTime);
        var adSettings = options.Ads ?? (window ? new HostAdSettings { FillRate = 0.9, Seed = Environment.TickCount } : HostAdSettings.Off);
        var ads = AdsStart.Install(adSettings, stepped: !window, vault);
        AppScenes.Register();
        FullscreenSetting.Apply();
        return (services, clock, ads);
    }

    public static void Open(string scene) => SceneManager.LoadScene(scene);

    // The language and time zone the game sees: the system's, unless the command line says otherwise.
    private static void ApplyLocale(AppOptions options)
    {
        DeviceLocale.Reset();
        if (options.Language is { } language)
        {
            DeviceLocale.Language = language;
        }
        if (options.UtcOffsetHours is { } hours)
        {
            DeviceLocale.UtcOffsetHours = hours;
        }
    }
}
