namespace BubbleForest.Scenes;

using BubbleForest.Engine.Scene;

// The launcher's objects as the level scene builds them, before the interface joins them into the level's HUD parts.
public readonly record struct LauncherParts(GameObject Launcher, GameObject Switch, GameObject SwitchIcon, GameObject SecondSwitch);
