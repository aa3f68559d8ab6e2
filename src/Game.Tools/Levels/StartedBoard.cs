namespace BubbleForest.Levels;

using BubbleForest.Board;
using BubbleForest.Engine.Hosting;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.Storage;

// The cells of a level's board as the game builds it, once its level-start move is over.
public static class StartedBoard
{
    private const int MaxStartFrames = 60 * 30;

    public static List<BallPoint> Cells(int level)
    {
        var host = new HeadlessHost();
        var previousStore = PlayerPrefs.Store;
        PlayerPrefs.Store = new MemoryStore();
        try
        {
            PlayerProgressKeys.SetOpenLevel(level);
            Scenes.GameScene.Register();
            SceneManager.LoadScene(Scenes.GameScene.Name);
            host.Step();
            var run = LevelRun.InScene() ?? throw new InvalidOperationException($"level {level} opened no level");
            if (run.LoadError is { } error)
            {
                throw new InvalidOperationException($"level {level}: {error.Message}");
            }
            if (!host.RunUntil(() => run.Creator is { IsMoving: false }, MaxStartFrames))
            {
                throw new InvalidOperationException($"level {level} did not finish starting");
            }
            return Occupied(run);
        }
        finally
        {
            host.Runtime.Quit();
            PlayerPrefs.Store = previousStore;
        }
    }

    private static List<BallPoint> Occupied(LevelRun run)
    {
        var cells = new List<BallPoint>();
        for (int row = 0; row < LevelRun.MaxRows; row++)
        {
            for (int column = 0; column < LevelRun.Columns; column++)
            {
                if (run.Board.Cells[row, column] is not null)
                {
                    cells.Add(new BallPoint(row, column));
                }
            }
        }
        return cells;
    }
}
