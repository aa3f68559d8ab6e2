namespace BubbleForest.Progress;

// What a tap on the map needs besides the store.
public interface ILevelSelection
{
    bool PointerOverUI { get; }

    // The update prompt may show first; it runs the action when it is done.
    void ThroughUpdateGate(Action open);

    Target ModeOf(int level);
}
