namespace BubbleForest.Bot;

using BubbleForest.Board;
using BubbleForest.Play;

// Plays the shot that looks best right now: tries every reachable cell with both waiting balls and fires
// the best, swapping first when the second ball does better.
public sealed class GreedyBot : IBot
{
    private static LevelRun Level => LevelRun.InScene() ?? throw new InvalidOperationException("No level is open.");

    public const string Name = "greedy";

    private readonly SweptCells sweep = new();

    public BotShot? Choose(bool maySwitch)
    {
        var cells = sweep.Now();
        if (cells.Count == 0)
        {
            return null;
        }
        var board = BoardModel.Capture();
        // Found once: each look-up searches the scene.
        var level = Level;
        float launcher = level.Controller().CatapultBall?.Transform.Position.Y ?? 0;
        return ShotPicker.Choose(cells, maySwitch, (cell, colour) =>
        {
            float height = (level.Creator?.GetBubblePositionByYX(cell.Row, cell.Column).Y ?? float.MaxValue) - launcher;
            return ShotValue.Of(board, ShotForecast.Of(board, cell, colour), cell, height);
        });
    }
}
