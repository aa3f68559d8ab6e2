/*
 * Plays out the start of a level in its own headless host and reads back which cells are filled.
 * Cells loads the game scene, steps the host until the creator stops moving, and hands the run to
 * Occupied. A level that doesn't open, reports a load error or never settles ends in an
 * InvalidOperationException, never in a partial list.
 */
namespace BubbleForest.Levels;

using BubbleForest.Board;
using BubbleForest.Engine.Hosting;
using BubbleForest.Engine.Scene;

// The cells of a level's board as the game builds it, once its level-start move is over.
public static class StartedBoard
{
    /// <summary>
    /// 1800 frames at most, so a start that never settles ends in an exception instead of an
    /// endless loop.
    /// </summary>
    private const int MaxStartFrames = 60 * 30;

    public static List<BallPoint> Cells(int level)
    {
        var host = new HeadlessHost();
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
            // A null Creator doesn't match the pattern, so the wait also covers frames before one
            // exists.
            if (!host.RunUntil(() => run.Creator is { IsMoving: false }, MaxStartFrames))
            {
                throw new InvalidOperationException($"level {level} did not finish starting");
            }
            return Occupied(run);
        }
        finally
        {
            // Runs on the exception paths too.
            host.Runtime.Quit();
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
