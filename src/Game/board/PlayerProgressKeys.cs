namespace BubbleForest.Board;

using System.Globalization;
using BubbleForest.Engine.Storage;

// The two stored values the board reads before a Level: which Level to play and how often it was lost.
public static class PlayerProgressKeys
{
    public const string KEY_OPEN_LEVEL = "OpenLevel";

    public static int GetOpenLevel() => PlayerPrefs.GetInt(KEY_OPEN_LEVEL, 1);

    public static void SetOpenLevel(int level)
    {
        PlayerPrefs.SetInt(KEY_OPEN_LEVEL, level);
        PlayerPrefs.Save();
    }

    public static string GetFailedCountKey(int level) => string.Format(CultureInfo.InvariantCulture, "LevelFail{0:D}", level);

    public static int GetLevelFailedCount(int level) => PlayerPrefs.GetInt(GetFailedCountKey(level), 0);
}
