/*
 * Predicts what a ball of a given colour would do in a given cell, leaving the board as it is. Of
 * lets ChooseSet gather the cells the shot hits, keeps those whose ball Leaves says will go, and
 * passes them to Dropped, which floods from row 0 to find what loses its hold. Fill and Dropped
 * share one thread's buffers, so neither may run inside the other, and each clears what it uses
 * before it starts.
 */
namespace BubbleForest.Bot;

using BubbleForest.Board;
using BubbleForest.Play;

// Tries a shot on the bot's board copy: the match rule and the boosters' areas pick the set, the drop
// rule takes whatever no longer hangs from row 0. The game's own colour test decides what matches.
public static class ShotForecast
{
    /// <summary>
    /// The set counts the shot itself, so two matching balls beside it are enough.
    /// </summary>
    public const int MatchSize = 3;

    // The floods' work space, kept between forecasts: a sweep makes dozens of them, each over the whole board.
    [ThreadStatic]
    private static ForecastBuffers? buffers;

    /// <summary>
    /// Made on first use, because an initialiser on a thread-static field would run for one thread
    /// only.
    /// </summary>
    private static ForecastBuffers Buffers => buffers ??= new ForecastBuffers();

    public static Forecast Of(BoardModel board, BallPoint cell, BallColor colour)
    {
        var neighbours = board.OccupiedNeighbours(cell.Row, cell.Column).ToList();
        var set = ChooseSet(board, cell, colour, neighbours, out bool food);
        bool special = colour is BallColor.color or BallColor.bomb or BallColor.line or BallColor.up;
        int sameNeighbours = neighbours.Count(n => MatchSearch.BubbleWithSameColor(board[n.Row, n.Column]!.Value.Code, colour));
        bool dead = neighbours.Any(n => board[n.Row, n.Column]!.Value.Dead);
        // Food and the special balls take effect whatever the size of the set: a bomb that hits
        // nothing still returns a match with one ball cleared, itself.
        if (set.Count < MatchSize && !food && !special)
        {
            // A miss that sticks in row 0 of a Vertical board counts as minus one goal, which
            // ShotValue turns into -60.
            int covered = board.Mode == ModeGame.Vertical && cell.Row == 0 ? -1 : 0;
            return new Forecast(0, 0, covered, false, sameNeighbours, 0, dead);
        }
        // The shot's cell is skipped before the board is read, as no ball need be there yet; the
        // result adds it back, so a shot joining two plain balls reports 3 cleared.
        var cleared = set.Where(p => p != cell && Leaves(board[p.Row, p.Column]!.Value, colour)).ToList();
        var dropped = Dropped(board, cell, cleared);
        int goals = cleared.Concat(dropped).Count(p => board[p.Row, p.Column]!.Value.Goal);
        // Only cleared balls change the moves, while goals count dropped ones too.
        int moves = cleared.Sum(p => board[p.Row, p.Column]!.Value.MoveChange);
        return new Forecast(cleared.Count + 1, dropped.Count, goals, true, sameNeighbours, moves, dead);
    }

    private static HashSet<BallPoint> ChooseSet(BoardModel board, BallPoint cell, BallColor colour, List<BallPoint> neighbours, out bool food)
    {
        var set = new HashSet<BallPoint> { cell };
        switch (colour)
        {
            case BallColor.color:
                // Each different colour touched gets its own flood from the cell, and the groups
                // add up in one set.
                foreach (var c in neighbours.Select(n => board[n.Row, n.Column]!.Value).Where(b => !b.Chained).Select(b => b.Code).Distinct())
                {
                    Fill(board, cell, c, set);
                }
                break;
            case BallColor.bomb or BallColor.up or BallColor.line:
                AddArea(colour, cell, set);
                break;
            default:
                Fill(board, cell, colour, set);
                break;
        }
        var foodCells = neighbours.Where(n => board[n.Row, n.Column]!.Value.Code == BallColor.food).ToList();
        food = foodCells.Count > 0;
        set.UnionWith(foodCells);
        // A touched booster fires whatever the shot's colour. One that is merely caught in an area
        // does not fire its own.
        foreach (var n in neighbours.Where(n => board[n.Row, n.Column]!.Value.IsBooster))
        {
            AddArea(board[n.Row, n.Column]!.Value.Code, n, set);
        }
        // Must come last: areas also name empty cells and chained balls, and the callers read the
        // board at each remaining cell except the shot's as if a ball were there.
        set.RemoveWhere(p => p != cell && board[p.Row, p.Column] is not { Chained: false });
        return set;
    }

