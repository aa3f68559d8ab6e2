/*
 * Resolves a landed ball as a coroutine on the level controller. checkTheShoot counts the shot,
 * settles the ball in its board cell, and has ChooseSet decide what it matches. A failed shot is
 * finished at once, while a successful one is spread over waits so that the set goes before the
 * loose balls drop and the board moves. Both ways end in AfterShot. The work lists are static and
 * shared through BallCreator, so Settle empties them before a new set is chosen.
 */
namespace BubbleForest.Play;

using System.Collections;
using BubbleForest.Board;
using BubbleForest.Engine.Physics;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.Timing;
using static BubbleForest.Board.BallColorExtrendUtil;

// What a landed ball does: the set it destroys, the obstacles that react, the drop, the combo and the after-shot changes.
public static partial class ShotResolution
{
    public const float SettleWait = 0.5f;
    public const float DropWait = 0.1f;
    public const float AfterShotWait = 0.2f;
    public const float SingleDelay = 0.1f;

    // A move-changing ball went; its effect finishes the shot.
    public static bool hasAddOrMinusBall;

    // A dead ball was touched; the lost level finishes the shot.
    public static bool isDeadBallShowed;

    public static void Start(ball shot) => Mainscript.Instance?.StartCoroutine(checkTheShoot(shot));

    public static IEnumerator checkTheShoot(ball shot)
    {
        // Both instances must exist by now, as the steps below use them without a null check.
        var main = Mainscript.Instance!;
        var creator = BallCreator.Instance!;
        BeginShot(main);
        Settle(shot, main, creator);
        main.StartCoroutine(BallRipple.PushEffect(shot));
        // This is the shared list itself, not a copy, so the count tested near the end is what the
        // steps between have left in it.
        var set = BallCreator.connectedMatchBubbles;
        var outcome = ChooseSet(shot);
        if (!outcome.Succeeds(set.Count, shot))
        {
            FailedShot(shot, main, creator, outcome);
        }
        else
        {
            SuccessfulShot(shot, main, outcome.ShotColor);
            yield return new WaitForSeconds(SettleWait);
            // Passes a copy, so clearing droppedBubbles for another shot doesn't change the list
            // handed over.
            main.destroy([.. BallCreator.droppedBubbles]);
            yield return new WaitForSeconds(DropWait);
            creator.MoveLevelDown();
        }
        if (set.Count > 0)
        {
            yield return new WaitForSeconds(AfterShotWait);
        }
        AfterShot(main);
        yield return null;
    }

    private static void BeginShot(Mainscript main)
    {
        hasAddOrMinusBall = false;
        BallCreator.steps++;
        main.ShootOne();
        main.PrepareNextBubbles(true);
    }

    // The ball becomes a board ball in its cell.
    private static void Settle(ball shot, Mainscript main, BallCreator creator)
    {
        int r = shot.layout_row, c = shot.layout_col;
        if (LevelData.mode == ModeGame.Vertical)
        {
            // In Vertical mode a ball that lands in the top row is a target and brings the counter
            // down by one.
            shot.isTarget = r == 0;
            if (r == 0)
            {
                main.TargetCounter--;
            }
        }
        BallCreator._board[r, c] = shot;
        BallCreator.maxrowidx = Math.Max(BallCreator.maxrowidx, r);
        var go = shot.GameObject;
        go.Layer = BallCreator.BallLayer;
        go.Transform.SetParent(creator.ballContainer?.Transform);
        // Without its rigidbody the ball is no longer moved by the physics and stays in its cell.
        EngineObject.Destroy(go.GetComponent<Rigidbody2D>());
        if (LevelData.mode == ModeGame.Rounded)
        {
            TurnBoard(go, creator, r, c);
        }
        BallBody.Setup(go, enabled: true);
        shot.Enabled = false;
        if (go.GetComponent<BallFlight>() is { } flight)
        {
            flight.setTarget = false;
            flight.Enabled = false;
        }
        if (!BallCreator.allBubbles.Contains(shot))
        {
            BallCreator.allBubbles.Add(shot);
        }
        ClearWorkLists();
    }

    // The board may have turned while the ball flew: it settles where its cell is now, then the board turns a little more.
    private static void TurnBoard(GameObject go, BallCreator creator, int row, int column)
    {
        // Takes x and y from the cell's present place but keeps the ball's own depth.
        go.Transform.Position = creator.GetBubblePositionByYX(row, column) with { Z = go.Transform.Position.Z };
        var aim = go.GetComponent<BallFlight>()?.target ?? go.Transform.Position;
        LockLevelRounded.Instance?.Rotate(aim, go.Transform.Position);
    }

    private static void ClearWorkLists()
    {
        BallCreator.sixConnectedBubbles.Clear();
        BallCreator.connectedMatchBubbles.Clear();
        BallCreator.droppedBubbles.Clear();
        // The inner lists are emptied as well as the outer one, so a reference kept to one of them
        // finds it empty.
        BallCreator.connectedBubbles.ForEach(list => list.Clear());
        BallCreator.connectedBubbles.Clear();
        BallCreator.forFindConnectes.Clear();
        ClearWalked();
    }

    private static void ClearWalked() => BallCreator.allBubbles.ForEach(b => b.walked = false);

    private static void FailedShot(ball shot, Mainscript main, BallCreator creator, ShotOutcome outcome)
    {
        if (outcome.DeadNeighbour is { } dead)
        {
            ShowDeadBall(dead);
        }
        int r = shot.layout_row;
        if (outcome.KillNeighbour)
        {
            // A kill neighbour destroys just the shot ball, and the board doesn't move down for
            // it.
            shot.DestroySingle(shot, SingleDelay);
            Mainscript.UpdateColorsForNewBall();
        }
        else if (AloneInRow(shot))
        {
            creator.MoveLevelDown();
            // Raised again after the move, so that the index is at least the shot's row whatever
            // the move left in it.
            BallCreator.maxrowidx = Math.Max(BallCreator.maxrowidx, r);
        }
        else
        {
            Mainscript.UpdateColorsForNewBall();
        }
        // A success adds one, so the first after a miss brings the combo to 0 and the second to 1.
        main.ComboCount = -1;
        shot.updateAroundCloudState();
    }

    private static bool AloneInRow(ball shot)
    {
        int r = shot.layout_row;
        for (int c = 0; c < BoardGeometry.CellsInRow(r); c++)
        {
            // Skips the shot's own cell, which Settle has already filled.
            if (c != shot.layout_col && BallCreator._board[r, c] is not null)
            {
                return false;
            }
        }
        return true;
    }

    private static void ShowDeadBall(ball dead)
    {
        // Several dead balls may be touched in a run, but the effect plays for the first one.
        if (isDeadBallShowed)
        {
            return;
        }
        isDeadBallShowed = true;
        dead.showDeadBallEffect();
    }

    /// <summary>
    /// The flags are static and outlive a level, so a new run must clear them here; a dead-ball
    /// flag left set would suppress the effect.
    /// </summary>
    public static void ResetRun()
    {
        hasAddOrMinusBall = false;
        isDeadBallShowed = false;
    }

    // Both colours of a two-colour code, or none.
    private static BallColor[] TwoColors(BallColor code)
    {
        GetTwoColor(code, out var a, out var b);
        // A code that doesn't split gives an empty array, so callers can loop over the result
        // without testing for none.
        return a == BallColor.none ? [] : [a, b];
    }
}
