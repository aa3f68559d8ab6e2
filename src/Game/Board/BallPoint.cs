namespace BubbleForest.Board;

using System.Globalization;

// A board cell. Odd rows sit half a cell to the right, so their neighbours above and below shift by one.
public struct BallPoint : IEquatable<BallPoint>
{
    public int Row;
    public int Column;

    public BallPoint(int row, int column)
    {
        this.Row = row;
        this.Column = column;
    }

    public static BallPoint NewInvalidPoint => new(-1, -1);

    public readonly bool IsValidPoint => Row >= 0 && Column >= 0;

    public void Set(int newRow, int newColumn)
    {
        Row = newRow;
        Column = newColumn;
    }

    public readonly bool Equals(BallPoint other) => Row == other.Row && Column == other.Column;

    public override readonly bool Equals(object? obj) => obj is BallPoint other && Equals(other);

    public override readonly int GetHashCode() => HashCode.Combine(Row, Column);

    public override readonly string ToString() => string.Format(CultureInfo.InvariantCulture, "row:{0:d}column{1:d}", Row, Column);

    public static bool operator ==(BallPoint left, BallPoint right) => left.Equals(right);

    public static bool operator !=(BallPoint left, BallPoint right) => !left.Equals(right);

    public const int Around = 6;

    public static BallPoint[] GetBallPointsAround(int r, int c)
    {
        var around = new BallPoint[Around];
        WriteBallPointsAround(r, c, around);
        return around;
    }

    // The same six cells in the same order, into a buffer the caller keeps (searches that visit every ball).
    public static void WriteBallPointsAround(int r, int c, Span<BallPoint> around)
    {
        for (int direction = 0; direction < Around; direction++)
        {
            around[direction] = Neighbour(r, c, direction);
        }
    }

    // The neighbour in one direction, 0 to 5: left, right, the two above, the two below.
    public static BallPoint Neighbour(int r, int c, int direction)
    {
        int p = r & 1;
        return direction switch
        {
            0 => new(r, c - 1),
            1 => new(r, c + 1),
            2 => new(r - 1, c + p - 1),
            3 => new(r - 1, c + p),
            4 => new(r + 1, c + p - 1),
            _ => new(r + 1, c + p),
        };
    }

    // Every cell at hexagonal distance 1 or 2.
    public static BallPoint[] GetBombBallPoints(int r, int c)
    {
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
    public static BallPoint[] GetRocketBallPoints(int r, int c)
    {
        int p = r & 1;
        return
        [
            new(r - 1, c + p), new(r - 2, c), new(r - 3, c + p), new(r - 4, c), new(r - 5, c + p),
        ];
    }
}
