namespace BubbleForest.Tests.ContentUpdate;

using BubbleForest.Boot;
using BubbleForest.Common;
using BubbleForest.Engine.Hosting;
using BubbleForest.Engine.Scene;
using BubbleForest.Flow;
using BubbleForest.Headless;

/// <summary>
/// The game started from its splash as the app starts it, on a data folder of its own that outlives a start,
/// so a test can start it again as the player would after closing it. Replies are waited for inside the frame.
/// </summary>
public sealed class GameRun : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("bf-services").FullName;

    public string Root => folder;

    public string DataDir => Path.Combine(folder, "data");

    public string Vault => Path.Combine(DataDir, "ballvault");

    public HeadlessHost Host { get; private set; } = null!;

    public RecordingUrlOpener Opened { get; } = new();

    // The splash of the last start, kept after it is gone to read what it showed.
    public SplashController? Splash { get; private set; }

    public List<string> Log => [.. Host.Runtime.Log.Lines];

    public void Start(Uri? content = null, Uri? config = null, TimeSpan? timeout = null, Action? beforeSplash = null,
        Func<ServiceSettings, ServiceSettings>? tune = null)
    {
        Host = new HeadlessHost();
        UrlOpener.Current = Opened;
        GameBoot.OpenStore(DataDir, _ => { });
        AppStart.Prepare(Host.Runtime, new AppOptions { ContentUrl = content, ConfigUrl = config }, DataDir, _ => { });
        var wait = timeout ?? TimeSpan.FromSeconds(20);
        Host.Runtime.Services.Add(ServiceSettings.Current with
        {
            WaitsForReplies = true,
            ConfigTimeout = wait,
            ManifestTimeout = wait,
            FileTimeout = wait,
        });
        if (tune is not null)
        {
            Host.Runtime.Services.Add(tune(ServiceSettings.Current));
        }
        beforeSplash?.Invoke();
        AppStart.Open(SceneNames.Splash);
        Host.Step();
        Splash = GameObject.FindObjectOfType<SplashController>();
        Assert.True(Host.RunUntil(() => SceneFlow.Current.IsSettledOn(SceneNames.Menu)), "the splash never led home");
        // Home's first frames: its page starts and pulls the configuration.
        Host.RunFrames(3);
    }

    public string VaultText(string path) => File.ReadAllText(Path.Combine(Vault, path));

    public static string BuiltInText(int level) => File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", "Levels", level.ToString(System.Globalization.CultureInfo.InvariantCulture)));

    // What the game set (its clock, store, opener, locale) belongs to its runtime and goes with it.
    public void Dispose() => Directory.Delete(folder, recursive: true);
}
