namespace BubbleForest.Board;

/// <summary>
/// Rewards bought or won before a level starts, taken by the next level run. Class-wide on purpose:
/// they are granted in one scene and spent in the next.
/// </summary>
public static class PendingRewards
{
    public static bool ThirdSlot { get; set; }
    public static bool StrongAim { get; set; }
}
