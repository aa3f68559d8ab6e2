namespace BubbleForest.Analytics;

using System.Globalization;
using BubbleForest.Engine.Hosting;
using BubbleForest.Progress;

// Reported once as the game starts: the coins held and the furthest level, when the store knows them.
public static class LaunchEvents
{
    public static void Send()
    {
        int coins = (ProgressKeys.Coins with { Default = -1 }).Read();
        if (coins != -1)
        {
            Report("[CurrentGems]", "CurrentGems", coins);
        }
        int level = ProgressKeys.MaxLevel.Read();
        if (level != -1)
        {
            Report("[CurrentLevel]", "CurrentLevel", level);
        }
    }

    private static void Report(string name, string key, int value)
    {
        string text = value.ToString(CultureInfo.InvariantCulture);
        ProgressHooks.Analytics.LogEvent(name, new Dictionary<string, string> { [key] = text });
        Runtime.Current.Log.Info(name + text);
    }
}
