namespace BubbleForest.Board;

using BubbleForest.Engine.Physics;
using BubbleForest.Engine.Pooling;
using BubbleForest.Engine.Scene;

// The work lists of the board searches of one shot.
public sealed class BoardSearchLists
{
    public List<BoardBall> Neighbours { get; } = new();
    public List<BoardBall> MatchSet { get; } = new();
    public List<BoardBall> Dropped { get; } = new();
    public List<BoardBall> Group { get; } = new();
    public List<List<BoardBall>> Groups { get; } = new();

    /// <summary>The cells a depth-first walk is in, each with the next direction to look in.</summary>
    public Stack<(int Row, int Column, int Direction)> Walk { get; } = new();

    /// <summary>The colliders a ripple's circle query found, read before it asks again.</summary>
    public List<Collider2D> Overlaps { get; } = new();

    /// <summary>The looks of the balls an after-shot change walks.</summary>
    public List<BallLook> Looks { get; } = new();

    /// <summary>The lists of the balls each rippling ball reaches, one for each level of the ripple.</summary>
    public ListPool<GameObject> RippleLists { get; } = new();
}
