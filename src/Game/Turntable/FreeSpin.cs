namespace BubbleForest.Turntable;

using BubbleForest.Engine.Timing;
using BubbleForest.Progress;

/// <summary>
/// The free spin of one kind of wheel: one a calendar day (told apart by the day of the year), three in all.
/// The count starts at 1 and only grows; the balls and the lives keep theirs apart.
/// </summary>
public sealed class FreeSpin(IntKey lastDay, IntKey count)
{
    public const int InAll = 3;

    public static readonly FreeSpin Balls = new(ProgressKeys.LastDayBallTurnTable, ProgressKeys.FreeBallTurnTableCount);
    public static readonly FreeSpin Lives = new(ProgressKeys.LastDayLifeTurnTable, ProgressKeys.FreeLifeTurnTableCount);

    public bool AvailableToday => WallClock.Now.DayOfYear != lastDay.Read() && count.Read() <= InAll;

    public void Record()
    {
        count.Write(count.Read() + 1);
        lastDay.Write(WallClock.Now.DayOfYear);
        ProgressStore.Flush();
    }
}
