namespace BubbleForest.Levels;

using BubbleForest.Board;

// Which cells an outline covers. Outlines are functions of the distance from the middle line (so both halves
// mirror) and of the depth down the level, t = 0 at the top row and 1 at the bottom one.
public static class ShapeMask
{
    // Rounded levels turn around this cell; it and its ring stay empty for the held creature.
    public static readonly BallPoint RingCentre = CenterBall.Cell;
    public const int RingRadius = 5;
    public const int RingDepth = 12;

    // Vertical columns three cells apart, so the channels between them stay open in both row parities.
    private static readonly (double From, double To)[] ColumnBands = [(0, 0.5), (2, 3), (4.5, 5)];

    public static bool Holds(ShapeFamily family, int depth, BallPoint cell, int bossRow = 0)
    {
        if (cell.Row >= depth)
        {
            return false;
        }
        double dx = LevelGrid.FromMiddle(cell);
        double t = depth > 1 ? cell.Row / (double)(depth - 1) : 0;
        return family switch
        {
            ShapeFamily.Block => true,
            ShapeFamily.Triangle => dx <= 5.4 * (1 - t) + 0.5,
            ShapeFamily.Pyramid => cell.Row == 0 || dx <= 0.6 + 4.6 * t,
            ShapeFamily.Diamond => cell.Row <= 1 || dx <= 5.4 * (1 - Math.Abs(2 * t - 1)) + 0.5,
            ShapeFamily.Heart => cell.Row == 0 || InHeart(dx / 4.6, 1.15 - 2.3 * t),
            ShapeFamily.Hourglass => cell.Row == 0 || dx <= 0.9 + 4.3 * Math.Abs(2 * t - 1),
            ShapeFamily.Arch => t <= 0.45 || dx >= 2.8 * Math.Sqrt((t - 0.45) / 0.55),
            ShapeFamily.Columns => cell.Row <= 1 || InColumn(dx, t),
            ShapeFamily.Pockets => !IsPocket(cell, depth, 4),
            ShapeFamily.Trident => t <= 0.3 || dx <= 0.6 || (t <= 0.8 && Math.Abs(dx - 3.5) <= 1.2),
            ShapeFamily.Ring => InRing(cell),
            ShapeFamily.Wolf => InWolf(cell.Row, dx, depth, bossRow),
            _ => false,
        };
    }

    private static bool InHeart(double u, double v)
    {
        double a = u * u + v * v - 1;
        return a * a * a - u * u * v * v * v <= 0;
    }

    // The middle column runs the whole depth, the next ones stop short, so the bottom edge is an arch of ends.
    private static bool InColumn(double dx, double t)
    {
        double[] reach = [1.0, 0.7, 1.0];
        for (int i = 0; i < ColumnBands.Length; i++)
        {
            if (dx >= ColumnBands[i].From && dx <= ColumnBands[i].To)
            {
                return t <= reach[i];
            }
        }
        return false;
    }

    // A less dense level is the same outline with pockets on a wide lattice: sparser means closer rows of them.
    public static bool IsThinned(BallPoint cell, int depth, double density) =>
        density < 1 && cell.Row >= 6 && IsPocket(cell, depth, density >= 0.95 ? 8 : 6);

    // Single empty cells on a staggered lattice, kept clear of the top and of the last two rows.
    private static bool IsPocket(BallPoint cell, int depth, int rowsApart)
    {
        if (cell.Row >= depth - 2 || cell.Row % rowsApart != 2)
        {
            return false;
        }
        double x = LevelGrid.X(cell);
        return cell.Row / rowsApart % 2 == 0 ? x is 1 or 5 or 9 : x is 3 or 7;
    }

    // A disc around the creature, hung from a short stem in row 0.
    private static bool InRing(BallPoint cell)
    {
        if (cell.Row == 0)
        {
            return LevelGrid.FromMiddle(cell) <= 1;
        }
        int d = LevelGrid.Distance(cell, RingCentre);
        return d > 1 && d <= RingRadius;
    }

    // Two ears hold the wolf's head from row 0; the head narrows to a snout below the boss.
    private static bool InWolf(int row, double dx, int depth, int bossRow)
    {
        if (row <= 2)
        {
            return Math.Abs(dx - 3) <= 1.1 + 0.5 * row;
        }
        int chin = bossRow + 2;
        if (row <= chin)
        {
            return dx <= 4.8;
        }
        double narrowing = (row - chin) / (double)Math.Max(1, depth - 1 - chin);
        return dx <= Math.Max(0.6, 4.8 - 3.6 * narrowing);
    }
}
