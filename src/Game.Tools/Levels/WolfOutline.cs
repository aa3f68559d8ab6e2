namespace BubbleForest.Levels;

using BubbleForest.Board;

// The boss levels' wolf: two ears hold its head from row 0, and the head narrows to a snout below the boss.
public sealed class WolfOutline(int bossRow) : Outline("wolf", "cut the ears to bring the wolf down")
{
    public override bool Holds(BallPoint cell, int depth)
    {
        if (cell.Row >= depth)
        {
            return false;
        }
        double dx = LevelGrid.FromMiddle(cell);
        if (cell.Row <= 2)
        {
            return Math.Abs(dx - 3) <= 1.1 + 0.5 * cell.Row;
        }
        int chin = bossRow + 2;
        if (cell.Row <= chin)
        {
            return dx <= 4.8;
        }
        double narrowing = (cell.Row - chin) / (double)Math.Max(1, depth - 1 - chin);
        return dx <= Math.Max(0.6, 4.8 - 3.6 * narrowing);
    }
}
