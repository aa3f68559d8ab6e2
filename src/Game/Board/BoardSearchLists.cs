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

    /// <summary>The lists of <see cref="Groups"/>, lent for a shot and taken back as it ends.</summary>
    public ListPool<BoardBall> GroupLists { get; } = new();

    /// <summary>The balls next to the destroyed ones, whose groups the drop rule asks about.</summary>
    public List<BoardBall> Candidates { get; } = new();

    /// <summary>The cells a depth-first walk is in, each with the next direction to look in.</summary>
    public Stack<(int Row, int Column, int Direction)> Walk { get; } = new();

    /// <summary>The colliders a ripple's circle query found, read before it asks again.</summary>
    public List<Collider2D> Overlaps { get; } = new();

    /// <summary>The looks of the balls an after-shot change walks.</summary>
    public List<BallLook> Looks { get; } = new();

    /// <summary>The balls of a shot's set as its steps walk them, so a step may take balls out of the set itself.</summary>
    public List<BoardBall> Walked { get; } = new();

    /// <summary>The set in the order its balls go, each with its place in the set before the sort.</summary>
    public List<(int Key, int Place, BoardBall Ball)> Ordered { get; } = new();

    /// <summary>The food next to the shot, taken with it.</summary>
    public List<BoardBall> Food { get; } = new();

    /// <summary>Two-colour balls that kept a colour; ice balls next to the set and the colours they take.</summary>
    public List<BoardBall> Split { get; } = new();
    public List<BoardBall> Ice { get; } = new();
    public List<BallColor> IceColours { get; } = new();

    /// <summary>The clouded balls next to a ball that goes; the balls a destruction takes, each once.</summary>
    public List<BoardBall> Clouded { get; } = new();
    public List<BoardBall> Destroying { get; } = new();

    /// <summary>The lists of the balls each rippling ball reaches, one for each level of the ripple.</summary>
    public ListPool<GameObject> RippleLists { get; } = new();
}
