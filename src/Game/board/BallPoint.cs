/*
 * Identifies a cell by row and column, compares cells by value and lists the cells around one for
 * neighbour searches and boosts. The pattern methods are plain arithmetic and may return cells off
 * the board, so callers must filter them.
 */
namespace BubbleForest.Board;

using System.Globalization;

// A board cell. Odd rows sit half a cell to the right, so their neighbours above and below shift by one.
public struct BallPoint : IEquatable<BallPoint>
{
    public int row;
    public int column;

    public BallPoint(int row, int column)
    {
        this.row = row;
        this.column = column;
    }

    public static BallPoint NewInvalidPoint => new(-1, -1);

    /// <summary>
    /// Rejects negatives only; a row or column past the board's end still passes.
    /// </summary>
    public readonly bool IsValidPoint => row >= 0 && column >= 0;

    /// <summary>
    /// Changes the hash code too, so a point must not be altered while it is a key in a set or
    /// dictionary.
    /// </summary>
    public void Set(int newRow, int newColumn)
    {
        row = newRow;
        column = newColumn;
    }

    public readonly bool Equals(BallPoint other) => row == other.row && column == other.column;

    public override readonly bool Equals(object? obj) => obj is BallPoint other && Equals(other);

    public override readonly int GetHashCode() => HashCode.Combine(row, column);

    public override readonly string ToString() => string.Format(CultureInfo.InvariantCulture, "row:{0:d}column{1:d}", row, column);

    public static bool operator ==(BallPoint left, BallPoint right) => left.Equals(right);

    public static bool operator !=(BallPoint left, BallPoint right) => !left.Equals(right);

    public static BallPoint[] getBallPointsArround(int r, int c)
    {
        // p is 1 on odd rows: above (3, 4) lie (2, 4) and (2, 5), but above (2, 4) lie (1, 3) and
        // (1, 4).
        int p = r & 1;
        return
        [
            new(r, c - 1), new(r, c + 1),
            new(r - 1, c + p - 1), new(r - 1, c + p),
            new(r + 1, c + p - 1), new(r + 1, c + p),
        ];
    }

    // Every cell at hexagonal distance 1 or 2.
    public static BallPoint[] getBombBallPoints(int r, int c)
    {
        // Only cells one row away need p; rows two away have the same shift as r.
        int p = r & 1;
        return
        [
            new(r, c - 1), new(r, c - 2), new(r, c + 1), new(r, c + 2),
            new(r - 1, c + p - 1), new(r - 2, c - 1), new(r - 1, c + p), new(r - 2, c + 1),
            new(r + 1, c + p - 1), new(r + 2, c - 1), new(r + 1, c + p), new(r + 2, c + 1),
            new(r - 2, c), new(r + 2, c),
            new(r - 1, c + p - 2), new(r - 1, c + p + 1), new(r + 1, c + p - 2), new(r + 1, c + p + 1),
        ];
    }

    // Five cells straight up, zig-zagging through the shifted rows.
    public static BallPoint[] getRocketBallPoints(int r, int c)
    {
        // From (7, 4) the path is (6, 5), (5, 4), (4, 5), (3, 4), (2, 5).
        int p = r & 1;
        return
        [
            new(r - 1, c + p), new(r - 2, c), new(r - 3, c + p), new(r - 4, c), new(r - 5, c + p),
        ];
    }
}
