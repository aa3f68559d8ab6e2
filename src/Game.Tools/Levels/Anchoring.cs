namespace BubbleForest.Levels;

using BubbleForest.Board;

// Only balls linked to row 0 stay on the board; the generator drops the rest so every ball it writes hangs.
public static class Anchoring
{
    public static HashSet<BallPoint> Anchored(LevelGrid grid)
    {
        var reached = new HashSet<BallPoint>();
        var open = new Stack<BallPoint>(grid.Occupied().Where(c => c.Row == 0));
        while (open.Count > 0)
        {
            var cell = open.Pop();
            if (!reached.Add(cell))
            {
                continue;
            }
            foreach (var next in LevelGrid.Neighbours(cell).Where(n => !grid.IsEmpty(n) && !reached.Contains(n)))
            {
                open.Push(next);
            }
        }
        return reached;
    }

    public static void DropLoose(LevelGrid grid)
    {
        var anchored = Anchored(grid);
        foreach (var cell in grid.Occupied().Where(c => !anchored.Contains(c)).ToList())
        {
            grid[cell] = 0;
        }
    }
}
