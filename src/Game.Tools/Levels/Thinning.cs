namespace BubbleForest.Levels;

using BubbleForest.Board;

// A less dense level is the same outline with pockets on a wide lattice: sparser means closer rows of them.
public static class Thinning
{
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
}
