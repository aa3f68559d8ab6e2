namespace BubbleForest.Progress;

// The lucky turntable with life prizes, as the boost shop opens it.
public interface ILifeTurnTable
{
    bool FreeSpinAvailable { get; }

    void UseFreeSpin();

    void Open();
}
