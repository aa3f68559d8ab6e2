/*
 * Carries out a shot whose set was big or special enough. SuccessfulShot narrows the shared
 * MatchSet step by step: balls that cannot be destroyed, split two-colour balls and balls saved by
 * their glass leave it, and what remains is sorted and handed to DestroyBalls. Ice, creatures and
 * move changes are handled in between, from the set as it then stands, so the order of the steps
 * matters. Loose balls are found last and left in run.Search.Dropped, which ResolveShot reads
 * after its wait.
 */
namespace BubbleForest.Play;

using BubbleForest.Board;
using static BubbleForest.Board.BallCodes;

// A shot that destroys its set: obstacles react, creatures leave, move-change icons fly, and loose balls drop.
public static partial class ShotResolution
{
    /// <summary>
    /// Used twice for a creature: as the wait before its fall and as the value given to StartFall.
    /// </summary>
    public const float CreatureFallDelay = 0.1f;

    private static void SuccessfulShot(BoardBall shot, LevelController main, BallColor s)
    {
        var run = shot.Run;
        var set = run.Search.MatchSet;
        // Success was decided before this, so these balls did count: a set of three with one metal
        // ball still succeeds and goes on with two.
        set.RemoveAll(b => b.Code is BallColor.boss or BallColor.kill or BallColor.metal);
        if (FirstDead(set) is { } dead)
        {
            ShowDeadBall(dead);
        }
        // The split runs first, as the argument of the effect. Split balls leave the set here and
        // so are neither treated as obstacles nor destroyed below.
        shot.ShowExplodeEffect(SplitTwoColourBalls(run, set, s));
        ReactObstacles(run, set);
        SortLastCellFirst(run, set);
        // Neighbours are looked up through the board's cells, so this comes before the set is
        // destroyed.
        MeltIceNextTo(shot, set);
        var icons = LeavingAndMoveChanges(set, out int total);
        // The test asks for the balls and not for the total, because +2 and -2 add up to 0 and
        // still have icons to show. While MoveChangeHit is set, AfterShot does not end the shot.
        if (AnyMoveChange(set))
        {
            run.MoveChangeHit = true;
            shot.ShowMinusAddEffect(icons, total);
        }
        run.CountCombo(run.Combo + 1);
        BoardColors.ResetCandidates(run);
        shot.DestroyBalls(set, BoardTuning.ExplodeStepSeconds);
        DropLooseBalls(run, set);
    }

    private static BoardBall? FirstDead(List<BoardBall> set)
    {
        foreach (var b in set)
        {
            if (b.Tag == "dead")
            {
                return b;
            }
        }
        return null;
    }

    private static bool AnyMoveChange(List<BoardBall> set)
    {
        foreach (var b in set)
        {
            if (HasMoveChange(b))
            {
                return true;
            }
        }
        return false;
    }

    // The set from its last cell to its first; balls of one cell keep their order, as a stable sort keeps them.
    private static void SortLastCellFirst(LevelRun run, List<BoardBall> set)
    {
        var ordered = run.Search.Ordered;
        ordered.Clear();
        for (int i = 0; i < set.Count; i++)
        {
            var b = set[i];
            // With fewer than 12 columns the key is different for each cell: row 4, column 2 gives
            // 46 and comes before row 3, column 10 with 43. The place i breaks ties because
            // List.Sort is not stable.
            ordered.Add((b.Row * 11 + b.Column, i, b));
        }
        ordered.Sort(static (x, y) => x.Key != y.Key ? y.Key.CompareTo(x.Key) : x.Place.CompareTo(y.Place));
        set.Clear();
        foreach (var entry in ordered)
        {
            set.Add(entry.Ball);
        }
    }

    // The balls of the set, copied to walk while a step changes the set.
    private static List<BoardBall> Walk(LevelRun run, List<BoardBall> set, bool twoColourOnly)
    {
        // This list is shared scratch space, also used by KeepUnchainedOnce, so one walk must be
        // finished before the next begins.
        var walked = run.Search.Walked;
        walked.Clear();
        foreach (var b in set)
        {
            if (!twoColourOnly || b.TwoColorBall)
            {
                walked.Add(b);
            }
        }
        return walked;
    }

    // A two-colour ball hit by one of its colours keeps the other and stays on the board; returns those that changed.
    private static List<BoardBall> SplitTwoColourBalls(LevelRun run, List<BoardBall> set, BallColor s)
    {
        var changed = run.Search.Split;
        changed.Clear();
        foreach (var b in Walk(run, set, twoColourOnly: true))
        {
            GetTwoColor(b.Code, out var first, out var second);
            // For a ball of A and B, a shot of A leaves B. If the shot is neither colour, next is
            // none and the ball stays in the set to be destroyed whole.
            var next = first == s ? second : second == s ? first : BallColor.none;
            if (next != BallColor.none)
            {
                set.Remove(b);
                b.TwoColorBall = false;
                b.GetComponent<BallLook>()?.ChangeTwoColorBallToNormalWithEffect(next);
                changed.Add(b);
            }
        }
        return changed;
    }

