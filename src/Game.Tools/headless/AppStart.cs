namespace BubbleForest.Headless;

using BubbleForest.Board;
using BubbleForest.Boot;
using BubbleForest.Common;
using BubbleForest.ContentUpdate;
using BubbleForest.Engine.Hosting;
using BubbleForest.Engine.Scene;

// What the window and `headless --app` do alike before the first frame: the services, the servers and the level
// folder, the clock, the scenes.
public static class AppStart
{
    public static (GameServices Services, ShiftedWallClock Clock) Prepare(Runtime runtime, AppOptions options, string? dataDir, Action<string> report)
    {
        var services = GameServices.Install(dataDir, report);
        ApplyLocale(options);
        string? vault = dataDir is null ? null : VaultPaths.VaultIn(dataDir);
        ServiceSettings.Current = new ServiceSettings
        {
            ConfigServer = options.ConfigUrl,
            ContentServer = options.ContentUrl,
            DataFolder = dataDir,
            VaultFolder = vault,
        };
        LevelTexts.Read = vault is null ? LevelTexts.FromContent : new VaultLevels(vault, LevelTexts.FromContent).Read;
        var clock = ShiftedWallClock.Install(runtime, options.Now);
        AppScenes.Register();
        return (services, clock);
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
