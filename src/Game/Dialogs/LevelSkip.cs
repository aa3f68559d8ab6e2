namespace BubbleForest.Dialogs;

using System.Globalization;
using BubbleForest.Ads;
using BubbleForest.Flow;
using BubbleForest.Progress;

// Skipping a level lost often enough: coins buy the way past it, with two stars when it had none.
public static class LevelSkip
{
    public const int Price = 10;

    public const int StarsGiven = 2;
    public const string SkipEvent = "[Game]SkipLevel[Level]299";

    // How many losses of a level before its game over offers the skip: the profile's setting.
    public static bool IsOffered(int failedCount) => failedCount >= UserProfiler.Current.SkipLevelFailedCount;

    // False when the coins are short; the life spent on starting comes back.
    public static bool Buy(int level, int twoStarScore)
    {
        if (PlayerEconomy.Current.Coins < Price)
        {
            return false;
        }
        InitScript.SpendCoins(Price);
        InitScript.AddLife(1);
        var data = GameDataManager.Instance;
        if (data.LoadLevelStarsCount(level) <= 0)
        {
            data.SaveLevelStarsCount(level, StarsGiven);
            data.SetLevelScore(level, twoStarScore);
            ProgressStore.Flush();
        }
        ProgressHooks.Analytics.LogEvent(SkipEvent, new Dictionary<string, string> { ["level"] = level.ToString(CultureInfo.InvariantCulture) });
        SceneFlow.Current.TransTo(SceneNames.Map);
        return true;
    }
}
