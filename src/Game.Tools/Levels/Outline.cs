namespace BubbleForest.Levels;

using BubbleForest.Board;

// What a level's balls fill, and the one idea the level is built around (for the maintainer, not the player).
public abstract class Outline(string name, string idea)
{
    public string Name { get; } = name;

    public string Idea { get; } = idea;

    // Kinds the outline is drawn for; an outline with none suits every level.
    public virtual IReadOnlySet<LevelKind> Fits { get; } = new HashSet<LevelKind>();

    // The rows it is drawn with when the level asks for `wanted`.
    public virtual int DepthFor(int wanted) => wanted;

    public abstract bool Holds(BallPoint cell, int depth);

    // Cells that turn to metal once metal has been introduced.
    public virtual bool IsMetal(BallPoint cell, int depth) => false;
}