    // The same-colour group through unchained balls; the colour ball on the board joins any group.
    private static void Fill(BoardModel board, BallPoint start, BallColor colour, HashSet<BallPoint> set)
    {
        var seen = Buffers.Seen;
        seen.Clear();
        seen.Add(start);
        var open = Buffers.Open;
        open.Clear();
        open.Push(start);
        // Taken once outside the loop, since stack memory is freed only when the method returns.
        Span<BallPoint> neighbours = stackalloc BallPoint[BallPoint.Around];
        while (open.Count > 0)
        {
            var p = open.Pop();
            int count = board.OccupiedNeighbours(p.Row, p.Column, neighbours);
            foreach (var n in neighbours[..count])
            {
                var b = board[n.Row, n.Column]!.Value;
                // Adding to seen comes first, so a ball that fails the colour test is not tested
                // again from another side.
                if (seen.Add(n) && !b.Chained && (MatchSearch.BubbleWithSameColor(b.Code, colour) || b.Code == BallColor.color))
                {
                    set.Add(n);
                    open.Push(n);
                }
            }
        }
    }

    private static void AddArea(BallColor booster, BallPoint at, HashSet<BallPoint> set)
    {
        IEnumerable<BallPoint> area = booster switch
        {
            BallColor.bomb => BallPoint.GetBombBallPoints(at.Row, at.Column),
            BallColor.up => BallPoint.GetRocketBallPoints(at.Row, at.Column),
            _ => Enumerable.Range(0, BoardGeometry.CellsInRow(at.Row)).Select(c => new BallPoint(at.Row, c)),
        };
        // Areas near an edge can reach past the board, and those cells must go before anyone looks
        // them up.
        set.UnionWith(area.Where(p => LevelRun.IsInsideBoard(p.Row, p.Column)));
    }

    // Glass only cracks, a two-colour ball loses the shot's colour, and the boss, kill and metal balls stay.
    private static bool Leaves(ModelBall b, BallColor colour)
    {
        if (b.Stays || b.Glass)
        {
            return false;
        }
        // A shot of neither colour, such as a bomb, removes the ball whole; a shot of either
        // colour leaves it hanging, so it can still hold others.
        if (BallCodes.IsTwoColor(b.Code))
        {
            BallCodes.GetTwoColor(b.Code, out var first, out var second);
            return colour != first && colour != second;
        }
        return true;
    }

    // Every ball that no longer reaches row 0 once the set is gone.
    private static List<BallPoint> Dropped(BoardModel board, BallPoint shot, List<BallPoint> cleared)
    {
        var gone = Buffers.Gone;
        var held = Buffers.Held;
        Array.Clear(gone);
        Array.Clear(held);
        foreach (var p in cleared)
        {
            gone[p.Row, p.Column] = true;
        }
        // The shot goes with its group, so nothing may hang from its cell.
        gone[shot.Row, shot.Column] = true;
        var open = Buffers.Open;
        open.Clear();
        // The flood starts from the balls left in row 0, which need no other support.
        for (int c = 0; c < BoardModel.Columns; c++)
        {
            if (board[0, c] is not null && !gone[0, c])
            {
                held[0, c] = true;
                open.Push(new BallPoint(0, c));
            }
        }
        Span<BallPoint> neighbours = stackalloc BallPoint[BallPoint.Around];
        while (open.Count > 0)
        {
            var p = open.Pop();
            int count = board.OccupiedNeighbours(p.Row, p.Column, neighbours);
            foreach (var n in neighbours[..count])
            {
                // The board still holds the cleared balls, so the gone marks are what stop the
                // flood from passing through them.
                if (!gone[n.Row, n.Column] && !held[n.Row, n.Column])
                {
                    held[n.Row, n.Column] = true;
                    open.Push(n);
                }
            }
        }
        var dropped = new List<BallPoint>();
        for (int r = 0; r <= board.LowestRow; r++)
        {
            for (int c = 0; c < BoardModel.Columns; c++)
            {
                // Neither cleared nor reached: a ball in row 3 whose only link was a cleared ball
                // in row 2 ends up here.
                if (board[r, c] is not null && !gone[r, c] && !held[r, c])
                {
                    dropped.Add(new BallPoint(r, c));
                }
            }
        }
        return dropped;
    }
}
