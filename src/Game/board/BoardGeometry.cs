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
        foreach (int row in (int[])[r, r - 1, r + 1])
        {
            int column = FindColumn(row, y, x);
            if (column >= 0)
            {
                found = new BallPoint(row, column);
            }
        }
        return found;
    }

    // The six cells a boss takes around its body, those that exist on the board.
    public static IEnumerable<BallPoint> BossPartCells(int r, int c)
    {
        BallPoint[] cells = r % 2 == 0
            ? [new(r, c - 1), new(r, c + 1), new(r - 1, c - 1), new(r - 1, c), new(r + 1, c - 1), new(r + 1, c)]
            : [new(r, c - 1), .. (c + 1 < 10 ? [new BallPoint(r, c + 1)] : Array.Empty<BallPoint>()), new(r - 1, c), new(r - 1, c + 1), new(r + 1, c), new(r + 1, c + 1)];
        return cells.Where(p => BallCreator.IsInsideBoard(p.row, p.column));
    }

    // Seconds of the level-start scroll for a move of the given number of ball diameters.
    public static float LevelStartDuration(float diameters) => diameters switch
    {
        < 3 => 0.1f,
        < 10 => 0.5f,
        < 30 => 1f,
        _ => 1.5f,
    };

    private int FindColumn(int row, float y, float x)
    {
        if (row < 0 || row >= BallCreator.MAX_ROW)
        {
            return -1;
        }
        for (int column = 0; column < CellsInRow(row); column++)
        {
            var centre = CellCentre(row, column);
            if (Math.Abs(x - centre.X) <= 0.5f * Diameter && Math.Abs(y - centre.Y) <= 0.5f * Diameter)
            {
                return column;
            }
        }
        return -1;
    }
}
