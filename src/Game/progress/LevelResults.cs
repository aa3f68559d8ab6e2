namespace BubbleForest.Progress;

// What a finished run leaves in the store.
public static class LevelResults
{
    // Keeps the better Stars and Score; true when the Score is a new best.
    public static bool RecordWin(int level, int stars, int score)
    {
        var data = GameDataManager.Instance;
        if (data.LoadLevelStarsCount(level) < stars)
        {
            data.SaveLevelStarsCount(level, stars);
        }
        if (data.GetLevelScore(level) >= score)
        {
            return false;
        }
        data.SetLevelScore(level, score);
        return true;
    }

    public static void RecordLoss(int level)
    {
        var data = GameDataManager.Instance;
        data.SetLevelFailedCount(level, data.GetLevelFailedCount(level) + 1);
    }
}
