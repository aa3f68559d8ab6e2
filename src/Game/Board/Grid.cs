namespace BubbleForest.Board;

using BubbleForest.Engine.Scene;

// A mesh cell of the board, or a launcher slot.
public sealed class Grid : Component
{
    public GameObject? Busy;
}
