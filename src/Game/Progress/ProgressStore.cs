namespace BubbleForest.Progress;

using BubbleForest.Engine.Storage;

public static class ProgressStore
{
    // A failed save keeps the last saved file; say so once, on screen and in the log, since the player's latest
    // progress is at risk; later saves keep trying. A store that skips its saves told the player when it opened.
    public static void Flush()
    {
        if (!PlayerPrefs.Save() && PlayerPrefs.Store is not JsonFileStore { IsReadOnly: true } and not JsonFileStore { SavesBlocked: true }
            && StoreNotice.SavesFailing())
        {
            ProgressLog.Warning("Progress could not be saved; the last saved state is kept and the next save tries again.");
        }
    }
}
