namespace BubbleForest.Play;

using System.Numerics;
using BubbleForest.Board;

// The path of a shot: marched in steps of a tenth of a ball, reflected by the side walls, until the
// first cell next to a ball. The result is the last free cell entered.
public sealed class PathMarch
{
    // A march never runs longer than this, whatever the board; far more than the longest real path.
    public const int MaxSteps = 200_000;

    public required BoardGeometry Geometry { get; init; }

    public required float LeftWall { get; init; }

    public required float RightWall { get; init; }

    public required Func<int, int, bool> IsOccupied { get; init; }

    // The cell under a world point (x, y), for a board that may have turned; the unturned layout when not given.
    public Func<float, float, BallPoint>? CellAt { get; init; }

    // Whether a world point off the grid is open space to fly through (a turned board's grid no longer
    // covers the area around the launcher); off-grid points stop the march when not given.
    public Func<float, float, bool>? OpenOffGrid { get; init; }

    private LevelRun? source;

    // The last march again while nothing it was made from has changed, since the aim line marches every frame.
    public static PathMarch? ForCurrentLevel(LevelRun run, PathMarch? last) =>
        last is not null && last.StillFits(run) ? last : ForCurrentLevel(run);

    public static PathMarch? ForCurrentLevel(LevelRun run)
    {
        if (run.Creator is not { } creator)
        {
            return null;
        }
        return new PathMarch
        {
            Geometry = creator.Geometry,
            LeftWall = run.LeftWall,
            RightWall = run.RightWall,
            IsOccupied = (r, c) => run.Cells[r, c] is not null,
            CellAt = creator.FrozenCellAt(),
            OpenOffGrid = run.Parameters.Mode == ModeGame.Rounded ? (x, y) => !creator.IsAboveBoardTop(x, y) : null,
            source = run,
        };
    }

    private bool StillFits(LevelRun run) => run == source && run.Creator is { } creator && CellAt == creator.FrozenCellAt()
        && Geometry == creator.Geometry && LeftWall == run.LeftWall && RightWall == run.RightWall;

    public List<Vector2> GetBrokenPoints(Vector3 touch, Vector3 start, out BallPoint ballPoint, out Vector3 endPosition, bool onlyTwoBrokenPoint)
    {
        var points = new List<Vector2>();
        GetBrokenPoints(touch, start, points, out ballPoint, out endPosition, onlyTwoBrokenPoint);
        return points;
    }

    // Into a list the caller keeps, cleared first.
    public void GetBrokenPoints(Vector3 touch, Vector3 start, List<Vector2> points, out BallPoint ballPoint, out Vector3 endPosition,
        bool onlyTwoBrokenPoint)
    {
        points.Clear();
        double angle = Math.Atan2(touch.Y - start.Y, touch.X - start.X);
        double step = Geometry.Diameter * 0.1;
        int limit = onlyTwoBrokenPoint ? 2 : int.MaxValue;
        ballPoint = BallPoint.NewInvalidPoint;
        endPosition = touch;
        double x = start.X, y = start.Y;
        // The direction only turns at a wall, so its sine and cosine are worked out again only then,
        // once the step that hit the wall has moved on in the old direction.
        double cos = Math.Cos(angle), sin = Math.Sin(angle);
        for (int i = 0; i < MaxSteps; i++)
        {
            double next = x + cos * step;
            bool turned = true;
            if (next > RightWall)
            {
                points.Add(new Vector2(RightWall, (float)(y + sin * (RightWall - x) / Math.Abs(cos))));
                angle = Math.PI - angle;
                next -= 2 * (next - RightWall);
            }
            else if (next < LeftWall)
            {
                points.Add(new Vector2(LeftWall, (float)(y + sin * (x - LeftWall) / Math.Abs(cos))));
                angle = Math.PI - angle;
                next += 2 * (LeftWall - next);
            }
            else
            {
                turned = false;
            }
            y += sin * step;
            if (turned)
            {
                (cos, sin) = (Math.Cos(angle), Math.Sin(angle));
            }
            endPosition = new Vector3((float)next, (float)y, 0);
            var cell = CellAt?.Invoke((float)next, (float)y) ?? Geometry.FindCell((float)y, (float)next);
            if (!cell.IsValidPoint && OpenOffGrid?.Invoke((float)next, (float)y) == true)
            {
                x = next;
                continue;
            }
            bool gap = !cell.IsValidPoint && InEdgeGap((float)next, (float)y);
            if (!IsFree(cell))
            {
                if (!gap)
                {
                    break;
                }
            }
            else if (points.Count >= limit)
            {
                break;
            }
            else
            {
                ballPoint = cell;
            }
            x = next;
        }
    }

    private bool IsFree(BallPoint cell)
    {
        bool inside = cell.Row >= 0 && cell.Column >= 0 && cell.Row < LevelRun.MaxRows
            && cell.Column < BoardGeometry.CellsInRow(cell.Row);
        return inside && !IsOccupied(cell.Row, cell.Column);
    }

    // The half-cell gaps at the ends of the shifted rows let a ball slip past.
    private bool InEdgeGap(float x, float y)
    {
        int r = (int)((Geometry.OriginY + 0.5f * Geometry.Diameter - y) / Geometry.RowPitch);
        if (r < 0 || r % 2 == 0 || r >= LevelRun.MaxRows)
        {
            return false;
        }
        float left = Geometry.OriginX;
        return (x <= left && !IsOccupied(r, 0)) || (x >= left + 10 * Geometry.Diameter && !IsOccupied(r, LevelRun.Columns - 2));
    }
}
