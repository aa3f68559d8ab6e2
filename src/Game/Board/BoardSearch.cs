namespace BubbleForest.Board;

using System.Diagnostics.CodeAnalysis;

// Neighbourhood and connectivity over the board cells. Searches use an explicit stack so a full
// board cannot overflow the call stack, and visit in the same order a recursive search would.
public static class BoardSearch
{
    public static IEnumerable<BoardBall> OccupiedNeighbours(LevelRun run, int row, int column)
    {
        for (var (ball, next) = NextOccupiedNeighbour(run, row, column, 0); ball is not null; (ball, next) = NextOccupiedNeighbour(run, row, column, next))
        {
            yield return ball;
        }
    }

    /// <summary>The first ball next to the cell from <paramref name="direction"/> on, and the direction after it.</summary>
    public static (BoardBall? Ball, int Next) NextOccupiedNeighbour(LevelRun run, int row, int column, int direction)
    {
        for (; direction < BallPoint.Around; direction++)
        {
            var cell = BallPoint.Neighbour(row, column, direction);
            if (run.BallAt(cell.Row, cell.Column) is { } ball)
            {
                return (ball, direction + 1);
            }
        }
        return (null, BallPoint.Around);
    }

    /// <summary>
    /// The next ball of a depth-first walk on the run's kept stack: the one beside the cell on top, in neighbour
    /// order, as a recursive search would meet it; false when the walk is over. The caller pushes the balls it enters.
    /// </summary>
    public static bool StepWalk(LevelRun run, [NotNullWhen(true)] out BoardBall? met)
    {
        var walk = run.Search.Walk;
        while (walk.Count > 0)
        {
            var (row, column, direction) = walk.Pop();
            var (ball, next) = NextOccupiedNeighbour(run, row, column, direction);
            if (ball is not null)
            {
                walk.Push((row, column, next));
                met = ball;
                return true;
            }
        }
        met = null;
        return false;
    }

    // Depth first from `start`, every kind of ball conducting; appends to `group` in visiting order.
    public static void CollectGroup(BoardBall? start, List<BoardBall> group)
    {
        if (start is null || start.Walked)
        {
            return;
        }
        var run = start.Run;
        run.Search.Walk.Clear();
        Visit(start, group);
        while (StepWalk(run, out var met))
        {
            if (!met.Walked)
            {
                Visit(met, group);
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
        var candidates = run.Search.Candidates;
        candidates.Clear();
        foreach (var gone in destroyedSet)
        {
            for (var (n, next) = NextOccupiedNeighbour(run, gone.Row, gone.Column, 0); n is not null; (n, next) = NextOccupiedNeighbour(run, gone.Row, gone.Column, next))
            {
                if (!candidates.Contains(n))
                {
                    candidates.Add(n);
                }
            }
        }
        var group = run.Search.Group;
        foreach (var candidate in candidates)
        {
            // Asked as the walk goes: a group collected before may have walked this candidate.
            if (candidate.Walked)
            {
                continue;
            }
            group.Clear();
            CollectGroup(candidate, group);
            if (group.Count > 0)
            {
                var kept = run.Search.GroupLists.Rent();
                kept.AddRange(group);
                groups.Add(kept);
            }
        }
        foreach (var g in groups)
        {
            if (!ReachesTop(g))
            {
                dropped.AddRange(g);
            }
        }
    }

    private static bool ReachesTop(List<BoardBall> group)
    {
        foreach (var b in group)
        {
            if (b.Row == 0)
            {
                return true;
            }
        }
        return false;
    }

    private static void Visit(BoardBall b, List<BoardBall> group)
    {
        b.Walked = true;
        group.Add(b);
        b.Run.Search.Walk.Push((b.Row, b.Column, 0));
    }
}
