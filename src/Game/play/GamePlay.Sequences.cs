/*
 * Coroutines that GamePlay starts when its status changes. A win drops the board, flings a
 * launcher ball for each move left, waits for the balls to leave, then settles the score, stores
 * it and opens the win panel. A loss shows the out-of-moves notice and gives the run up if there
 * are still no moves. Score and moves live in static state, so the order of the steps decides what
 * is stored.
 */
namespace BubbleForest.Play;

using System.Collections;
using BubbleForest.Board;
using BubbleForest.Engine.Physics;
using BubbleForest.Engine.Randomness;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.Timing;
using BubbleForest.Progress;
using InitScriptName;

// The two endings of a level run and the short wait after a dialog closes.
public sealed partial class GamePlay
{
    public const int SettleChecks = 20;

    private IEnumerator WinAction()
    {
        int level = LevelData.whichlevel;
        if (GameDataManager.Instance.GetPlayedLevel() == level)
        {
            LevelAnalytics.LevelPassed(level);
        }
        // From here the status setter ignores a further change to Win, so the sequence cannot
        // start twice.
        winStarted = true;
        InitScript.AddLife(1);
        var main = Mainscript.Instance;
        main?.WinEffect?.SetActive(true);
        main?.ComboCount = -1;
        SceneObjects.SetChildActive("Canvas", "TenMovesLeft", false);
        yield return new WaitForSeconds(1f);
        var boardBalls = StartWinFalls();
        yield return FlingRemainingMoves(main);
        // The flings take time, so balls that were destroyed meanwhile are skipped.
        foreach (var b in boardBalls.Where(b => !b.IsDestroyed))
        {
            BallFlight.Of(b.GameObject).StartFall(0);
        }
        yield return new WaitForSeconds(2f);
        yield return Settle();
        // Checked after the flung balls have had time to score, and before StoreResult, so that a
        // raised score and star are what gets recorded.
        if (Mainscript.score < LevelData.star1)
        {
            GuaranteeFirstStar(main);
            yield return new WaitForSeconds(0.1f);
        }
        LevelSounds.Play("newwin");
        StoreResult(main);
        SceneObjects.SetChildActive("Canvas", "YouWin", true);
    }

    // Every loose ball falls, the sides turn solid so flung balls bounce, and the board lets go.
    private static List<ball> StartWinFalls()
    {
        foreach (var tagged in GameObject.FindGameObjectsWithTag("Ball"))
        {
            BallFlight.Of(tagged).StartFall(0);
        }
        foreach (var side in (string[])["LeftBorder", "RightBorder"])
        {
            GameObject.Find(side)?.GetComponent<BoxCollider2D>()?.IsTrigger = false;
        }
        var container = BallCreator.Instance?.ballContainer ?? GameObject.Find("-Ball");
        // Copied to a list first, because StartFall detaches a ball from its parent and would
        // change the children during the loop.
        var balls = (container?.Transform.Children ?? []).Select(t => t.GameObject.GetComponent<ball>()).OfType<ball>().ToList();
        foreach (var b in balls)
        {
            BallFlight.Of(b.GameObject).StartFall(0);
        }
        // The pause between flings in FlingRemainingMoves: ten moves, with a ball ready each time,
        // take about 2 seconds.
        BallCreator.changespeed = 0.2f;
        return balls;
    }

    private static IEnumerator FlingRemainingMoves(Mainscript? main)
    {
        while (LevelData.limitAmount > 0 && main is not null)
        {
            var slot = main._firstBallForShoot;
            // A move is spent only when a ball is waiting; an empty slot just leads to another
            // PrepareNextBubbles and another pause.
            if (slot?.busy is { } waiting)
            {
                LevelData.LimitAmount = LevelData.limitAmount - 1;
                slot.busy = null;
                waiting.Transform.SetParent(main.Balls?.Transform);
                // The tag is what Settle looks for when it waits for the balls to leave.
                waiting.Tag = "Ball";
                BallFlight.Of(waiting).PushBallAFterWin();
            }
            main.PrepareNextBubbles(false);
            yield return new WaitForSeconds(BallCreator.changespeed);
        }
    }

    // Waits for the last balls to leave, but never longer than twenty short checks.
    private static IEnumerator Settle()
    {
        int checks = 0;
        while (GameObject.FindGameObjectsWithTag("Ball").Count > 0)
        {
            checks++;
            // Twenty waits of 0.1 seconds make about 2 seconds; the 21st check gives up.
            if (checks > SettleChecks)
            {
                yield break;
            }
            yield return new WaitForSeconds(0.1f);
        }
    }

    // A won level always earns at least its first star.
    private static void GuaranteeFirstStar(Mainscript? main)
    {
        // Keeps the raised score within the first third of the gap to the second star. With stars
        // at 1000 and 1600 the bound is 20, so the score lies between 1000 and 1200; a gap under
        // 30 gives exactly star1.
        int bound = (LevelData.star2 - LevelData.star1) / 30;
        int r = bound > 0 ? Rng.Range(0, bound) : 0;
        Mainscript.score = LevelData.star1 + 10 * r;
        main?.stars = Math.Max(main.stars, 1);
    }

    /// <summary>
    /// With no Mainscript the win is recorded for the selected level with zero stars.
    /// </summary>
    private static void StoreResult(Mainscript? main) =>
        breakrecord = LevelResults.RecordWin(main?.currentLevel ?? LevelData.whichlevel, main?.stars ?? 0, Mainscript.score);

    private IEnumerator LoseAction()
    {
        LevelSounds.Play("newpopupin");
        SceneObjects.SetChildActive("Canvas", "OutOfMoves", true);
        yield return new WaitForSeconds(1.5f);
        SceneObjects.SetChildActive("Canvas", "OutOfMoves", false);
        // Read again after the notice, so a run that has gained moves meanwhile is not recorded as
        // lost.
        if (LevelData.limitAmount <= 0)
        {
            PopupPreGameOverDialog();
            LevelAnalytics.NoMoves();
        }
        yield return new WaitForSeconds(0.1f);
    }

    private static IEnumerator WaitAfterClose()
    {
        yield return new WaitForSeconds(0.4f);
        // Playing matches no case in OnStatusChanging, so this starts no further sequence.
        GameStatus = GameState.Playing;
    }
}
