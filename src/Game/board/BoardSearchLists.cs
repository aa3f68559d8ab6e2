namespace BubbleForest.Board;

// The work lists of the board searches of one shot.
public sealed class BoardSearchLists
{
    public List<ball> Neighbours { get; } = new();
    public List<ball> MatchSet { get; } = new();
    public List<ball> Dropped { get; } = new();
    public List<ball> Group { get; } = new();
    public List<List<ball>> Groups { get; } = new();
}
