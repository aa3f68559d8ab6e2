namespace BubbleForest.Tests.Progress;

using BubbleForest.Engine.Hosting;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.Storage;
using BubbleForest.Engine.Timing;
using BubbleForest.Progress;

// A headless host (with its own fresh economy, store notice and services), an empty store, a clock the test sets and
// recording services; all of it goes with the host.
public abstract class ProgressTest : IDisposable
{
    protected ProgressTest()
    {
        Host = new HeadlessHost();
        PlayerPrefs.Store = Store;
        ProgressHooks.UseAll(Host.Runtime.Services, Hooks);
        WallClock.Provider = () => Now;
    }

    protected HeadlessHost Host { get; }

    protected SnapshotStore Store { get; } = new();

    protected RecordingHooks Hooks { get; } = new();

    protected DateTime Now { get; set; } = new(2024, 3, 1, 12, 0, 0, DateTimeKind.Local);

    protected GameDataManager Data => GameDataManager.Instance;

    public void Dispose()
    {
        Cleanup();
        GC.SuppressFinalize(this);
    }

    protected virtual void Cleanup() { }

    protected static InitScript CreateHolder() => new GameObject("InitScript").AddComponent<InitScript>();

    // A holder over a store that already saw its first launch.
    protected InitScript CreateReturningHolder(int lives = 8, int coins = 25)
    {
        Store.SetInt("Lauched", 1);
        Store.SetInt("Lifes", lives);
        Store.SetInt("Gems", coins);
        return CreateHolder();
    }

    protected void LoadScene(string name, Action? build = null)
    {
        SceneManager.RegisterScene(name, build ?? (() => { }));
        SceneManager.LoadScene(name);
        Host.Step();
    }

}
