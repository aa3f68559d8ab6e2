namespace BubbleForest.Boot;

using BubbleForest.Engine.Storage;
using BubbleForest.Progress;

/// <summary>
/// What every run needs before its first scene, windowed or headless: the data folder and the
/// player's store behind PlayerPrefs.
/// </summary>
public static class GameBoot
{
    /// <summary>Opens the store (<see cref="Open"/>) as the running game's; returns the data folder in use, or null.</summary>
    public static string? OpenStore(string? dataDir, Action<string> report)
    {
        var opened = Open(dataDir, report);
        opened.Install();
        return opened.Folder;
    }

    /// <summary>
    /// Opens the store in <paramref name="dataDir"/> (the user's data folder when null). When the folder
    /// cannot be made, play goes on with an in-memory store and <paramref name="report"/> says why. A store
    /// that was damaged, or cannot be read, is reported there too and leaves a line for the first level screen.
    /// The window opens it before its runtime exists, so that a crash while it loads still saves.
    /// </summary>
    public static OpenedStore Open(string? dataDir, Action<string> report)
    {
        string? folder = DataDirectory.Ensure(dataDir, out string? problem);
        if (folder is null)
        {
            report($"{problem}. Progress will not be saved this time.");
            return new OpenedStore(null, new MemoryStore(), StoreNotice.NotSaved);
        }
        var store = JsonFileStore.InDirectory(folder, report);
        return new OpenedStore(folder, store, StoreNotice.For(store));
    }
}
