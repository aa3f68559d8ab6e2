namespace BubbleForest.Levels;

using BubbleForest.Board;

// An outline drawn as a picture (see outlines/README.txt). Drawn deeper or shallower than it was drawn,
// it repeats or leaves out pairs of rows, so every row keeps its place in the hexagonal stagger.
public sealed class PictureOutline(string name, string idea, IReadOnlySet<LevelKind> fits, IReadOnlyList<string> rows, int minDepth, int maxDepth)
    : Outline(name, idea)
{
    public const char Ball = 'o';
    public const char Empty = '.';
    public const char Metal = 'M';
    public const string FlippedSuffix = " flipped";

    private readonly System.Collections.Concurrent.ConcurrentDictionary<int, int[]> pairsByDepth = new();

    public override IReadOnlySet<LevelKind> Fits => fits;

    public int MinDepth => minDepth;

    public int MaxDepth => maxDepth;

    // The picture as drawn, one string of cells a row.
    public IReadOnlyList<string> Rows => rows;

    public bool IsLopsided => LevelGrid.Cells(rows.Count).Any(c => CellAt(c) != CellAt(LevelGrid.Mirror(c)));

    public override int DepthFor(int wanted) => Math.Clamp(wanted, minDepth, maxDepth);

    public override bool Holds(BallPoint cell, int depth) => Drawn(cell, depth) != Empty;

    public override bool IsMetal(BallPoint cell, int depth) => Drawn(cell, depth) == Metal;

    // The same picture seen in a mirror.
    public PictureOutline Flipped() =>
        new(Name + FlippedSuffix, Idea, fits, [.. rows.Select(r => new string([.. r.Reverse()]))], minDepth, maxDepth);

    private char CellAt(BallPoint cell) => rows[cell.Row][cell.Column];

    private char Drawn(BallPoint cell, int depth)
    {
        if (cell.Row >= depth)
        {
            return Empty;
        }
        int source = 2 * PairsAt(depth)[cell.Row / 2] + cell.Row % 2;
        if (source < rows.Count)
        {
            return CellAt(new BallPoint(source, cell.Column));
        }
        // A picture with an odd number of rows has no odd row under its last one: keep what both cells above hold.
        char left = CellAt(new BallPoint(source - 1, cell.Column));
        return left == CellAt(new BallPoint(source - 1, cell.Column + 1)) ? left : Empty;
    }

    // The drawn pair of rows each pair of the level's rows shows. Deeper, the pairs most like the pair below
    // them are repeated; shallower, they are left out: straight stretches (stems, walls, columns) give or take
    // the rows, so the picture keeps its shape and its links.
    private int[] PairsAt(int depth) => pairsByDepth.GetOrAdd(depth, d =>
    {
        int drawn = (rows.Count + 1) / 2;
        int change = (d + 1) / 2 - drawn;
        var straightest = Enumerable.Range(1, Math.Max(1, drawn - 1))
            .OrderBy(q => ChangeBelow(q))
            .ThenBy(q => Math.Abs(2 * q - drawn))
            .ToList();
        var counts = Enumerable.Repeat(1, drawn).ToArray();
        int steps = change > 0 ? change : Math.Min(-change, straightest.Count);
        for (int i = 0; i < steps; i++)
        {
            counts[straightest[i % straightest.Count]] += Math.Sign(change);
        }
        return [.. Enumerable.Range(0, drawn).SelectMany(q => Enumerable.Repeat(q, counts[q]))];
    });

    // Cells that differ between pair q and the pair below it; the last pair differs from nothing below it by all it holds.
    private int ChangeBelow(int q)
    {
        int changed = 0;
        foreach (int row in new[] { 2 * q, 2 * q + 1 }.Where(r => r < rows.Count))
        {
            for (int column = 0; column < rows[row].Length; column++)
            {
                changed += row + 2 < rows.Count ? (rows[row][column] != rows[row + 2][column] ? 1 : 0) : (rows[row][column] != Empty ? 1 : 0);
            }
        }
        return changed;
    }
}
