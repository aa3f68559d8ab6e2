namespace BubbleForest.Levels;

using System.Numerics;
using BubbleForest.Board;

// The occupied cells of a board with its rows counted from the top ball, as bits, so that comparing
// every level with every earlier one stays quick.
public sealed class BoardShape
{
    private readonly ulong[] bits = new ulong[(LevelGrid.Rows * LevelGrid.Columns + 63) / 64];

    public BoardShape(IEnumerable<BallPoint> cells)
    {
        var list = cells.ToList();
        int top = list.Count == 0 ? 0 : list.Min(c => c.Row);
        foreach (var cell in list)
        {
            int index = (cell.Row - top) * LevelGrid.Columns + cell.Column;
            bits[index / 64] |= 1UL << (index % 64);
        }
    }

    // Jaccard similarity: the cells both hold over the cells either holds.
    public double SimilarityTo(BoardShape other)
    {
        int both = 0;
        int either = 0;
        for (int i = 0; i < bits.Length; i++)
        {
            both += BitOperations.PopCount(bits[i] & other.bits[i]);
            either += BitOperations.PopCount(bits[i] | other.bits[i]);
        }
        return either == 0 ? 1 : both / (double)either;
    }
}
