namespace BubbleForest.Levels;

using BubbleForest.Board;

// The rounded levels' disc around the creature, hung from a short stem in row 0.
public sealed class RingOutline() : Outline("ring", "turn the wheel until the creature falls free")
{
    // Rounded levels turn around this cell; it and its ring stay empty for the held creature.
    public static readonly BallPoint Centre = CenterBall.Cell;
    public const int Radius = 5;
    public const int Depth = 12;

    public override int DepthFor(int wanted) => Depth;

    public override bool Holds(BallPoint cell, int depth)
    {
        if (cell.Row == 0)
        {
            return LevelGrid.FromMiddle(cell) <= 1;
        }
        int d = LevelGrid.Distance(cell, Centre);
        return d > 1 && d <= Radius;
    }
}