    /// <summary>
    /// A ball reacts in one way per shot, the first that applies: under glass, its lock or cloud is
    /// not touched yet. The flags change even when the ball has no "Effect" child to animate.
    /// </summary>
    private static void ReactObstacles(LevelRun run, List<BoardBall> set)
    {
        foreach (var b in Walk(run, set, twoColourOnly: false))
        {
            if (b.GlassBall)
            {
                b.Transform.Find("Effect")?.GameObject.GetComponent<MarkGlass>()?.DestroyGlassAnimation();
                b.GlassBall = false;
                // Glass takes the hit for its ball, which stays on the board unless it was marked
                // to be destroyed anyway.
                if (!b.ShouldDestroy)
                {
                    set.Remove(b);
                }
            }
            else if (b.LockCoreBall)
            {
                b.Transform.Find("Effect")?.GameObject.GetComponent<MarkLockCore>()?.DestroyChainAnimation();
                // The lock ball itself stays in the set, and its row is set free.
                FreeChains(run, b.Row);
            }
            else if (b.CloudBall)
            {
                b.GetComponent<BallLook>()?.RemoveCloudBlocker();
                b.CloudBall = false;
            }
            else
            {
                b.UpdateAroundCloudState();
            }
        }
    }

    private static void FreeChains(LevelRun run, int row)
    {
        for (int c = 0; c < BoardGeometry.CellsInRow(row); c++)
        {
            // Freed balls do not join the current set, since ChooseSet had already filtered the
            // chained ones out.
            if (run.BallAt(row, c) is { ChainBall: true } chained)
            {
                chained.ChainBall = false;
                chained.Transform.Find("Effect")?.GameObject.GetComponent<MarkChain>()?.Enabled = false;
            }
        }
    }

    // Ice next to a ball of the set takes that ball's colour.
    private static void MeltIceNextTo(BoardBall shot, List<BoardBall> set)
    {
        var run = shot.Run;
        var ice = run.Search.Ice;
        var colours = run.Search.IceColours;
        ice.Clear();
        colours.Clear();
        // The two lists run in parallel: ice[i] takes colours[i]. Ice that is itself in the set is
        // skipped. The changes are made in one call after the walk, and ice touching several balls
        // of the set takes the colour of the first one found.
        foreach (var b in run.Balls)
        {
            if (b.Tag != "ice" || set.Contains(b))
            {
                continue;
            }
            if (NeighbourIn(run, b, set) is { } gone)
            {
                ice.Add(b);
                colours.Add(gone.Code);
            }
        }
        if (ice.Count > 0)
        {
            shot.ChangeIceballColors(ice, colours);
        }
    }

    // The first neighbour of the ball that is in the set.
    private static BoardBall? NeighbourIn(LevelRun run, BoardBall b, List<BoardBall> set)
    {
        // Each call returns a neighbour and the position to resume from, and a null neighbour ends
        // the loop.
        for (var (n, next) = BoardSearch.NextOccupiedNeighbour(run, b.Row, b.Column, 0); n is not null; (n, next) = BoardSearch.NextOccupiedNeighbour(run, b.Row, b.Column, next))
        {
            if (set.Contains(n))
            {
                return n;
            }
        }
        return null;
    }

    private static bool HasMoveChange(BoardBall b) => b.MinusBall || b.AddBall;

    // Creatures and food start to fall; add and minus balls make their icons, and the moves they change add up.
    private static List<AddMinusEffect> LeavingAndMoveChanges(List<BoardBall> set, out int total)
    {
        var icons = new List<AddMinusEffect>();
        total = 0;
        foreach (var b in set)
        {
            if (IsAnimalColorBall(b.Code) || b.Code is BallColor.animal or BallColor.food)
            {
                b.ExcludeColorChecking = true;
                FallLater(b);
            }
            else if (HasMoveChange(b))
            {
                // A switching ball is worth one move and a fixed one two, with a minus for minus
                // balls. A fixed minus and a switching add ball give -2 + 1 = -1. The amount
                // counts even if no icon could be made.
                int amount = (b.IsAddMinusSwitchBall ? 1 : 2) * (b.MinusBall ? -1 : 1);
                total += amount;
                if (AddMinusEffect.Create(b.GameObject, amount) is { } icon)
                {
                    icons.Add(icon);
                }
            }
        }
        return icons;
    }

    private static void FallLater(BoardBall b) =>
        b.Run.Controller().StartCoroutine(FallAfter(b));

    private static System.Collections.IEnumerator FallAfter(BoardBall b)
    {
        yield return Engine.Timing.Waits.Seconds(CreatureFallDelay);
        // The ball may have been destroyed during the wait.
        if (!b.IsDestroyed)
        {
            BallFlight.Of(b.GameObject).StartFall(CreatureFallDelay);
        }
    }

    private static void DropLooseBalls(LevelRun run, List<BoardBall> set)
    {
        BoardSearch.FindDropped(run, set, run.Search.Groups, run.Search.Dropped);
        foreach (var b in run.Search.Dropped)
        {
            // The loose balls give up their board flags now, though their visible drop starts only
            // after ResolveShot's wait.
            b.ExcludeColorChecking = true;
            BoardBall.ResetFlagOnBoard(b);
        }
    }
}
