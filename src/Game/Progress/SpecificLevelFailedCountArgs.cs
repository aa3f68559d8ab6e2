/*
 * Carries a level and its failed count to event handlers; both stay writable, so handlers sharing
 * an instance see changes.
 */
namespace BubbleForest.Progress;

public sealed class SpecificLevelFailedCountArgs : EventArgs
{
    public SpecificLevelFailedCountArgs(int level, int failedCount)
    {
        this.Level = level;
        this.FailedCount = failedCount;
    }

    public int Level { get; set; }

    public int FailedCount { get; set; }
}
