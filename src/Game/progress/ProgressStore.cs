namespace BubbleForest.Progress;

using BubbleForest.Engine.Storage;

public static class ProgressStore
{
    // A failed save keeps the last saved file; say so, since the player's latest progress is at risk.
    public static void Flush()
    {
        if (!PlayerPrefs.Save())
        {
            ProgressLog.Warning("Progress could not be saved; the last saved state is kept and the next save tries again.");
        }
    }
}
