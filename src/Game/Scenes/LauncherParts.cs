namespace BubbleForest.Scenes;

using System.Numerics;
using BubbleForest.Engine.Scene;

// The launcher's objects as the level scene builds them, before the interface joins them into the level's HUD parts.
public readonly record struct LauncherParts(GameObject Launcher, GameObject Switch, GameObject SwitchIcon, GameObject SecondSwitch)
{
    public IReadOnlyDictionary<string, IReadOnlyList<Vector3>> SlotPaths { get; init; } = new Dictionary<string, IReadOnlyList<Vector3>>();
}
