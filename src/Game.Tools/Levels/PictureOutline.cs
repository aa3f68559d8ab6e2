namespace BubbleForest.Levels;

using BubbleForest.Board;

// An outline drawn as a picture (Levels/outlines, read by OutlineParser), drawn deeper or shallower by
// repeating or leaving out pairs of its rows (RowPairs).
public sealed class PictureOutline(string name, string idea, IReadOnlySet<LevelKind> fits, IReadOnlyList<string> rows, int minDepth, int maxDepth)
    : Outline(name, idea)
{
    public const char Ball = 'o';
    public const char Empty = '.';
    public const char Metal = 'M';
    public const string FlippedSuffix = " flipped";

    private readonly RowPairs pairs = new(rows);

    private readonly Lazy<(int Min, int Max)> reach = new(() => Reach(new RowPairs(rows), rows.Count, minDepth, maxDepth));

    public override IReadOnlySet<LevelKind> Fits => fits;

    // The depths it can be drawn at: the file's range, as far as the drawing keeps every ball hanging.
    public int MinDepth => reach.Value.Min;

    public int MaxDepth => reach.Value.Max;

    public bool IsLopsided => LevelGrid.Cells(rows.Count).Any(c => CellAt(c) != CellAt(LevelGrid.Mirror(c)));

    public override int DepthFor(int wanted) => Math.Clamp(wanted, MinDepth, MaxDepth);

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
        var list = pairs.For(depth) ?? throw new InvalidOperationException($"outline {Name} cannot be drawn {depth} rows deep without dropping balls");
        return pairs.Cell(list, cell);
    }

    private static (int, int) Reach(RowPairs pairs, int drawn, int from, int to)
    {
        int min = drawn;
        while (min - 1 >= from && pairs.For(min - 1) is not null)
        {
            min--;
        }
        int max = drawn;
        while (max + 1 <= to && pairs.For(max + 1) is not null)
        {
            max++;
        }
        return (Math.Min(min, to), Math.Max(max, from));
    }
}
