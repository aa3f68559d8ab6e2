/*
 * Builds the list of balls a settled shot is to destroy and reports what else the shot touched.
 * ChooseSet fills the shared run.Search.MatchSet in steps: dead neighbours, the shot's own group
 * or area, food, the areas of boosters it reached, and last a pass that drops repeats and chained
 * balls. It relies on Settle having put the shot in its cell and emptied the work lists.
 * ResolveShot then counts the finished set to decide success. ColourBallTargets uses the same
 * colour rules for the aim preview.
 */
namespace BubbleForest.Play;

using BubbleForest.Board;
using static BubbleForest.Board.BallCodes;

// The set a shot destroys: its colour group or its booster area, then the boosters it touches.
public static partial class ShotResolution
{
    private static ShotOutcome ChooseSet(BoardBall shot)
    {
        var run = shot.Run;
        var set = run.Search.MatchSet;
        var six = run.Search.Neighbours;
        shot.GetSixConnectedBubbles();
        BoardBall? dead = null;
        foreach (var n in six)
        {
            if (n.Tag == "dead")
            {
                // Dead neighbours count towards the three balls a plain shot needs. With several
                // of them, the last one found is reported in the outcome.
                set.Add(n);
                dead = n;
            }
        }
        var s = shot.Code;
        bool kill = false;
        switch (s)
        {
            case BallColor.color:
                run.Sounds.Play("newcolor");
                CollectColourGroups(shot, ColoursAround(six), set);
                // CollectColourGroups takes the shot out after each colour, so it is put back
                // once, behind the groups.
                set.Add(shot);
                break;
            case BallColor.bomb:
                MatchSearch.FindMatchedBubblesWithBombBall(shot, set);
                shot.ShowBombEffect(shot.GameObject, 0);
                break;
            case BallColor.up:
                shot.ShowUpEffect(shot.GameObject, MatchSearch.FindMatchedBubblesWithUpBall(shot, set), 0);
                break;
            case BallColor.line:
                MatchSearch.FindMatchedBubblesWithBlotBall(run, shot.Row, set);
                shot.ShowLineEffect(shot.GameObject, 0);
                break;
            default:
                // KillNeighbour matters only to FailedShot, and the special shots above cannot
                // fail, so the check is made in this case alone.
                kill = AnyOf(six, BallColor.kill);
                MatchSearch.FindMatchedBubbles(shot, s, set);
                break;
        }
        bool food = TakeFood(shot, six, set);
        bool special = s is BallColor.line or BallColor.bomb or BallColor.up;
        // Boosters next to the shot go off even for a plain shot. After a line, bomb or up shot
        // their effects wait one step, so that the shot's own effect starts first.
        AddBoosterAreas(shot, six, set, special ? BoardTuning.BoosterAreaStepSeconds : 0);
        if (special)
        {
            // Boosters caught beyond the neighbours go off as well, but for one round: balls added
            // by this second call set off nothing more. The list is a copy because the call adds
            // to the set while walking it.
            var chained = set.Where(b => b != shot && !six.Contains(b)).ToList();
            AddBoosterAreas(shot, chained, set, BoardTuning.BoosterAreaStepSeconds);
        }
        KeepUnchainedOnce(run, set);
        return new ShotOutcome(s, dead, kill, food);
    }

    private static bool AnyOf(List<BoardBall> balls, BallColor code)
    {
        foreach (var b in balls)
        {
            if (b.Code == code)
            {
                return true;
            }
        }
        return false;
    }

    // Each ball of the set once, in the order it was first added, without the chained ones.
    private static void KeepUnchainedOnce(LevelRun run, List<BoardBall> set)
    {
        // A set of A, B, A and a chained C becomes A, B and counts as two. The result goes back
        // into the same list because ResolveShot holds on to that list.
        var kept = run.Search.Walked;
        kept.Clear();
        foreach (var b in set)
        {
            if (!b.ChainBall && !kept.Contains(b))
            {
                kept.Add(b);
            }
        }
        set.Clear();
        set.AddRange(kept);
    }

    // The colours the colour ball takes from its neighbours, in neighbour order, without repeats.
    public static List<BallColor> ColoursAround(IEnumerable<BoardBall> neighbours)
    {
        var colours = new List<BallColor>();
        foreach (var n in neighbours)
        {
            var code = n.Code;
            // A two-colour ball gives both its colours even when chained, while a plain ball gives
            // its colour only when unchained. Neighbours of A, A with B, and C yield A, B, C.
            BallColor[] add = IsTwoColor(code) ? TwoColors(code) : MatchSearch.IsBubbleWithColor(code) && !n.ChainBall ? [code] : [];
            colours.AddRange(add.Where(c => !colours.Contains(c)));
        }
        return colours;
    }

    // The groups a colour ball at a cell would take; the preview of the aim line asks without a shot ball.
    public static List<BoardBall> ColourBallTargets(LevelRun run, int row, int column, BoardBall? shotBall)
    {
        var found = new List<BoardBall>();
        var neighbours = BoardSearch.OccupiedNeighbours(run, row, column).ToList();
        foreach (var colour in ColoursAround(neighbours))
        {
            ClearWalked(run);
            foreach (var n in neighbours)
            {
                // The search starts from the neighbours because the cell itself may still be
                // empty. Groups can overlap, hence the Distinct at the end.
                MatchSearch.FindMatchedBubbles(n, colour, found);
            }
        }
        return found.Distinct().ToList();
    }

    private static void CollectColourGroups(BoardBall shot, List<BallColor> colours, List<BoardBall> set)
    {
        var run = shot.Run;
        foreach (var colour in colours)
        {
            // The marks of the previous colour are wiped, since a two-colour ball can belong to
            // the groups of two colours.
            ClearWalked(run);
            MatchSearch.FindMatchedBubbles(shot, colour, set);
            set.Remove(shot);
        }
    }

    private static bool TakeFood(BoardBall shot, List<BoardBall> six, List<BoardBall> set)
    {
        // Food is gathered in its own list first, because removing from the neighbours while
        // walking them would throw.
        var food = shot.Run.Search.Food;
        food.Clear();
        foreach (var n in six)
        {
            if (n.Code == BallColor.food)
            {
                food.Add(n);
            }
        }
        foreach (var f in food)
        {
            set.Add(f);
            six.Remove(f);
        }
        if (food.Count == 0)
        {
            return false;
        }
        // Touching food makes the shot succeed whatever the size of the set, and the shot is
        // destroyed on its own.
        shot.DestroySingle(shot, SingleDelay);
        return true;
    }

    // Line balls add their row, then bomb balls their area, then up balls their line.
    private static void AddBoosterAreas(BoardBall shot, IReadOnlyList<BoardBall> balls, List<BoardBall> set, float delay)
    {
        var run = shot.Run;
        foreach (var b in balls.Where(b => b.Code == BallColor.line))
        {
            MatchSearch.FindMatchedBubblesWithBlotBall(run, b.Row, set, markDestroy: false);
            shot.ShowLineEffect(b.GameObject, delay);
        }
        foreach (var b in balls.Where(b => b.Code == BallColor.bomb))
        {
            MatchSearch.FindMatchedBubblesWithBombBall(b, set);
            shot.ShowBombEffect(b.GameObject, delay);
        }
        foreach (var b in balls.Where(b => b.Code == BallColor.up))
        {
            shot.ShowUpEffect(b.GameObject, MatchSearch.FindMatchedBubblesWithUpBall(b, set), delay);
        }
    }
}
