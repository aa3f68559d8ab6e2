namespace BubbleForest.Progress;

// What a finished run leaves in the store.
public static class LevelResults
{
    // Keeps the better stars and score, on disk before the complete panel shows, so a process killed while
    // it is up keeps the win; true when the score is a new best.
    public static bool RecordWin(int level, int stars, int score)
    {
        var data = GameDataManager.Instance;
        if (data.LoadLevelStarsCount(level) < stars)
        {
            data.SaveLevelStarsCount(level, stars);
        }
        bool record = data.GetLevelScore(level) < score;
        if (record)
        {
            data.SetLevelScore(level, score);
        }
        ProgressStore.Flush();
        return record;
    }

    public static void RecordLoss(int level)
    {
        var data = GameDataManager.Instance;
        data.SetLevelFailedCount(level, data.GetLevelFailedCount(level) + 1);
    }
}
