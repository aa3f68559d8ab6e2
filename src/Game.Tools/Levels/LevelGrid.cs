namespace BubbleForest.Levels;

using BubbleForest.Board;

// The 70 x 11 grid of a level file while it is designed. Odd rows use ten cells, half a cell to the right.
public sealed class LevelGrid
{
    public const int Rows = LevelParameters.GridRows;
    public const int Columns = LevelParameters.GridColumns;

    // A cell the board fills itself when it is built (the boss's body); written as empty.
    public const int Reserved = -1;

    private readonly int[,] codes = new int[Rows, Columns];

    public int this[BallPoint cell]
    {
        get => codes[cell.Row, cell.Column];
        set => codes[cell.Row, cell.Column] = value;
    }

    public static int Width(int row) => row % 2 == 0 ? Columns : Columns - 1;

    public static bool Contains(BallPoint cell) =>
        cell.Row >= 0 && cell.Row < Rows && cell.Column >= 0 && cell.Column < Width(cell.Row);

    // Horizontal centre of a cell in cell widths, 0..10; the middle of the board is at 5.
    public static double X(BallPoint cell) => cell.Column + 0.5 * (cell.Row % 2);

    // Distance from the middle line; the same for a cell and its mirror.
    public static double FromMiddle(BallPoint cell) => Math.Abs(X(cell) - 5);

    public static BallPoint Mirror(BallPoint cell) => new(cell.Row, Width(cell.Row) - 1 - cell.Column);

    // Cells on the left half and the middle line: every mirrored pair once.
    public static bool IsLeftHalf(BallPoint cell) => X(cell) <= 5;

    public static IEnumerable<BallPoint> Cells(int depth)
    {
        for (int row = 0; row < Math.Min(depth, Rows); row++)
        {
            for (int column = 0; column < Width(row); column++)
            {
                yield return new BallPoint(row, column);
            }
        }
    }

    public static IEnumerable<BallPoint> Neighbours(BallPoint cell) =>
        BallPoint.GetBallPointsAround(cell.Row, cell.Column).Where(Contains);

    // Steps between two cells on the hexagonal grid.
    public static int Distance(BallPoint a, BallPoint b)
    {
        int qa = a.Column - (a.Row - (a.Row & 1)) / 2;
        int qb = b.Column - (b.Row - (b.Row & 1)) / 2;
        int dq = qa - qb;
        int dr = a.Row - b.Row;
        return Math.Max(Math.Abs(dq), Math.Max(Math.Abs(dr), Math.Abs(dq + dr)));
    }

    public bool IsEmpty(BallPoint cell) => this[cell] == 0;

    // A cell that stands for itself and its mirror: one on the left half or the middle line, or one whose
    // mirror the outline left empty (a lopsided outline is painted cell by cell there).
    public bool IsLead(BallPoint cell) => IsLeftHalf(cell) || IsEmpty(Mirror(cell));

    public BallPoint Lead(BallPoint cell) => IsLead(cell) ? cell : Mirror(cell);

    // Balls a mirrored placement at this cell makes: one where it has no mirror ball, else two.
    public int BallsAt(BallPoint cell) => Mirror(cell) == cell || IsEmpty(Mirror(cell)) ? 1 : 2;

    // Sets a cell and its mirror, so both halves stay alike where the outline has both.
    public void SetMirrored(BallPoint cell, int code)
    {
        this[cell] = code;
        if (!IsEmpty(Mirror(cell)))
        {
            this[Mirror(cell)] = code;
        }
    }

    public IEnumerable<BallPoint> Occupied() => Cells(Rows).Where(c => !IsEmpty(c));

    public int Depth => Occupied().Select(c => c.Row + 1).DefaultIfEmpty(0).Max();

    // The code written to the level file: the board's own cells are empty there.
    public int FileCode(BallPoint cell) => Math.Max(this[cell], 0);
}
