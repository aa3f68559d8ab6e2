namespace BubbleForest.Board;

// Neighbourhood and connectivity over the board cells. Searches use an explicit stack so a full
// board cannot overflow the call stack, and visit in the same order a recursive search would.
public static class BoardSearch
{
    public static IEnumerable<BoardBall> OccupiedNeighbours(LevelRun run, int row, int column)
    {
        foreach (var cell in BallPoint.GetBallPointsAround(row, column))
        {
            var neighbour = run.BallAt(cell.Row, cell.Column);
            if (neighbour is not null)
            {
                yield return neighbour;
            }
        }
    }

    // Depth first from `start`, every kind of ball conducting; appends to `group` in visiting order.
    public static void CollectGroup(BoardBall? start, List<BoardBall> group)
    {
        if (start is null || start.Walked)
        {
            return;
        }
        var stack = new Stack<IEnumerator<BoardBall>>();
        Visit(start, group, stack);
        while (stack.Count > 0)
        {
            var neighbours = stack.Peek();
            if (!neighbours.MoveNext())
            {
                stack.Pop().Dispose();
                continue;
            }
            if (!neighbours.Current.Walked)
            {
                Visit(neighbours.Current, group, stack);
            }
        }
    }

    // The drop rule: every group next to a destroyed ball that no longer reaches row 0 falls.
    public static void FindDropped(LevelRun run, List<BoardBall> destroyedSet, List<List<BoardBall>> groups, List<BoardBall> dropped)
    {
        foreach (var b in run.Balls)
        {
            b.Walked = false;
        }
        var candidates = new List<BoardBall>();
        foreach (var gone in destroyedSet)
        {
            foreach (var neighbour in OccupiedNeighbours(run, gone.Row, gone.Column))
            {
                if (!candidates.Contains(neighbour))
                {
                    candidates.Add(neighbour);
                }
            }
        }
        var group = run.Search.Group;
        foreach (var candidate in candidates.Where(c => !c.Walked))
        {
            group.Clear();
            CollectGroup(candidate, group);
            if (group.Count > 0)
            {
                groups.Add([.. group]);
            }
        }
        foreach (var g in groups.Where(g => !g.Any(b => b.Row == 0)))
        {
            dropped.AddRange(g);
        }
    }

    private static void Visit(BoardBall b, List<BoardBall> group, Stack<IEnumerator<BoardBall>> stack)
    {
        var run = b.Run;
        b.Walked = true;
        group.Add(b);
        stack.Push(OccupiedNeighbours(run, b.Row, b.Column).GetEnumerator());
    }
}
