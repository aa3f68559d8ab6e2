namespace BubbleForest.Ads;

using System.Globalization;
using BubbleForest.Progress;

// The ad events, each with the played level filed under its group of 95 levels.
public static class AdAnalytics
{
    public const string FullAdsByLevel = "FullAdsByLevel";
    public const string VideoAdsByLevel = "VideoAdsByLevel";
    public const int LevelsPerGroup = 95;

    public static Dictionary<string, string> LevelGroup(int playedLevel) => new()
    {
        ["group" + (playedLevel / LevelsPerGroup).ToString(CultureInfo.InvariantCulture)] = playedLevel.ToString(CultureInfo.InvariantCulture),
    };

    public static void Log(string name) =>
        ProgressHooks.Analytics.LogEvent(name, LevelGroup(GameDataManager.Instance.GetPlayedLevel()));
}
