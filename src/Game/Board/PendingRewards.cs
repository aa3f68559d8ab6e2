namespace BubbleForest.Board;

using BubbleForest.Engine.Hosting;

/// <summary>
/// Rewards bought or won before a level starts, taken by the next level run: granted in one scene and spent in
/// the next, so they belong to the running game.
/// </summary>
public sealed class PendingRewards
{
    public static PendingRewards Current => Runtime.Current.Services.GetOrAdd(static () => new PendingRewards());

    public bool ThirdSlot { get; set; }
    public bool StrongAim { get; set; }
}
