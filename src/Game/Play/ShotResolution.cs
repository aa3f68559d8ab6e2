/*
 * Runs a landed shot from its settling to the end of its turn, as a coroutine on the level
 * controller. ResolveShot counts the step and loads the next balls, settles the shot in its cell,
 * lets ChooseSet fill run.Search.MatchSet, and goes on to FailedShot or SuccessfulShot before
 * AfterShot closes the turn. These steps pass their results through the shared lists in
 * run.Search, which Settle empties, so they must run in this order and for one shot at a time.
 */
namespace BubbleForest.Play;

using System.Collections;
using BubbleForest.Board;
using BubbleForest.Engine.Physics;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.Timing;
using static BubbleForest.Board.BallCodes;

// What a landed ball does: the set it destroys, the obstacles that react, the drop, the combo and the after-shot changes.
public static partial class ShotResolution
{
    public const float SettleWait = 0.5f;
    public const float DropWait = 0.1f;
    public const float AfterShotWait = 0.2f;
    public const float SingleDelay = 0.1f;

    public static void Start(BoardBall shot) => shot.Run.Controller().StartCoroutine(ResolveShot(shot));

    public static IEnumerator ResolveShot(BoardBall shot)
    {
        var run = shot.Run;
        var main = run.Controller();
        var creator = run.Creator!;
        BeginShot(main);
        Settle(shot, main, creator);
        main.StartCoroutine(BallRipple.PushEffect(shot));
        // This is the live shared list and not a copy, so the count further down sees what
        // SuccessfulShot took out.
        var set = run.Search.MatchSet;
        var outcome = ChooseSet(shot);
        if (!outcome.Succeeds(set.Count, shot))
        {
            FailedShot(shot, main, creator, outcome);
        }
        else
        {
            SuccessfulShot(shot, main, outcome.ShotColor);
            yield return Waits.Seconds(SettleWait);
            // The dropped balls are copied because the shared list is emptied when the next shot
            // settles.
            main.DropBalls([.. run.Search.Dropped]);
            yield return Waits.Seconds(DropWait);
            creator.MoveLevelDown();
        }
        // A success with balls left in the set reaches AfterShot after about 0.5 + 0.1 + 0.2 = 0.8
        // seconds, a failure with an empty set without any wait.
        if (set.Count > 0)
        {
            yield return Waits.Seconds(AfterShotWait);
        }
        AfterShot(main);
        yield return null;
    }

    private static void BeginShot(LevelController main)
    {
        var run = main.Run;
        run.MoveChangeHit = false;
        run.Steps++;
        main.ShootOne();
        main.PrepareNextBubbles(true);
    }

    // The ball becomes a board ball in its cell.
    private static void Settle(BoardBall shot, LevelController main, LevelBoard creator)
    {
        var run = creator.Run;
        int r = shot.Row, c = shot.Column;
        if (run.Parameters.Mode == ModeGame.Vertical)
        {
            shot.IsTarget = r == 0;
            if (r == 0)
            {
                run.TargetsReached--;
            }
        }
        // ChooseSet searches the board by cell, so the shot has to be in its cell before then.
        run.Cells[r, c] = shot;
        run.DeepestRow = Math.Max(run.DeepestRow, r);
        var go = shot.GameObject;
        go.Layer = GameLayers.Ball;
        go.Transform.SetParent(creator.BallContainer?.Transform);
        EngineObject.Destroy(go.GetComponent<Rigidbody2D>());
        if (run.Parameters.Mode == ModeGame.Rounded)
        {
            // This reads the flight's target, so it comes before the flight is switched off below.
            TurnBoard(go, creator, r, c);
        }
        BallBody.Setup(run, go, enabled: true);
        shot.Enabled = false;
        if (go.GetComponent<BallFlight>() is { } flight)
        {
            flight.HasTarget = false;
            flight.Enabled = false;
        }
        // A second entry would make walks over the balls visit the shot twice.
        if (!run.Balls.Contains(shot))
        {
            run.Balls.Add(shot);
        }
        // Done after the shot has joined run.Balls, so that its own Walked mark is cleared too.
        ClearWorkLists(run);
    }

    // The board may have turned while the ball flew: it settles where its cell is now, then the board turns a little more.
    private static void TurnBoard(GameObject go, LevelBoard creator, int row, int column)
    {
        var run = creator.Run;
        go.Transform.Position = creator.GetBubblePositionByYX(row, column) with { Z = go.Transform.Position.Z };
        // The ball has already been moved, so the board gets the point aimed at and the place
        // where the cell is now. Without a flight the two are the same point.
        var aim = go.GetComponent<BallFlight>()?.Target ?? go.Transform.Position;
        run.RotatingBoard?.Rotate(aim, go.Transform.Position);
    }

    private static void ClearWorkLists(LevelRun run)
    {
        run.Search.Neighbours.Clear();
        run.Search.MatchSet.Clear();
        run.Search.Dropped.Clear();
        foreach (var group in run.Search.Groups)
        {
            // Group lists are pooled, so they go back before the list that holds them is cleared.
            run.Search.GroupLists.Return(group);
        }
        run.Search.Groups.Clear();
        run.Search.Group.Clear();
        ClearWalked(run);
    }

    private static void ClearWalked(LevelRun run) => run.Balls.ForEach(b => b.Walked = false);

    private static void FailedShot(BoardBall shot, LevelController main, LevelBoard creator, ShotOutcome outcome)
    {
        var run = creator.Run;
        if (outcome.DeadNeighbour is { } dead)
        {
            ShowDeadBall(dead);
        }
        int r = shot.Row;
        // A kill neighbour destroys the shot alone and takes precedence over the row check.
        // Otherwise a shot that is the sole ball of its row moves the level, and DeepestRow is
        // kept at least at that row.
        if (outcome.KillNeighbour)
        {
            shot.DestroySingle(shot, SingleDelay);
            BoardColors.UpdateColorsForNewBall(run);
        }
        else if (AloneInRow(shot))
        {
            creator.MoveLevelDown();
            run.DeepestRow = Math.Max(run.DeepestRow, r);
        }
        else
        {
            BoardColors.UpdateColorsForNewBall(run);
        }
        run.CountCombo(-1);
        shot.UpdateAroundCloudState();
    }

    private static bool AloneInRow(BoardBall shot)
    {
        var run = shot.Run;
        int r = shot.Row;
        for (int c = 0; c < BoardGeometry.CellsInRow(r); c++)
        {
            if (c != shot.Column && run.Cells[r, c] is not null)
            {
                return false;
            }
        }
        return true;
    }

    private static void ShowDeadBall(BoardBall dead)
    {
        var run = dead.Run;
        // The effect plays once: nothing in this class resets the flag, and while it is set
        // AfterShot leaves the shot unresolved.
        if (run.DeadBallHit)
        {
            return;
        }
        run.DeadBallHit = true;
        dead.ShowDeadBallEffect();
    }

    // Both colours of a two-colour code, or none.
    private static BallColor[] TwoColors(BallColor code)
    {
        GetTwoColor(code, out var a, out var b);
        // A first colour of none means the code is not a two-colour one.
        return a == BallColor.none ? [] : [a, b];
    }
}
