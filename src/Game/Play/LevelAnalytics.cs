/*
 * Sends level results to the analytics hook, filing a passed level under a numbered group.
 */
namespace BubbleForest.Play;

using System.Globalization;
using BubbleForest.Progress;

// The two analytics events a level run reports at its end.
public static class LevelAnalytics
{
    public const int LevelsPerGroup = 95;

    public static void LevelPassed(int level)
    {
        // Whole-number division: level 94 falls in group0, 95 in group1, 190 in group2.
        string group = "group" + (level / LevelsPerGroup).ToString(CultureInfo.InvariantCulture);
        ProgressHooks.Analytics.LogEvent("LevelPassed_en", new Dictionary<string, string> { [group] = level.ToString(CultureInfo.InvariantCulture) });
    }

    public static void NoMoves() => ProgressHooks.Analytics.LogEvent("[Game]NoMoves");
}
