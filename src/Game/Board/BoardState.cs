namespace BubbleForest.Board;

using BubbleForest.Engine.Pooling;
using BubbleForest.Engine.Scene;

/// <summary>The board of a level run: its cells and balls, the balls on their way, the work lists, and the measures the layout gives it.</summary>
public sealed class BoardState
{
    public BoardBall?[,] Cells { get; } = new BoardBall?[LevelRun.MaxRows, LevelRun.Columns];
    public List<BoardBall> Balls { get; } = new();
    public HashSet<BoardBall> WaitingToExplode { get; } = new();

    // Balls flying to their goal, and balls rippling from the last landing.
    public HashSet<BoardBall> GoalsOnTheWay { get; } = new();
    public List<GameObject> RipplingBalls { get; } = new();
    public BoardSearchLists Search { get; } = new();

    // The kept pops of the balls that explode, and their bursts.
    public ReusablePool<ExplosionPop> Pops { get; } = new();
    public ReusablePool<KeptBurst> Bursts { get; } = new();
    public BoardColorLists Colors { get; } = new();

    public int DeepestRow { get; private set; } = -1;
    public int BallsCreated { get; private set; }
    // The free resting places of freed babies, in the order they are taken.
    public List<int> BabyPlaceOrder { get; } = new();

    // The board's measures, set by the layout from the visible world.
    public float Scale { get; private set; } = 1;
    public float BallDiameter { get; private set; } = 1;
    public float RowPitch { get; private set; } = 0.7f;
    public float TopBarY { get; private set; } = 5;

    // The walls a flying ball bounces off.
    public float LeftWall { get; private set; }
    public float RightWall { get; private set; }

    // The ball in a cell, or nothing for an empty cell or one outside the board.
    public BoardBall? BallAt(int row, int column) => LevelRun.IsInsideBoard(row, column) ? Cells[row, column] : null;

    public void Measure(float scale, float ballDiameter, float rowPitch)
    {
        Scale = scale;
        BallDiameter = ballDiameter;
        RowPitch = rowPitch;
    }

    public void SetTop(float y) => TopBarY = y;

    public void PlaceWalls(float left, float right) => (LeftWall, RightWall) = (left, right);

    public void CountBall() => BallsCreated++;

    public void ReachRow(int row) => DeepestRow = Math.Max(DeepestRow, row);

    // The board moved: the deepest row is what the scan found.
    public void SetDeepestRow(int row) => DeepestRow = row;

    public void OrderBabyPlaces(IEnumerable<int> order)
    {
        BabyPlaceOrder.Clear();
        BabyPlaceOrder.AddRange(order);
    }
}
