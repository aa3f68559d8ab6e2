namespace BubbleForest.Board;

using System.Numerics;

// The hexagonal layout: cell width d, row pitch, odd-row shift, and the cell under a point.
public readonly record struct BoardGeometry(float OriginX, float OriginY, float Diameter, float RowPitch)
{
    public const float RowPitchPerDiameter = 0.8660254f;

    public static int CellsInRow(int row) => row % 2 == 0 ? 11 : 10;

    // Centre of a cell, given the centre of cell (0, 0).
    public Vector3 CellCentre(int row, int column) =>
        new(OriginX + Diameter * column + (row % 2 == 1 ? 0.5f * Diameter : 0f), OriginY - RowPitch * row, 0f);

    // Tries the row under the point, then the one above, then the one below; the last that matches wins.
    public BallPoint FindCell(float y, float x)
    {
        int r = (int)((OriginY + 0.5f * Diameter - y) / RowPitch);
        var found = BallPoint.NewInvalidPoint;
        Consider(ref found, r, y, x);
        Consider(ref found, r - 1, y, x);
        Consider(ref found, r + 1, y, x);
        return found;
    }

    // The six cells a boss takes around its body, those that exist on the board.
    public static IEnumerable<BallPoint> BossPartCells(int r, int c)
    {
        BallPoint[] cells = r % 2 == 0
            ? [new(r, c - 1), new(r, c + 1), new(r - 1, c - 1), new(r - 1, c), new(r + 1, c - 1), new(r + 1, c)]
            : [new(r, c - 1), .. (c + 1 < 10 ? [new BallPoint(r, c + 1)] : Array.Empty<BallPoint>()), new(r - 1, c), new(r - 1, c + 1), new(r + 1, c), new(r + 1, c + 1)];
        return cells.Where(p => LevelRun.IsInsideBoard(p.Row, p.Column));
    }

    // Seconds of the level-start scroll for a move of the given number of ball diameters.
    public static float LevelStartDuration(float diameters) => diameters switch
    {
        < 3 => 0.1f,
        < 10 => 0.5f,
        < 30 => 1f,
        _ => 1.5f,
    };

    private void Consider(ref BallPoint found, int row, float y, float x)
    {
        int column = FindColumn(row, y, x);
        if (column >= 0)
        {
            found = new BallPoint(row, column);
        }
    }

    // The first column whose square holds the point. With a positive diameter centres grow with the column,
    // so x - centre only falls: the first column where it drops to half a ball is the only candidate.
    private int FindColumn(int row, float y, float x)
    {
        if (row < 0 || row >= LevelRun.MaxRows || !(Math.Abs(y - CellCentre(row, 0).Y) <= 0.5f * Diameter))
        {
            return -1;
        }
        int count = CellsInRow(row);
        if (!(Diameter > 0))
        {
            return ScanColumns(row, x, count);
        }
        int column = Math.Clamp((int)((x - OriginX) / Diameter) - 1, 0, count - 1);
        while (column > 0 && x - CellCentre(row, column - 1).X <= 0.5f * Diameter)
        {
            column--;
        }
        while (column < count && !(x - CellCentre(row, column).X <= 0.5f * Diameter))
        {
            column++;
        }
        return column < count && InColumn(row, column, x) ? column : -1;
    }

    private int ScanColumns(int row, float x, int count)
    {
        for (int column = 0; column < count; column++)
        {
            if (InColumn(row, column, x))
            {
                return column;
            }
        }
        return -1;
    }

    private bool InColumn(int row, int column, float x) => Math.Abs(x - CellCentre(row, column).X) <= 0.5f * Diameter;
}
