/*
 * Builds the interface objects a LevelRun expects and hands them over through run.Furnish,
 * returning the same LevelHud so a test can move its parts. The run must already have its camera,
 * since the launcher and both switches hang from it.
 */
namespace BubbleForest.Tests.Board;

using BubbleForest.Board;
using BubbleForest.Engine.Scene;

// The launcher's and interface's parts a board-only scene lacks, as bare objects the test places.
public static class TestHud
{
    public static LevelHud Furnish(LevelRun run)
    {
        var camera = run.Parts.Camera.Transform;
        // Made ahead of the initializer because the switch icon and the moves handle take it as
        // their parent.
        var launcherSwitch = new GameObject(LevelObjectNames.Switch, camera);
        var hud = new LevelHud
        {
            Launcher = new GameObject(LevelObjectNames.Launcher, camera),
            Switch = launcherSwitch,
            SwitchIcon = new GameObject(LevelObjectNames.SwitchIcon, launcherSwitch.Transform),
            SecondSwitch = new GameObject(LevelObjectNames.SecondSwitch, camera),
            MovesHandle = new GameObject(LevelObjectNames.Moves, launcherSwitch.Transform),
            ScoreCanvas = new GameObject(LevelObjectNames.ScoreCanvas),
            TargetIcon = new GameObject(LevelObjectNames.TargetIcon),
        };
        run.Furnish(hud);
        return hud;
    }
}
