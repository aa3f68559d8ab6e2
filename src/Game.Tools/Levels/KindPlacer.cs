namespace BubbleForest.Levels;

using BubbleForest.Board;
using BubbleForest.Engine.Randomness;

// Puts the kinds of a level into a painted grid, in mirrored pairs, never in the two top rows
// (the top row is the Vertical goal) and apart from each other so every kind stays readable.
public sealed class KindPlacer(LevelGrid grid, int depth, int[] palette, RandomStream random)
{
    // A shelf (two runs of three) needs this many plain balls in its row, so a way past it stays open.
    private const int MinShelfRow = 9;

    private readonly HashSet<BallPoint> taken = [];

    public bool ChainsHaveLocks { get; init; }

    public void Place(LevelKind kind, int pairs, BallPoint? guide)
    {
        var style = KindStyle.ByKind[kind];
        for (int i = 0; i < pairs; i++)
        {
            var at = i == 0 && guide is { } g ? Fold(g) : PickCell(style);
            if (at is not { } cell)
            {
                return;
            }
            PlaceOne(kind, style.Style, cell);
        }
    }

    // Reserves a cell so that later kinds keep away from it (goal balls, the boss).
    public void Keep(BallPoint cell) => taken.Add(Fold(cell));

    // A plain ball in the kind's band, not next to anything placed before.
    public BallPoint? PickCell(KindStyle style, int spacing = 2)
    {
        int from = Math.Max(2, (int)(style.From * (depth - 1)));
        int to = (int)Math.Ceiling(style.To * (depth - 1));
        var candidates = grid.Occupied()
            .Where(c => grid.IsLead(c) && c.Row >= from && c.Row <= to && IsPlain(grid[c]))
            .Where(c => !style.NearWalls || LevelGrid.FromMiddle(c) >= 3.5)
            .Where(c => style.Style != PlacementStyle.Shelf || IsWide(c.Row))
            .Where(c => taken.All(t => LevelGrid.Distance(t, c) >= spacing))
            .ToList();
        return candidates.Count == 0 ? null : candidates[random.Range(0, candidates.Count)];
    }

    public static bool IsPlain(int code) => code is >= 1 and <= 5;

    private bool IsWide(int row) => Enumerable.Range(0, LevelGrid.Width(row)).Count(c => IsPlain(grid[new BallPoint(row, c)])) >= MinShelfRow;

    private void PlaceOne(LevelKind kind, PlacementStyle style, BallPoint cell)
    {
        switch (style)
        {
            case PlacementStyle.Shelf:
                PlaceRun(kind, cell, 3);
                break;
            case PlacementStyle.Patch:
                PlacePatch(kind, cell, kind == LevelKind.Cloud ? 5 : 3);
                break;
            case PlacementStyle.Border:
                PlaceBorder(cell);
                break;
            case PlacementStyle.ChainRow:
                PlaceChainRow(cell, kind == LevelKind.Lock || ChainsHaveLocks);
                break;
            default:
                Set(kind, cell);
                break;
        }
    }

    // A short row running from the cell toward the wall.
    private void PlaceRun(LevelKind kind, BallPoint cell, int length)
    {
        for (int i = 0; i < length; i++)
        {
            var next = new BallPoint(cell.Row, cell.Column - i);
            if (LevelGrid.Contains(next) && IsPlain(grid[next]))
            {
                Set(kind, next);
            }
        }
    }

    private void PlacePatch(LevelKind kind, BallPoint cell, int size)
    {
        var patch = new List<BallPoint> { cell };
        foreach (var next in LevelGrid.Neighbours(cell).Where(n => grid.IsLead(n) && IsPlain(grid[n])))
        {
            if (patch.Count < size)
            {
                patch.Add(next);
            }
        }
        patch.ForEach(p => Set(kind, p));
    }

    // A ball on the border of two colours takes both of them; inside one colour it adds another.
    private void PlaceBorder(BallPoint cell)
    {
        int own = IsPlain(grid[cell]) ? grid[cell] : palette[0];
        var colors = LevelGrid.Neighbours(cell).Select(n => grid[n]).Concat(palette);
        int other = colors.First(c => IsPlain(c) && c != own);
        grid.SetMirrored(cell, KindCodes.TwoColorCode(own, other));
        taken.Add(cell);
    }

    // Chained balls across the middle of a row; with locks the row's middle ball is the lock.
    private void PlaceChainRow(BallPoint cell, bool withLock)
    {
        int row = cell.Row;
        int middle = row % 2 == 0 ? 5 : 4;
        for (int column = Math.Max(0, middle - 3); column <= middle; column++)
        {
            var next = new BallPoint(row, column);
            if (!IsPlain(grid[next]))
            {
                continue;
            }
            bool isLock = withLock && column == middle;
            Set(isLock ? LevelKind.Lock : LevelKind.Chain, next);
        }
    }

    public void Set(LevelKind kind, BallPoint cell)
    {
        taken.Add(cell);
        int color = IsPlain(grid[cell]) ? grid[cell] : 1;
        grid.SetMirrored(cell, KindCodes.Code(kind, color));
    }

    private BallPoint Fold(BallPoint cell) => grid.Lead(cell);
}
