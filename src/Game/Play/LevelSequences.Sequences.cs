namespace BubbleForest.Play;

using System.Collections;
using BubbleForest.Board;
using BubbleForest.Engine.Physics;
using BubbleForest.Engine.Randomness;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.Timing;
using BubbleForest.Progress;

// The two endings of a level run and the short wait after a dialog closes.
public sealed partial class LevelSequences
{
    public const int SettleChecks = 20;
    public const int FullSpeedFlings = 20;
    public const float LastFlingsSeconds = 4f;

    private IEnumerator WinAction()
    {
        int level = Run.Parameters.LevelNumber;
        if (GameDataManager.Instance.GetPlayedLevel() == level)
        {
            LevelAnalytics.LevelPassed(level);
        }
        WinStarted = true;
        InitScript.AddLife(1);
        var main = Run.Controller();
        bestBeforeWin = GameDataManager.Instance.GetLevelScore(level);
        KeepWinSoFar();
        main?.WinEffect?.SetActive(true);
        Run.CountCombo(-1);
        SceneObjects.SetChildActive("Canvas", "TenMovesLeft", false);
        yield return Waits.Seconds(1f);
        var boardBalls = StartWinFalls();
        yield return FlingRemainingMoves(main);
        foreach (var b in boardBalls.Where(b => !b.IsDestroyed))
        {
            BallFlight.Of(b.GameObject).StartFall(0);
        }
        yield return Waits.Seconds(2f);
        yield return Settle();
        if (Run.Score < Run.Parameters.Star1Score)
        {
            GuaranteeFirstStar(main);
            yield return Waits.Seconds(0.1f);
        }
        Run.Sounds.Play("newwin");
        StoreResult(main);
        EndDialogs?.ShowComplete();
    }

    // Every loose ball falls, the sides turn solid so flung balls bounce, and the board lets go.
    private List<BoardBall> StartWinFalls()
    {
        foreach (var tagged in GameObject.FindGameObjectsWithTag("Ball"))
        {
            BallFlight.Of(tagged).StartFall(0);
        }
        foreach (var side in (string[])["LeftBorder", "RightBorder"])
        {
            GameObject.Find(side)?.GetComponent<BoxCollider2D>()?.IsTrigger = false;
        }
        var container = Run.Creator?.BallContainer ?? GameObject.Find("-Ball");
        var balls = (container?.Transform.Children ?? []).Select(t => t.GameObject.GetComponent<BoardBall>()).OfType<BoardBall>().ToList();
        foreach (var b in balls)
        {
            BallFlight.Of(b.GameObject).StartFall(0);
        }
        Run.SwapSeconds = BoardTuning.WinSwapSeconds;
        return balls;
    }

    // The first moves left fly one by one; many more share a few seconds, so a big win never keeps the player waiting.
    private IEnumerator FlingRemainingMoves(LevelController? main)
    {
        int flung = 0;
        float step = Run.SwapSeconds;
        while (Run.Parameters.MoveLimit > 0 && main is not null)
        {
            var slot = main.CatapultSlot;
            if (slot?.Busy is { } waiting)
            {
                Run.Parameters.MoveLimit = Run.Parameters.MoveLimit - 1;
                slot.Busy = null;
                waiting.Transform.SetParent(main.Balls?.Transform);
                waiting.Tag = "Ball";
                BallFlight.Of(waiting).PushBallAFterWin();
            }
            main.PrepareNextBubbles(false);
            if (++flung == FullSpeedFlings)
            {
                step = Math.Min(Run.SwapSeconds, LastFlingsSeconds / Math.Max(1f, Run.Parameters.MoveLimit));
            }
            yield return Waits.Seconds(flung < FullSpeedFlings ? Run.SwapSeconds : step);
        }
    }

    // Waits for the last balls to leave, but never longer than twenty short checks.
    private IEnumerator Settle()
    {
        int checks = 0;
        while (GameObject.FindGameObjectsWithTag("Ball").Count > 0)
        {
            checks++;
            if (checks > SettleChecks)
            {
                yield break;
            }
            yield return Waits.Seconds(0.1f);
        }
    }

    // A won level always earns at least its first star.
    private void GuaranteeFirstStar(LevelController? main)
    {
        int bound = (Run.Parameters.Star2Score - Run.Parameters.Star1Score) / 30;
        int r = bound > 0 ? Rng.Range(0, bound) : 0;
        Run.Score = Run.Parameters.Star1Score + 10 * r;
        main?.Stars = Math.Max(main.Stars, 1);
    }

    private void StoreResult(LevelController? main)
    {
        LevelResults.RecordWin(Run.Parameters.LevelNumber, main?.Stars ?? 0, Run.Score);
        Run.BrokeRecord = Run.Score > bestBeforeWin;
    }

    // The win is on disk before its celebration: the stars (a won level earns at least one, which opens the next)
    // and the score with the bonus points counted so far, so a close or a kill in the celebration keeps it.
    private void KeepWinSoFar() =>
        LevelResults.RecordWin(Run.Parameters.LevelNumber, Math.Max(Run.Controller()?.Stars ?? 0, 1), Run.Score);

    private IEnumerator LoseAction()
    {
        Run.Sounds.Play("newpopupin");
        SceneObjects.SetChildActive("Canvas", "OutOfMoves", true);
        yield return Waits.Seconds(1.5f);
        SceneObjects.SetChildActive("Canvas", "OutOfMoves", false);
        if (Run.Parameters.MoveLimit <= 0)
        {
            EndDialogs?.OfferContinue();
            LevelAnalytics.NoMoves();
        }
        yield return Waits.Seconds(0.1f);
    }

    private IEnumerator WaitAfterClose()
    {
        yield return Waits.Seconds(0.4f);
        Run.Status = GameState.Playing;
    }
}
