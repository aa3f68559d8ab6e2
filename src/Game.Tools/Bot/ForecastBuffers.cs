namespace BubbleForest.Bot;

using BubbleForest.Board;

// Work space of the forecast's floods, cleared by each use.
internal sealed class ForecastBuffers
{
    public HashSet<BallPoint> Seen { get; } = new();

    public Stack<BallPoint> Open { get; } = new();

    public bool[,] Gone { get; } = new bool[BoardModel.Rows, BoardModel.Columns];

    public bool[,] Held { get; } = new bool[BoardModel.Rows, BoardModel.Columns];
}
