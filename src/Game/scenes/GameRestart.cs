namespace BubbleForest.Scenes;

using BubbleForest.Board;
using BubbleForest.Engine.Scene;
using BubbleForest.Play;

// Replays the level or opens the next one; the scene is built again from the start.
public static class GameRestart
{
    public static int CurrentLevel => Mainscript.Instance?.currentLevel ?? PlayerProgressKeys.GetOpenLevel();

    public static bool HasLevel(int level) => LevelData.ReadLevelText(level) is not null;

    public static void Replay() => Open(CurrentLevel);

    // After the last level there is nothing further: the last one is played again.
    public static void Next() => Open(HasLevel(CurrentLevel + 1) ? CurrentLevel + 1 : CurrentLevel);

    private static void Open(int level)
    {
        PlayerProgressKeys.SetOpenLevel(level);
        SceneManager.LoadScene(GameScene.Name);
    }
}
