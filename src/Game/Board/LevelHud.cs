namespace BubbleForest.Board;

using System.Numerics;
using BubbleForest.Engine.Scene;

/// <summary>The objects of the level's launcher and interface that the rules use, as the level scene's builder made them.</summary>
public sealed record LevelHud
{
    // Holds the launcher ball's turn; hidden until the level starts.
    public required GameObject Launcher { get; init; }

    // The switch control between the front slots, its icon, and its twin on the second slot.
    public required GameObject Switch { get; init; }
    public required GameObject SwitchIcon { get; init; }
    public required GameObject SecondSwitch { get; init; }

    // The curves between the slots, by path name: world points before the destination.
    public required IReadOnlyDictionary<string, IReadOnlyList<Vector3>> SlotPaths { get; init; }

    // The launcher's handle on the moves counter, where the icons of move-changing balls fly.
    public required GameObject MovesHandle { get; init; }
    public required GameObject ScoreCanvas { get; init; }
    public required GameObject TargetIcon { get; init; }

    // The moves handle while the switch shows, else the switch itself: nothing while both are hidden.
    public GameObject? MovesCounter =>
        MovesHandle.ActiveInHierarchy ? MovesHandle : Switch.ActiveInHierarchy ? Switch : null;
}
