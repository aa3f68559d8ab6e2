namespace BubbleForest.Levels;

// How often the bot should win each level on a first try: every time through the first twenty, then a
// slow slide to the last level. A level that introduces a kind is kinder, since the player is still learning
// it; every tenth level is a milestone and a step harder than its neighbours.
public static class DifficultyCurve
{
    public const int GentleUntil = 20;
    public const double AfterGentle = 0.95;
    public const double AtTheEnd = 0.70;
    public const double Introducing = 0.92;
    public const double MilestoneDip = 0.10;

    public static double WinRate(int level)
    {
        if (level <= GentleUntil)
        {
            return 1.0;
        }
        double along = (level - GentleUntil - 1) / (double)(LevelTable.LevelCount - GentleUntil - 1);
        double rate = AfterGentle + (AtTheEnd - AfterGentle) * along;
        if (LevelTable.IntroOf(level) is not null)
        {
            rate = Math.Max(rate, Introducing);
        }
        return LevelTable.IsMilestone(level) ? rate - MilestoneDip : rate;
    }
}
