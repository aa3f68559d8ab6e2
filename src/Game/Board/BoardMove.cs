/*
 * Runs as a coroutine: it blocks the game status, scans the balls for the one that decides the
 * distance, slides the mesh container, then gives the status back. The flag inGameCheck separates
 * the scroll at level start from the moves during play, which have stricter conditions and another
 * speed. IsMoving stays true from the first step until Finish has run, also when no move was
 * needed.
 */
namespace BubbleForest.Board;

using System.Collections;
using System.Numerics;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.Timing;

// Moves the whole board so that its lowest ball sits at a fixed height above the launcher.
public static class BoardMove
{
    /// <summary>
    /// Measured in ball diameters, so the line scales with the board.
    /// </summary>
    public const float LineAboveLauncher = 5.7f;

    public static IEnumerator MoveUpDownCor(LevelBoard creator, bool inGameCheck)
    {
        var run = creator.Run;
        creator.IsMoving = true;
        yield return Waits.Seconds(0.2f);
        // Read after the wait, so a status change during those 0.2 seconds is the one remembered.
        var remembered = run.Status;
        run.Status = GameState.BlockedGame;
        var container = creator.MeshContainer;
        float d = run.Board.BallDiameter;
        float line = run.Parts.Catapult.Transform.LocalPosition.Y + LineAboveLauncher * d;
        var scan = ScanBalls(creator, line, inGameCheck);
        // Offsets up to a quarter of a ball are ignored. With d = 1 and the line at -3, a lowest
        // ball at -3.2 moves nothing, while one at -5 gives a delta of 2 upwards.
        if (container is not null && scan.Lowest is float lowest && Math.Abs(line - lowest) > 0.25f * d)
        {
            float delta = line - lowest;
            var target = Target(run, container.Transform.Position, delta);
            if (!inGameCheck)
            {
                yield return LevelStartScroll(run, container.Transform, target, delta / d);
            }
            else if (scan.BelowLine || scan.MaxRow < run.Board.DeepestRow)
            {
                // With no ball below the line, the depth shrinks to the deepest row still
                // occupied; otherwise it is kept.
                run.Board.SetDeepestRow(scan.BelowLine ? run.Board.DeepestRow : scan.MaxRow);
                yield return Glide(container.Transform, target, Math.Abs(delta) * BoardTuning.MoveSecondsPerDiameter / d);
            }
        }
        Finish(creator, remembered, inGameCheck);
    }

    /// <summary>
    /// Lowest is null when no ball qualified, and then the board stays put. MaxRow leaves out
    /// destroyed balls.
    /// </summary>
    private readonly record struct Scan(float? Lowest, bool BelowLine, int MaxRow);

    private static Scan ScanBalls(LevelBoard creator, float line, bool inGameCheck)
    {
        var run = creator.Run;
        float? lowest = null;
        bool below = false;
        int maxRow = 0;
        float topBorderY = TopBorderY(run);
        foreach (var child in creator.BallContainer?.Transform.Children ?? [])
        {
            var b = child.GameObject.GetComponent<BoardBall>();
            if (b is null || LeftItsCell(b) || (inGameCheck && b.Destroyed))
            {
                continue;
            }
            if (!b.Destroyed)
            {
                maxRow = Math.Max(maxRow, b.Row);
            }
            float y = child.Position.Y;
            float m = lowest ?? float.MaxValue;
            // A ball below the line pulls the board up. One above it counts only in play, and only
            // while the top border is higher than at the start, so that there is room to come
            // down. With the line at 0 and balls at 2 and 1, lowest becomes 1 and delta -1.
            if (y < line && y < m)
            {
                lowest = y;
                below |= inGameCheck;
            }
            else if (inGameCheck && y > line && y < m && topBorderY > run.Board.TopBarY)
            {
                lowest = y;
            }
        }
        return new Scan(lowest, below, maxRow);
    }

    // A rotating board puts its top border away: then the height the level began with stands for it.
    private static float TopBorderY(LevelRun run) =>
        run.Parts.TopBorder is { ActiveInHierarchy: true } border ? border.Transform.Position.Y : run.Board.TopBarY;

    /// <summary>
    /// A ball whose recorded cell is now empty is off the grid, so its height must not steer the
    /// board. Balls without a valid cell are not caught here.
    /// </summary>
    private static bool LeftItsCell(BoardBall b) =>
        LevelRun.IsInsideBoard(b.Row, b.Column) && b.Run.Board.Cells[b.Row, b.Column] is null;

    // The top border never ends below the height it had when the level was built.
    private static Vector3 Target(LevelRun run, Vector3 start, float delta)
    {
        var target = start + new Vector3(0, delta, 0);
        float topBorderY = TopBorderY(run);
        // For a starting height of 8, a border at 9 and a delta of -3, the border would end at 6;
        // adding 2 leaves a net move of -1, which stops it at 8.
        if (run.Board.TopBarY > topBorderY + delta)
        {
            target.Y += run.Board.TopBarY - topBorderY - delta;
        }
        return target;
    }

    // A tap during the scroll finishes it in half a second from where it is.
    private static IEnumerator LevelStartScroll(LevelRun run, Transform board, Vector3 target, float diameters)
    {
        float duration = BoardGeometry.LevelStartDuration(diameters);
        var start = board.Position;
        float startTime = Time.GameTime;
        float progress;
        do
        {
            // A tap restarts the timing from the current position, so the board does not jump.
            if (run.StartScrollTap.Take())
            {
                duration = 0.5f;
                start = board.Position;
                startTime = Time.GameTime;
            }
            progress = (Time.GameTime - startTime) / duration;
            // Progress is capped at 1, so a long frame cannot carry the board past the target.
            board.Position = start + (target - start) * Math.Min(progress, 1f);
            if (progress < 1f)
            {
                yield return null;
            }
        }
        while (progress < 1f);
    }

    private static IEnumerator Glide(Transform board, Vector3 target, float duration)
    {
        var start = board.Position;
        for (float t = 0; t < duration; t += Time.DeltaTime)
        {
            board.Position = Vector3.Lerp(start, target, t / duration);
            yield return null;
        }
        // The loop ends before t / duration reaches 1, so the last step is set here. A zero
        // duration comes straight to this line.
        board.Position = target;
    }

    private static void Finish(LevelBoard creator, GameState remembered, bool inGameCheck)
    {
        var run = creator.Run;
        var state = run.Status;
        // Still BlockedGame means nothing else changed the status during the move, so it can be
        // replaced. A game over or win that arrived meanwhile is kept, and another status gives
        // way to Playing.
        if (state == GameState.BlockedGame)
        {
            run.Status = inGameCheck ? remembered : GameState.PreTutorial;
        }
        else if (state is not GameState.GameOver and not GameState.Win)
        {
            run.Status = GameState.Playing;
        }
        BoardColors.UpdateColorsForNewBall(run);
        creator.TakePendingRewards();
        creator.IsMoving = false;
    }
}
