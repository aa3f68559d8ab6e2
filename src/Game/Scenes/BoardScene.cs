namespace BubbleForest.Scenes;

using System.Numerics;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;
using BubbleForest.Board;
using BubbleForest.Play;

// The objects the board needs in the game scene, laid out for a portrait screen.
public static class BoardScene
{
    public const float LauncherY = -7.6f;

    // Builds the board's objects for a level run and hands the run to every level component among them.
    public static LevelBoard Build(LevelRun run)
    {
        GameLayers.Name();
        BoardTemplates.Register();
        var camera = new GameObject(LevelObjectNames.Camera) { Tag = "MainCamera" };
        camera.Transform.Position = new Vector3(0, 0, -10);
        camera.AddComponent<Camera>().OrthographicSize = BoardLayout.CameraSize;
        new GameObject("GamePlay").AddComponent<LevelSequences>();
        var main = new GameObject("Mainscript").AddComponent<LevelController>();
        main.Run = run;
        main.BombEffect = SceneEffect(EffectTemplates.Bomb);
        main.LineEffect = SceneEffect(EffectTemplates.Line);
        main.UpEffect = SceneEffect(EffectTemplates.Up);
        var meshes = new GameObject(LevelObjectNames.Meshes);
        var parts = new LevelParts
        {
            Camera = camera,
            Meshes = meshes,
            // The top border rides with the board, so a move never drops it below where the level began.
            TopBorder = new GameObject(LevelObjectNames.TopBorder, meshes.Transform),
            Balls = new GameObject(LevelObjectNames.Balls, meshes.Transform),
            Catapult = Slot(LevelObjectNames.Catapult, 0, LauncherY),
            SecondSlot = Slot(LevelObjectNames.SecondSlot, -2.2f, LauncherY - 0.8f),
            ThirdSlot = Slot(LevelObjectNames.ThirdSlot, 2.2f, LauncherY - 0.8f),
            LeftBorder = new GameObject(LevelObjectNames.LeftBorder),
            RightBorder = new GameObject(LevelObjectNames.RightBorder),
            LeftWall = new GameObject(LevelObjectNames.LeftWall),
            RightWall = new GameObject(LevelObjectNames.RightWall),
            PotRow = new GameObject(LevelObjectNames.PotRow),
        };
        run.Furnish(parts);
        var creator = new GameObject("Creator").AddComponent<LevelBoard>();
        creator.BallContainer = parts.Balls;
        creator.MeshContainer = meshes;
        creator.MainCamera = camera;
        run.AdoptScene();
        return creator;
    }

    // The hidden original the booster effects are copied from.
    private static GameObject SceneEffect(string template)
    {
        var effect = Resources.Spawn(template);
        effect.SetActive(false);
        return effect;
    }

    private static Grid Slot(string name, float x, float y)
    {
        var slot = new GameObject(name).AddComponent<Grid>();
        slot.Transform.Position = new Vector3(x, y, 0);
        return slot;
    }
}
