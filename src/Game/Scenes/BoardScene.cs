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
        var camera = new GameObject("Main Camera") { Tag = "MainCamera" };
        camera.Transform.Position = new Vector3(0, 0, -10);
        camera.AddComponent<Camera>().OrthographicSize = BoardLayout.CameraSize;
        new GameObject("GamePlay").AddComponent<LevelSequences>();
        var main = new GameObject("Mainscript").AddComponent<LevelController>();
        main.Run = run;
        main.BombEffect = SceneEffect(EffectTemplates.Bomb);
        main.LineEffect = SceneEffect(EffectTemplates.Line);
        main.UpEffect = SceneEffect(EffectTemplates.Up);
        var meshes = new GameObject("-Meshes");
        // The top border rides with the board, so a move never drops it below where the level began.
        new GameObject("TopBorder", meshes.Transform);
        var balls = new GameObject("-Ball", meshes.Transform);
        Slot("boxCatapult", 0, LauncherY);
        Slot("boxSecond", -2.2f, LauncherY - 0.8f);
        Slot("boxThird", 2.2f, LauncherY - 0.8f);
        foreach (var name in (string[])["LeftBorder", "RightBorder", "LeftWall", "RightWall", "ShuiPingPot"])
        {
            new GameObject(name);
        }
        var creator = new GameObject("Creator").AddComponent<LevelBoard>();
        creator.BallContainer = balls;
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

    private static void Slot(string name, float x, float y)
    {
        var slot = new GameObject(name);
        slot.AddComponent<Grid>();
        slot.Transform.Position = new Vector3(x, y, 0);
    }
}
