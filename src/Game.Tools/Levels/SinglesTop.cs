namespace BubbleForest.Levels;

// A top row that takes a match for every ball or two: its balls alternate two colours and the row under it
// takes the others, so no match reaches more than a couple of the goal balls of a clear-the-top level.
public static class SinglesTop
{
    public static void Paint(LevelGrid grid, int[] palette)
    {
        foreach (var cell in grid.Occupied().Where(c => c.Row <= 1 && grid.IsLead(c)).ToList())
        {
            int index = cell.Row == 0 ? cell.Column % 2 : 2 + cell.Column / 2 % (palette.Length - 2);
            grid.SetMirrored(cell, palette[index]);
        }
    }
}
