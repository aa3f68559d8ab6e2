namespace BubbleForest.Scenes;

using BubbleForest.Board;
using BubbleForest.Engine.Scene;

// Replays the level or opens the next one; the scene is built again from the start.
public static class GameRestart
{
    public static bool HasLevel(int level) => LevelTexts.Read(level) is not null;

    public static void Replay(LevelRun run) => Open(run.Parameters.LevelNumber);

    // After the last level there is nothing further: the last one is played again.
    public static void Next(LevelRun run)
    {
        int level = run.Parameters.LevelNumber;
        Open(HasLevel(level + 1) ? level + 1 : level);
    }

    // Away from a level that cannot be played: to the one before it, the last the player could reach.
    public static void Back(LevelRun run) => Open(Math.Max(1, run.Parameters.LevelNumber - 1));

    private static void Open(int level)
    {
        PlayerProgressKeys.SetOpenLevel(level);
        SceneManager.LoadScene(GameScene.Name);
    }
}
