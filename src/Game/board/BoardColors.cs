/*
 * Tracks which base colours are left on the board, in lists kept on Mainscript. GetColorsInGame
 * rebuilds colorsDict from the tags and codes of the balls in the container, then trims
 * colorsMaybe to match. UpdateColorsForNewBall recolours the balls waiting in the launcher from
 * that dictionary, so it reflects the board only as of the last rebuild. FindEachColorBallCount is
 * separate: it weighs colours straight from BallCreator's ball list and leaves the shared lists
 * alone.
 */
namespace BubbleForest.Board;

using BubbleForest.Engine.Scene;
using BubbleForest.Play;
using static BallColorExtrendUtil;

// The board colour dictionary and the colours the launcher may still offer.
public static class BoardColors
{
    private static readonly HashSet<string> SkippedTags = ["centerball", "empty", "Ball", "dead"];
    private static readonly string[] LauncherSlots = ["boxCatapult", "boxSecond", "boxThird"];

    public static void GetColorsInGame()
    {
        var dict = Mainscript.colorsDict;
        dict.Clear();
        // Passed by reference through the helpers, so keys run 0, 1, 2 without gaps in the order
        // colours are first met.
        int key = 0;
        var container = BallCreator.Instance?.ballContainer ?? GameObject.Find("-Ball");
        foreach (var child in container?.Transform.Children ?? [])
        {
            AddColorsOf(child.GameObject, ref key);
        }
        var maybe = Mainscript.colorsMaybe;
        // An empty list is filled with every board colour; otherwise colours are only removed, so
        // one that was dropped earlier does not come back here.
        if (maybe.Count == 0)
        {
            resetColorsMaybe();
            return;
        }
        maybe.RemoveAll(color => !dict.ContainsValue(color));
    }

    public static void addColorToColorDict(BallColor code, ref int key)
    {
        // Special codes and colours already listed use up no key.
        if (!IsBaseColor(code) || Mainscript.colorsDict.ContainsValue(code))
        {
            return;
        }
        Mainscript.colorsDict[key++] = code;
    }

    public static void resetColorsMaybe()
    {
        Mainscript.colorsMaybe.Clear();
        // Sorted by key because a dictionary does not promise its enumeration order.
        Mainscript.colorsMaybe.AddRange(Mainscript.colorsDict.OrderBy(e => e.Key).Select(e => e.Value));
    }

    // A waiting ball whose colour has left the board takes one that is still there.
    public static void updateBallColor(GameObject? ballObject)
    {
        var script = ballObject?.GetComponent<ColorBallScript>();
        // With no colours on the board there is nothing to pick from, so the ball keeps its own.
        if (script is null || Mainscript.colorsDict.Count == 0)
        {
            return;
        }
        // Balls holding a code that is not a base colour are left as they are.
        if (IsBaseColor(script.mainColor) && !Mainscript.colorsDict.ContainsValue(script.mainColor))
        {
            script.SetColor(BallCodeTable.RandomColor(Mainscript.colorsDict));
        }
    }

    public static void UpdateColorsForNewBall()
    {
        foreach (var slot in LauncherSlots)
        {
            updateBallColor(GameObject.Find(slot)?.GetComponent<Grid>()?.busy);
        }
    }

    // Weight per base colour over the lowest nine rows: exposed balls count more.
    public static Dictionary<BallColor, int> FindEachColorBallCount()
    {
        var counts = new Dictionary<BallColor, int>();
        var balls = BallCreator.allBubbles;
        if (balls.Count == 0)
        {
            return counts;
        }
        int maxRow = balls.Max(b => b.layout_row);
        foreach (var b in balls.Where(b => b.layout_row >= maxRow - 8 && !b.chainBall))
        {
            // Ranges from 1 for an enclosed ball to 7; two empty neighbours give 3. A two-colour
            // ball adds the full weight to both its colours.
            int weight = 1 + EmptyPostionAroundBall(b);
            foreach (var color in CountedColors(b.ball_color))
            {
                counts[color] = counts.GetValueOrDefault(color) + weight;
            }
        }
        return counts;
    }

    /// <summary>
    /// Cells off the board do not count as empty, and testing that first also keeps the array index
    /// in range.
    /// </summary>
    public static int EmptyPostionAroundBall(ball b) =>
        BallPoint.getBallPointsArround(b.layout_row, b.layout_col)
            .Count(p => BallCreator.IsInsideBoard(p.row, p.column) && BallCreator._board[p.row, p.column] is null);

    /// <summary>
    /// Codes that fit no case return an empty array and so add no weight.
    /// </summary>
    private static BallColor[] CountedColors(BallColor code)
    {
        if (IsBaseColor(code))
        {
            return [code];
        }
        if (IsAnimalColorBall(code) || IsCloseBall(code))
        {
            return [GetBaseColor(code)];
        }
        if (IsTwoColor(code))
        {
            GetTwoColor(code, out var first, out var second);
            return [first, second];
        }
        return [];
    }

    private static void AddColorsOf(GameObject child, ref int key)
    {
        var b = child.GetComponent<ball>();
        if (SkippedTags.Contains(child.Tag) || b is null || b.excludeColorChecking)
        {
            return;
        }
        switch (child.Tag)
        {
            case "twoColor":
                GetTwoColor(b.ball_color, out var first, out var second);
                // Neither colour is added unless both are known.
                if (first != BallColor.none && second != BallColor.none)
                {
                    addColorToColorDict(first, ref key);
                    addColorToColorDict(second, ref key);
                }
                break;
            case "cloud":
                addColorToColorDict(b.ball_color, ref key);
                break;
            default:
                // The tag is parsed as a code name, so a closed ball tagged with its base colour
                // counts as that colour. Tags that name no code are ignored.
                if (Enum.TryParse<BallColor>(child.Tag, out var tagged))
                {
                    addColorToColorDict(tagged, ref key);
                }
                break;
        }
    }
}
