namespace BubbleForest.Play;

using System.Numerics;
using BubbleForest.Board;
using static BubbleForest.Board.BallCodes;

// Which balls a shot reaches: same-colour groups and the areas of the bomb, up and line balls.
public static class MatchSearch
{
    // A board code matches a shot colour when equal, when one is the other's animal colour, or as one half of a two-colour ball.
    public static bool BubbleWithSameColor(BallColor stored, BallColor shot)
    {
        if (stored == shot)
        {
            return true;
        }
        if (IsBaseColor(stored) && IsAnimalColorBall(shot) || IsAnimalColorBall(stored) && IsBaseColor(shot))
        {
            return GetBaseColor(stored) == GetBaseColor(shot);
        }
        if (IsTwoColor(stored))
        {
            GetTwoColor(stored, out var first, out var second);
            return shot == first || shot == second;
        }
        return false;
    }

    public static bool IsBubbleWithColor(BallColor code) => IsBaseColor(code) || IsAnimalColorBall(code);

    // Flood fill from a ball through unchained balls of the colour (the colour ball joins any group),
    // in neighbour order, as a recursive fill would visit them.
    public static void FindMatchedBubbles(BoardBall? start, BallColor color, List<BoardBall> found)
    {
        if (start is null)
        {
            return;
        }
        var run = start.Run;
        run.Search.Walk.Clear();
        Visit(start, color, found);
        while (BoardSearch.StepWalk(run, out var met))
        {
            Visit(met, color, found);
        }
    }

    public static void FindMatchedBubblesWithBombBall(BoardBall b, List<BoardBall> found)
    {
        var run = b.Run;
        found.Add(b);
        b.NormalExplode = false;
        foreach (var other in BallsAt(run, BallPoint.GetBombBallPoints(b.Row, b.Column)))
        {
            other.NormalExplode = false;
            other.ShouldDestroy = true;
            found.Add(other);
        }
    }

    // Returns the world positions of the line's cells, the way the up look climbs.
    public static List<Vector3> FindMatchedBubblesWithUpBall(BoardBall b, List<BoardBall> found)
    {
        var run = b.Run;
        found.Add(b);
        var line = BallPoint.GetRocketBallPoints(b.Row, b.Column);
        foreach (var other in BallsAt(run, line))
        {
            other.ShouldDestroy = true;
            found.Add(other);
        }
        var creator = run.Creator;
        return creator is null ? [] : [.. line.Select(p => creator.GetBubblePositionByYX(p.Row, p.Column))];
    }

    public static void FindMatchedBubblesWithBlotBall(LevelRun run, int row, List<BoardBall> found, bool markDestroy = true)
    {
        for (int column = 0; column < BoardGeometry.CellsInRow(row); column++)
        {
            if (run.BallAt(row, column) is { } other)
            {
                other.NormalExplode = false;
                other.ShouldDestroy |= markDestroy;
                found.Add(other);
            }
        }
    }

    private static IEnumerable<BoardBall> BallsAt(LevelRun run, IEnumerable<BallPoint> cells) =>
        cells.Select(p => run.BallAt(p.Row, p.Column)).OfType<BoardBall>();

    private static void Visit(BoardBall b, BallColor color, List<BoardBall> found)
    {
        if (b.Walked)
        {
            return;
        }
        b.Walked = true;
        if (b.ChainBall || !(BubbleWithSameColor(b.Code, color) || b.Code == BallColor.color))
        {
            return;
        }
        found.Add(b);
        b.Run.Search.Walk.Push((b.Row, b.Column, 0));
    }
}
