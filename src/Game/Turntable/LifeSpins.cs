namespace BubbleForest.Turntable;

using BubbleForest.Progress;

// The full-lives offer's spins: its free one of the day, and the wheel with life prizes.
public sealed class LifeSpins : ILifeTurnTable
{
    public bool FreeSpinAvailable => FreeSpin.Lives.AvailableToday;

    public void UseFreeSpin() => FreeSpin.Lives.Record();

    public void Open() => LuckyTurntable.Open(PrizeSet.Life);
}
