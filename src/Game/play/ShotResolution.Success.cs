/*
 * Handles the shot whose set is to be destroyed. SuccessfulShot works on the shared
 * connectedMatchBubbles list: it first takes out balls that must stay, then lets obstacles react,
 * sums the move changes, destroys the set and collects the balls left loose. Later steps read what
 * earlier ones left in the list, so their order matters. The loose balls are left in
 * droppedBubbles for checkTheShoot, which destroys them after a wait.
 */
namespace BubbleForest.Play;

using BubbleForest.Board;
using static BubbleForest.Board.BallColorExtrendUtil;

// A shot that destroys its set: obstacles react, creatures leave, move-change icons fly, and loose balls drop.
public static partial class ShotResolution
{
    public const float CreatureFallDelay = 0.1f;

    private static void SuccessfulShot(ball shot, Mainscript main, BallColor s)
    {
        var set = BallCreator.connectedMatchBubbles;
        // These three are taken out before anything else, so a match that includes them doesn't
        // destroy them.
        set.RemoveAll(b => b.ball_color is BallColor.boss or BallColor.kill or BallColor.metal);
        if (set.FirstOrDefault(b => b.Tag == "dead") is { } dead)
        {
            ShowDeadBall(dead);
        }
        SplitTwoColourBalls(set, s);
        ReactObstacles(set);
        // Highest row first, and right to left within a row: row 2, column 3 gives 25 and goes
        // before row 1, column 10 with 21.
        var sorted = set.OrderByDescending(b => b.layout_row * 11 + b.layout_col).ToList();
        // The sorted balls go back into the same list object, because checkTheShoot holds a
        // reference to it.
        set.Clear();
        set.AddRange(sorted);
        ShotEffects.ChangeIceballColors(IceNextTo(set));
        int total = LeavingAndMoveChanges(set);
        // Asks for such balls rather than a non-zero total: an add ball and a minus ball of 2 each
        // sum to 0 but still need their effect.
        if (set.Any(HasMoveChange))
        {
            hasAddOrMinusBall = true;
            ShotEffects.ShowMinusAddEffect(total);
        }
        main.ComboCount++;
        Mainscript.resetColorsMaybe();
        ShotEffects.destroy(set, BallCreator.paopaopoliedelaytime);
        DropLooseBalls(set);
    }

    // A two-colour ball hit by one of its colours keeps the other and stays on the board.
    private static void SplitTwoColourBalls(List<ball> set, BallColor s)
    {
        // Looped over a copy, since the body removes balls from the set.
        foreach (var b in set.Where(b => b.twoColorBall).ToList())
        {
            GetTwoColor(b.ball_color, out var first, out var second);
            // For a ball of colours A and B, a shot of A leaves B and a shot of B leaves A. A shot
            // of neither gives none, and the ball stays in the set to be destroyed.
            var next = first == s ? second : second == s ? first : BallColor.none;
            if (next != BallColor.none)
            {
                set.Remove(b);
                ShotEffects.ChangeTwoColorBallToNormal(b, next);
            }
        }
    }

    private static void ReactObstacles(List<ball> set)
    {
        foreach (var b in set.ToList())
        {
            if (b.glassBall)
            {
                b.Transform.Find("Effect")?.GameObject.GetComponent<MarkGlass>()?.DestroyGlassAnimation();
                b.glassBall = false;
                // The glass takes this hit: the ball leaves the set and stays on the board unless
                // shouldDestory is set.
                if (!b.shouldDestory)
                {
                    set.Remove(b);
                }
            }
            else if (b.lockCoreBall)
            {
                b.Transform.Find("Effect")?.GameObject.GetComponent<MarkLockCore>()?.destroyChainAnimation();
                // Breaking the lock core unchains the whole row, including balls outside the set.
                FreeChains(b.layout_row);
            }
            else if (b.cloudBall)
            {
                ShotEffects.RemoveCloud(b);
            }
            else
            {
                ShotEffects.updateAroundCloudState(b);
            }
        }
    }

    private static void FreeChains(int row)
    {
        for (int c = 0; c < BoardGeometry.CellsInRow(row); c++)
        {
            if (BallCreator.GetBall(row, c) is { chainBall: true } chained)
            {
                chained.chainBall = false;
                chained.Transform.Find("Effect")?.GameObject.GetComponent<MarkChain>()?.Enabled = false;
            }
        }
    }

    private static List<(ball, BallColor)> IceNextTo(List<ball> set)
    {
        var iced = new List<(ball, BallColor)>();
        foreach (var ice in BallCreator.allBubbles.Where(b => b.Tag == "ice" && !set.Contains(b)))
        {
            // The first neighbour found in the set gives the ice its colour; ice that touches none
            // of the set is left out.
            var gone = BoardSearch.OccupiedNeighbours(ice.layout_row, ice.layout_col).FirstOrDefault(set.Contains);
            if (gone is not null)
            {
                iced.Add((ice, gone.ball_color));
            }
        }
        return iced;
    }

    private static bool HasMoveChange(ball b) => b.minusBall || b.addBall;

    // Creatures and food start to fall; add and minus balls make their icons. Returns the moves they change.
    private static int LeavingAndMoveChanges(List<ball> set)
    {
        int total = 0;
        foreach (var b in set)
        {
            // Tested before the move changes, so a creature that is also an add or minus ball adds
            // nothing to the total.
            if (IsAnimalColorBall(b.ball_color) || b.ball_color is BallColor.animal or BallColor.food)
            {
                b.excludeColorChecking = true;
                FallLater(b);
            }
            else if (HasMoveChange(b))
            {
                // A switching ball counts 1 and a plain one 2: one plain minus ball and one
                // switching add ball give -2 + 1 = -1.
                int amount = b.isAddMinusSwitchBall ? 1 : 2;
                total += b.minusBall ? -amount : amount;
            }
        }
        return total;
    }

    private static void FallLater(ball b) =>
        Mainscript.Instance?.StartCoroutine(FallAfter(b));

    private static System.Collections.IEnumerator FallAfter(ball b)
    {
        yield return new Engine.Timing.WaitForSeconds(CreatureFallDelay);
        // The ball may have been destroyed during the wait.
        if (!b.IsDestroyed)
        {
            BallFlight.Of(b.GameObject).StartFall(CreatureFallDelay);
        }
    }

    private static void DropLooseBalls(List<ball> set)
    {
        BoardSearch.FindDropped(set, BallCreator.connectedBubbles, BallCreator.droppedBubbles);
        foreach (var b in BallCreator.droppedBubbles)
        {
            b.excludeColorChecking = true;
            ball.ResetFlagOnBoard(b);
        }
    }
}
