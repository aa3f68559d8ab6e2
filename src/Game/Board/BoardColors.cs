namespace BubbleForest.Board;

using System.Collections.Concurrent;
using BubbleForest.Engine.Scene;
using static BallCodes;

// The board colour dictionary and the colours the launcher may still offer.
public static class BoardColors
{
    private static readonly HashSet<string> SkippedTags = ["centerball", "empty", "Ball", "dead"];
    private static readonly string[] LauncherSlots = ["boxCatapult", "boxSecond", "boxThird"];
    // Every ball's tag is read every frame and there are few tags: each is parsed once.
    private static readonly ConcurrentDictionary<string, BallColor?> TagColors = new();

    public static void GetColorsInGame(LevelRun run)
    {
        var dict = run.Colors.InPlay;
        dict.Clear();
        int key = 0;
        var container = run.Creator?.BallContainer ?? GameObject.Find("-Ball");
        // Checked every frame: index loops, as enumerating the children or a filtering lambda would allocate.
        var children = container?.Transform.Children ?? [];
        for (int i = 0; i < children.Count; i++)
        {
            AddColorsOf(run, children[i].GameObject, ref key);
        }
        var maybe = run.Colors.Candidates;
        if (maybe.Count == 0)
        {
            ResetCandidates(run);
            return;
        }
        for (int i = maybe.Count - 1; i >= 0; i--)
        {
            if (!dict.ContainsValue(maybe[i]))
            {
                maybe.RemoveAt(i);
            }
        }
    }

    public static void AddColorInPlay(LevelRun run, BallColor code, ref int key)
    {
        if (!IsBaseColor(code) || run.Colors.InPlay.ContainsValue(code))
        {
            return;
        }
        run.Colors.InPlay[key++] = code;
    }

    public static void ResetCandidates(LevelRun run)
    {
        run.Colors.Candidates.Clear();
        run.Colors.Candidates.AddRange(run.Colors.InPlay.OrderBy(e => e.Key).Select(e => e.Value));
    }

    // A waiting ball whose colour has left the board takes one that is still there.
    public static void UpdateBallColor(LevelRun run, GameObject? ballObject)
    {
        var script = ballObject?.GetComponent<BallLook>();
        if (script is null || run.Colors.InPlay.Count == 0)
        {
            return;
        }
        if (IsBaseColor(script.MainColor) && !run.Colors.InPlay.ContainsValue(script.MainColor))
        {
            script.SetColor(BallCodeTable.RandomColor(run.Colors.InPlay));
        }
    }

    public static void UpdateColorsForNewBall(LevelRun run)
    {
        foreach (var slot in LauncherSlots)
        {
            UpdateBallColor(run, GameObject.Find(slot)?.GetComponent<Grid>()?.Busy);
        }
    }

    // Weight per base colour over the lowest nine rows: exposed balls count more.
    /// <summary>
    /// How exposed each colour is in the lowest nine rows, into the run's kept table: emptied first, it lists the
    /// colours in the order they are first met, as a new table would.
    /// </summary>
    public static Dictionary<BallColor, int> FindEachColorBallCount(LevelRun run)
    {
        var counts = run.Colors.Exposure;
        counts.Clear();
        var balls = run.Balls;
        if (balls.Count == 0)
        {
            return counts;
        }
        int maxRow = LowestRow(balls);
        foreach (var b in balls)
        {
            if (b.Row >= maxRow - 8 && !b.ChainBall)
            {
                Count(counts, b.Code, 1 + EmptyCellsAround(b));
            }
        }
        return counts;
    }

    public static int EmptyCellsAround(BoardBall b)
    {
        int empty = 0;
        for (int direction = 0; direction < BallPoint.Around; direction++)
        {
            var p = BallPoint.Neighbour(b.Row, b.Column, direction);
            if (LevelRun.IsInsideBoard(p.Row, p.Column) && b.Run.Cells[p.Row, p.Column] is null)
            {
                empty++;
            }
        }
        return empty;
    }

    private static int LowestRow(List<BoardBall> balls)
    {
        int lowest = int.MinValue;
        foreach (var b in balls)
        {
            lowest = Math.Max(lowest, b.Row);
        }
        return lowest;
    }

    // The colours a ball counts for: its own, the base colour of a creature or closed ball, or both of a two-colour one.
    private static void Count(Dictionary<BallColor, int> counts, BallColor code, int weight)
    {
        if (IsBaseColor(code))
        {
            Add(counts, code, weight);
        }
        else if (IsAnimalColorBall(code) || IsCloseBall(code))
        {
            Add(counts, GetBaseColor(code), weight);
        }
        else if (IsTwoColor(code))
        {
            GetTwoColor(code, out var first, out var second);
            Add(counts, first, weight);
            Add(counts, second, weight);
        }
    }

    private static void Add(Dictionary<BallColor, int> counts, BallColor color, int weight) =>
        counts[color] = counts.GetValueOrDefault(color) + weight;

    private static void AddColorsOf(LevelRun run, GameObject child, ref int key)
    {
        var b = child.GetComponent<BoardBall>();
        if (SkippedTags.Contains(child.Tag) || b is null || b.ExcludeColorChecking)
        {
            return;
        }
        switch (child.Tag)
        {
            case "twoColor":
                GetTwoColor(b.Code, out var first, out var second);
                if (first != BallColor.none && second != BallColor.none)
                {
                    AddColorInPlay(run, first, ref key);
                    AddColorInPlay(run, second, ref key);
                }
                break;
            case "cloud":
                AddColorInPlay(run, b.Code, ref key);
                break;
            default:
                if (TagColors.GetOrAdd(child.Tag, tag => Enum.TryParse<BallColor>(tag, out var parsed) ? parsed : null) is BallColor tagged)
                {
                    AddColorInPlay(run, tagged, ref key);
                }
                break;
        }
    }
}
