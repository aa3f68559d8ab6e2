namespace BubbleForest.Dialogs;

using System.Globalization;
using BubbleForest.Common;
using BubbleForest.Progress;

// What a level start tells analytics: that it was played, and on its first start how often the level before it was lost.
public static class LevelStartReport
{
    public const string PlayedEvent = "[Game]Played";
    public const string LevelEvent = "[Level]";
    public const int NamedLevels = 250;
    public const int LevelsPerBucket = 9;

    public static void Played(int level)
    {
        var analytics = ProgressHooks.Analytics;
        analytics.LogEvent(PlayedEvent);
        if (level <= NamedLevels)
        {
            analytics.LogEvent(LevelEvent + Number(level));
        }
        analytics.LogEvent(LevelEvent, new Dictionary<string, string> { ["level"] = Number(level) });
        Debugger.Log("[Analytics]" + Number(level));
    }

    // Once per level and install: how often the previous level was lost.
    public static void FirstStart(int level)
    {
        var reported = ProgressKeys.FirstStartReported(level);
        if (reported.Read() != 0)
        {
            return;
        }
        reported.Write(1);
        ProgressStore.Flush();
        int previous = level - 1;
        int failed = GameDataManager.Instance.GetLevelFailedCount(previous);
        var (name, parameter) = FailureEvent(previous);
        ProgressHooks.Analytics.LogEvent(name, new Dictionary<string, string> { [parameter] = Number(failed) });
    }

    // Levels up to 250 report under their own name; the rest (and level 0) in buckets of nine past 250.
    public static (string Name, string Parameter) FailureEvent(int previous)
    {
        if (previous is >= 1 and <= NamedLevels)
        {
            return (LevelEvent + Number(previous), "failed_cnt");
        }
        int past = previous - NamedLevels;
        int bucket = past / LevelsPerBucket + (past % LevelsPerBucket != 0 ? 1 : 0);
        return (LevelEvent + Number(bucket), string.Format(CultureInfo.InvariantCulture, "failed_cnt_{0:D}", previous));
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
