namespace BubbleForest.Boot;

using BubbleForest.Engine.Storage;
using BubbleForest.Progress;

/// <summary>
/// What every run needs before its first scene, windowed or headless: the data folder and the
/// player's store behind PlayerPrefs.
/// </summary>
public static class GameBoot
{
    /// <summary>
    /// Opens the store in <paramref name="dataDir"/> (the user's data folder when null). When the folder
    /// cannot be made, play goes on with an in-memory store and <paramref name="report"/> says why. A store
    /// that was damaged, or cannot be read, is reported there too and leaves a line for the first level screen.
    /// Returns the data folder in use, or null when nothing will be saved.
    /// </summary>
    public static string? OpenStore(string? dataDir, Action<string> report)
    {
        string? folder = DataDirectory.Ensure(dataDir, out string? problem);
        if (folder is null)
        {
            report($"{problem}. Progress will not be saved this time.");
            PlayerPrefs.Store = new MemoryStore();
            StoreNotice.Prepare(StoreNotice.NotSaved);
            return null;
        }
        var store = JsonFileStore.InDirectory(folder, report);
        PlayerPrefs.Store = store;
        StoreNotice.Prepare(StoreNotice.For(store));
        return folder;
    }
}
