namespace BubbleForest.Scenes;

using BubbleForest.Board;
using BubbleForest.Engine.Scene;

// Leaves a level that cannot be built for the one before it; the scene is built again from the start. The one
// scene change that skips SceneFlow.TransTo: the broken game scene reloads itself at once, under no transition.
public static class GameRestart
{
    // Away from a level that cannot be played: to the one before it, the last the player could reach.
    public static void Back(LevelRun run) => Open(Math.Max(1, run.Parameters.LevelNumber - 1));

    private static void Open(int level)
    {
        PlayerProgressKeys.SetOpenLevel(level);
        SceneManager.LoadScene(GameScene.Name);
    }
}
