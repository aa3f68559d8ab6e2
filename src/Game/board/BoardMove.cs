/*
 * Scrolls the ball container up or down as a coroutine, either at level start or, with
 * inGameCheck, during play. MoveUpDownCor blocks the game, has ScanBalls find the lowest ball that
 * matters, and moves the container by the gap between that ball and the line. Finish then runs
 * whether or not anything moved, releasing the game status and clearing IsMoving, which is set for
 * the whole run.
 */
namespace BubbleForest.Board;

using System.Collections;
using System.Numerics;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.Timing;
using BubbleForest.Play;

// Moves the whole board so that its lowest ball sits at a fixed height above the launcher.
public static class BoardMove
{
    /// <summary>
    /// Measured in ball diameters.
    /// </summary>
    public const float LineAboveLauncher = 5.7f;

    public static IEnumerator MoveUpDownCor(BallCreator creator, bool inGameCheck)
    {
        creator.IsMoving = true;
        yield return new WaitForSeconds(0.2f);
        // Read after the wait, so a status change during those 0.2 seconds is the one restored.
        var remembered = GamePlay.GameStatus;
        GamePlay.GameStatus = GameState.BlockedGame;
        var container = creator._meshContainer;
        float d = BallCreator.ballDiameter;
        float line = (GameObject.Find("boxCatapult")?.Transform.LocalPosition.Y ?? 0f) + LineAboveLauncher * d;
        var scan = ScanBalls(creator, line, inGameCheck);
        // Gaps of up to a quarter of a diameter are left alone.
        if (container is not null && scan.Lowest is float lowest && Math.Abs(line - lowest) > 0.25f * d)
        {
            float delta = line - lowest;
            var target = Target(container.Transform.Position, delta);
            if (!inGameCheck)
            {
                // The level-start scan reports only balls below the line, so this distance is
                // positive; 12 diameters take 1 second.
                yield return LevelStartScroll(container.Transform, target, delta / d);
            }
            else if (scan.BelowLine || scan.MaxRow < BallCreator.maxrowidx)
            {
                BallCreator.maxrowidx = scan.BelowLine ? BallCreator.maxrowidx : scan.MaxRow;
                // updown_speed is seconds per diameter, so a larger value moves the board more
                // slowly.
                yield return Glide(container.Transform, target, Math.Abs(delta) * BallCreator.updown_speed / d);
            }
        }
        Finish(creator, remembered, inGameCheck);
    }

    /// <summary>
    /// Lowest is null when no ball calls for a move.
    /// </summary>
    private readonly record struct Scan(float? Lowest, bool BelowLine, int MaxRow);

    private static Scan ScanBalls(BallCreator creator, float line, bool inGameCheck)
    {
        float? lowest = null;
        bool below = false;
        int maxRow = 0;
        float topBorderY = GameObject.Find("TopBorder")?.Transform.Position.Y ?? BallCreator.topbarY;
        foreach (var child in creator.ballContainer?.Transform.Children ?? [])
        {
            var b = child.GameObject.GetComponent<ball>();
            if (b is null || LeftItsCell(b) || (inGameCheck && b.Destroyed))
            {
                continue;
            }
            if (!b.Destroyed)
            {
                maxRow = Math.Max(maxRow, b.layout_row);
            }
            float y = child.Position.Y;
            float m = lowest ?? float.MaxValue;
            // Stays the first choice: once a ball below the line is found, none above it can be
            // lower.
            if (y < line && y < m)
            {
                lowest = y;
                below |= inGameCheck;
            }
            else if (inGameCheck && y > line && y < m && topBorderY > BallCreator.topbarY)
            {
                lowest = y;
            }
        }
        return new Scan(lowest, below, maxRow);
    }

    /// <summary>
    /// A ball whose row and column lie outside the board is not treated as having left.
    /// </summary>
    private static bool LeftItsCell(ball b) =>
        BallCreator.IsInsideBoard(b.layout_row, b.layout_col) && BallCreator._board[b.layout_row, b.layout_col] is null;

    // The top border never ends below the height it had when the level was built.
    private static Vector3 Target(Vector3 start, float delta)
    {
        var target = start + new Vector3(0, delta, 0);
        float topBorderY = GameObject.Find("TopBorder")?.Transform.Position.Y ?? BallCreator.topbarY;
        // With topbarY 10, the border at 12 and delta -3, the border would end at 9; adding 1
        // makes the move -2 and stops it at 10.
        if (BallCreator.topbarY > topBorderY + delta)
        {
            target.Y += BallCreator.topbarY - topBorderY - delta;
        }
        return target;
    }

    // A tap during the scroll finishes it in half a second from where it is.
    private static IEnumerator LevelStartScroll(Transform board, Vector3 target, float diameters)
    {
        float duration = BoardGeometry.LevelStartDuration(diameters);
        var start = board.Position;
        float startTime = Time.GameTime;
        float progress;
        do
        {
            if (BallCreator.speedupflag == 1)
            {
                // Set to 2 so that the request is taken once and the timing does not restart each
                // frame.
                BallCreator.speedupflag = 2;
                duration = 0.5f;
                start = board.Position;
                startTime = Time.GameTime;
            }
            progress = (Time.GameTime - startTime) / duration;
            // Capping progress at 1 lands the board exactly on the target in the last pass.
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
        // The loop ends before t / duration is applied at 1, so the last step is set here; a zero
        // duration jumps straight to it.
        board.Position = target;
    }

    private static void Finish(BallCreator creator, GameState remembered, bool inGameCheck)
    {
        var state = GamePlay.GameStatus;
        // Still blocked means nothing else changed the status during the move. If something did,
        // GameOver and Win are kept and other states become Playing.
        if (state == GameState.BlockedGame)
        {
            GamePlay.GameStatus = inGameCheck ? remembered : GameState.PreTutorial;
        }
        else if (state is not GameState.GameOver and not GameState.Win)
        {
            GamePlay.GameStatus = GameState.Playing;
        }
        Mainscript.UpdateColorsForNewBall();
        creator.checkRewardBoost();
        creator.IsMoving = false;
    }
}
