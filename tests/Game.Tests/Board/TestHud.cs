/*
 * Gives a run that has only a board the launcher and interface objects that play code looks for.
 * Furnish creates them, hands them to the run and returns the same LevelHud, so a test can move or
 * inspect them. The run's camera must exist before the call, because several objects are parented
 * to it.
 */
namespace BubbleForest.Tests.Board;

using System.Numerics;
using BubbleForest.Board;
using BubbleForest.Engine.Scene;
using BubbleForest.Play;

// The launcher's and interface's parts a board-only scene lacks, as bare objects the test places.
public static class TestHud
{
    public static LevelHud Furnish(LevelRun run)
    {
        var camera = run.Parts.Camera.Transform;
        // Made ahead of the initializer because the switch icon and the moves handle both hang
        // from its transform.
        var launcherSwitch = new GameObject(LevelObjectNames.Switch, camera);
        var hud = new LevelHud
        {
            Launcher = new GameObject(LevelObjectNames.Launcher, camera),
            Switch = launcherSwitch,
            SwitchIcon = new GameObject(LevelObjectNames.SwitchIcon, launcherSwitch.Transform),
            SecondSwitch = new GameObject(LevelObjectNames.SecondSwitch, camera),
            // Straight paths: no points before the destination.
            SlotPaths = new[] { BallPath.Path21, BallPath.Path12, BallPath.Path13, BallPath.Path32 }
                .ToDictionary(name => name, _ => (IReadOnlyList<Vector3>)[]),
            MovesHandle = new GameObject(LevelObjectNames.Moves, launcherSwitch.Transform),
            ScoreCanvas = new GameObject(LevelObjectNames.ScoreCanvas),
            TargetIcon = new GameObject(LevelObjectNames.TargetIcon),
        };
        run.Furnish(hud);
        return hud;
    }
}
