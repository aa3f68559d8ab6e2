namespace BubbleForest.Board;

// The colours on the board, the colours the launcher may still offer, and the balls that change after every shot.
public sealed class BoardColorLists
{
    public Dictionary<int, BallColor> InPlay { get; } = new();
    public List<BallColor> Candidates { get; } = new();

    /// <summary>How exposed each colour is near the bottom, asked for every new launcher ball.</summary>
    public Dictionary<BallColor, int> Exposure { get; } = new();
    public List<BoardBall> Changing { get; } = new();
    public List<BoardBall> Closing { get; } = new();
    public List<BoardBall> AddMinusSwitches { get; } = new();
    public List<BoardBall> MetalSwitches { get; } = new();
}
