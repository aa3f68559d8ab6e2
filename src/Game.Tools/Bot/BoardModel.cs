namespace BubbleForest.Bot;

using BubbleForest.Board;

// A copy of what the board holds, cell by cell, so the bot can try a shot without touching the game.
public sealed class BoardModel
{
    private static LevelRun Level => LevelRun.InScene() ?? throw new InvalidOperationException("No level is open.");

    public const int Rows = LevelRun.MaxRows;
    public const int Columns = 11;

    private readonly ModelBall?[,] cells = new ModelBall?[Rows, Columns];

    public ModeGame Mode { get; init; }

    // The deepest row that holds a ball, -1 on an empty board.
    public int LowestRow { get; private set; } = -1;

    public ModelBall? this[int row, int column] =>
        row >= 0 && row < Rows && column >= 0 && column < Columns ? cells[row, column] : null;

    public static BoardModel Capture()
    {
        // Found once: each look-up searches the scene.
        var level = Level;
        var model = new BoardModel { Mode = level.Parameters.Mode };
        for (int row = 0; row < Rows; row++)
        {
            for (int column = 0; column < Columns; column++)
            {
                if (level.Cells[row, column] is { } b)
                {
                    model.Put(row, column, ModelBall.Of(b));
                }
            }
        }
        return model;
    }

    public void Put(int row, int column, ModelBall ball)
    {
        cells[row, column] = ball;
        LowestRow = Math.Max(LowestRow, row);
    }

    public IEnumerable<BallPoint> OccupiedNeighbours(int row, int column)
    {
        var found = new BallPoint[BallPoint.Around];
        return found[..OccupiedNeighbours(row, column, found)];
    }

    // The occupied neighbours in the order of BallPoint.GetBallPointsAround, written into `found` (six long):
    // how many there are. The floods of a forecast walk every ball of the board, so this allocates nothing.
    public int OccupiedNeighbours(int row, int column, Span<BallPoint> found)
    {
        Span<BallPoint> around = stackalloc BallPoint[BallPoint.Around];
        BallPoint.WriteBallPointsAround(row, column, around);
        int count = 0;
        foreach (var cell in around)
        {
            if (this[cell.Row, cell.Column] is not null)
            {
                found[count++] = cell;
            }
        }
        return count;
    }
}
