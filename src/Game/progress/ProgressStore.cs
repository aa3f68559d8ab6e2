namespace BubbleForest.Progress;

using BubbleForest.Engine.Storage;

public static class ProgressStore
{
    // A failed save keeps the last saved file; say so, since the player's latest progress is at risk. A store
    // that could not be read skips every save, and the player was told so when it opened.
    public static void Flush()
    {
        if (!PlayerPrefs.Save() && PlayerPrefs.Store is not JsonFileStore { IsReadOnly: true })
        {
            ProgressLog.Warning("Progress could not be saved; the last saved state is kept and the next save tries again.");
        }
    }
}
