namespace BubbleForest.Board;

using BubbleForest.Engine.Storage;
using BubbleForest.Progress;

// The two stored values the board reads before a level: which level to play and how often it was lost.
public static class PlayerProgressKeys
{
    public static int GetOpenLevel() => ProgressKeys.OpenLevel.Read();

    public static void SetOpenLevel(int level)
    {
        ProgressKeys.OpenLevel.Write(level);
        PlayerPrefs.Save();
    }

    public static int GetLevelFailedCount(int level) => GameDataManager.Instance.GetLevelFailedCount(level);
}
