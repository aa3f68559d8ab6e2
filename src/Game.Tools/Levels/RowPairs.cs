namespace BubbleForest.Levels;

using BubbleForest.Board;

// Which drawn pair of rows each pair of a deeper or shallower drawing shows, so every row keeps its place in
// the hexagonal stagger. Pairs are repeated or left out one at a time, the straightest first (the pair most
// like the one below it), and only where every ball still hangs from the top row: stems, walls and columns
// give or take the rows, and the picture keeps its shape and its links.
public sealed class RowPairs(IReadOnlyList<string> rows)
{
    private readonly Dictionary<int, int[]?> byCount = [];
    private readonly Lock gate = new();

    private int Drawn => (rows.Count + 1) / 2;

    // The pairs a drawing of this depth shows, or null when the picture cannot be drawn that deep or shallow.
    public int[]? For(int depth)
    {
        int count = (depth + 1) / 2;
        lock (gate)
        {
            byCount.TryAdd(Drawn, [.. Enumerable.Range(0, Drawn)]);
            int step = count > Drawn ? 1 : -1;
            for (int n = Drawn + step; step * (count - n) >= 0; n += step)
            {
                if (!byCount.ContainsKey(n))
                {
                    byCount[n] = byCount[n - step] is { } from ? Changed(from, step) : null;
                }
            }
            return byCount[count];
        }
    }

    // A cell of the drawing made with these pairs. A picture with an odd number of rows has no odd row under
    // its last one: there a cell holds what either cell above it holds.
    public char Cell(int[] pairs, BallPoint cell)
    {
        int source = 2 * pairs[cell.Row / 2] + cell.Row % 2;
        if (source < rows.Count)
        {
            return rows[source][cell.Column];
        }
        char left = rows[source - 1][cell.Column];
        return left != PictureOutline.Empty ? left : rows[source - 1][cell.Column + 1];
    }

    // One pair more (a straight pair repeated) or one fewer; the top pair stays as drawn.
    private int[]? Changed(int[] from, int step)
    {
        var places = Enumerable.Range(1, from.Length - 1)
            .OrderBy(i => ChangeBelow(from[i]))
            .ThenBy(i => Math.Abs(2 * i - from.Length));
        foreach (int i in places)
        {
            int[] changed = step > 0 ? [.. from[..(i + 1)], from[i], .. from[(i + 1)..]] : [.. from[..i], .. from[(i + 1)..]];
            if (Hangs(changed))
            {
                return changed;
            }
        }
        return null;
    }

    private bool Hangs(int[] pairs)
    {
        var grid = new LevelGrid();
        foreach (var cell in LevelGrid.Cells(2 * pairs.Length).Where(c => Cell(pairs, c) != PictureOutline.Empty))
        {
            grid[cell] = 1;
        }
        return Anchoring.Anchored(grid).Count == grid.Occupied().Count();
    }

    // Cells that differ between pair q and the pair below it; the last pair differs from nothing by all it holds.
    private int ChangeBelow(int q)
    {
        int changed = 0;
        foreach (int row in new[] { 2 * q, 2 * q + 1 }.Where(r => r < rows.Count))
        {
            for (int column = 0; column < rows[row].Length; column++)
            {
                char below = row + 2 < rows.Count ? rows[row + 2][column] : PictureOutline.Empty;
                changed += rows[row][column] != below ? 1 : 0;
            }
        }
        return changed;
    }
}
