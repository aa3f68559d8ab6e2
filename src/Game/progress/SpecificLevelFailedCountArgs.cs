/*
 * Event data pairing a level with a failed count; both stay writable, so handlers given one
 * instance share changes.
 */
namespace BubbleForest.Progress;

public sealed class SpecificLevelFailedCountArgs : EventArgs
{
    public SpecificLevelFailedCountArgs(int level, int failedCount)
    {
        this.level = level;
        this.failedCount = failedCount;
    }

    public int level { get; set; }

    public int failedCount { get; set; }
}
