namespace BubbleForest.Boot;

using BubbleForest.Engine.Storage;
using BubbleForest.Progress;

/// <summary>
/// The player's store as start-up opened it, before or after the game's runtime exists: the data folder in use
/// (null when nothing will be saved), the store, and the words for the first screen about it (null when all is well).
/// </summary>
public sealed record OpenedStore(string? Folder, IKeyValueStore Store, string? Notice)
{
    /// <summary>Makes it the running game's store, with its words for the first screen.</summary>
    public void Install()
    {
        PlayerPrefs.Store = Store;
        StoreNotice.Prepare(Notice);
    }
}
