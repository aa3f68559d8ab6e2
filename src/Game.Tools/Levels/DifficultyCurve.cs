namespace BubbleForest.Levels;

// How often the casual bot, a stand-in for a person, should win each level on a first try: every time through
// the first three, about five times in six through level 20, then a slow slide to about one in two by the last
// level. A level that introduces a kind is kinder, since the player is still learning it. The bands around
// these targets, and the milestones' dip, are the certification's casual bars.
public static class DifficultyCurve
{
    public const int GentleUntil = 3;
    public const int EarlyUntil = 20;
    public const double Early = 0.85;
    public const int MiddleUntil = 100;
    public const double AfterEarly = 0.78;
    public const double AtTheEnd = 0.50;
    public const double IntroducingBonus = 0.05;

    // Where the slide is at level 100, so the two slopes meet there.
    public const double AtMiddle = 0.66;

    // How far under its neighbours a milestone is aimed.
    public const double MilestoneDip = 0.12;

    public static double WinRate(int level)
    {
        if (level <= GentleUntil)
        {
            return 1.0;
        }
        double rate = level <= EarlyUntil ? Early
            : level <= MiddleUntil ? Slide(level, EarlyUntil + 1, MiddleUntil, AfterEarly, AtMiddle)
            : Slide(level, MiddleUntil, LevelTable.LevelCount, AtMiddle, AtTheEnd);
        return LevelTable.IntroOf(level) is null ? rate : rate + IntroducingBonus;
    }

    private static double Slide(int level, int from, int to, double start, double end) =>
        start + (end - start) * (level - from) / (to - from);
}
