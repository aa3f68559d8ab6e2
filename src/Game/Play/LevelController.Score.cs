namespace BubbleForest.Play;

using System.Collections;
using BubbleForest.Board;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.Timing;

// Stars, the drop handler and the dead-ball timer of the level controller.
public sealed partial class LevelController
{
    public const float DeadSmokeSeconds = 4f;

    private static readonly string[] StarSounds = ["newstar1", "newstar2", "newstar3"];

    // The smoke of the dead ball touched, and its timer, until the level ends.
    private GameObject? deadSmoke;
    private Coroutine? deadSmokeTimer;

    // The balls that lost their hold fall; the Rounded-mode free check follows them.
    public void DropBalls(List<BoardBall> balls)
    {
        foreach (var b in balls)
        {
            if (b.GameObject.Name.StartsWith("ball", StringComparison.Ordinal))
            {
                b.GameObject.Layer = 0;
            }
            if (!b.Destroyed)
            {
                BallFlight.Of(b.GameObject).StartFall(0);
            }
        }
        CheckFreeChicken();
    }

    public void LoseAfterSmoke(GameObject? smoke)
    {
        deadSmoke = smoke;
        deadSmokeTimer = StartCoroutine(DestroySmokeLater());
    }

    // A level won while the smoke rises stays won: the smoke goes, and its timer with it.
    public void ClearDeadSmoke()
    {
        StopCoroutine(deadSmokeTimer);
        deadSmokeTimer = null;
        DestroyDeadSmoke();
    }

    // The dead ball ends the level: no moves, shot finished, lost.
    public void EndByDeadBall()
    {
        Run.Parameters.MoveLimit = 0;
        Run.Shot.EndShot();
        Run.Status = GameState.GameOver;
        DestroyDeadSmoke();
    }

    private void DestroyDeadSmoke()
    {
        Destroy(deadSmoke);
        deadSmoke = null;
    }

    private IEnumerator DestroySmokeLater()
    {
        yield return Waits.Seconds(DeadSmokeSeconds);
        EndByDeadBall();
    }

    private void UpdateStars()
    {
        Stars = Math.Max(Stars, LevelGoals.StarsFor(Run.Score.Points, Run.Parameters.Star1Score, Run.Parameters.Star2Score, Run.Parameters.Star3Score));
        ReadOnlySpan<int> thresholds = [Run.Parameters.Star1Score, Run.Parameters.Star2Score, Run.Parameters.Star3Score];
        for (int i = 0; i < StarsObject.Length && i < thresholds.Length; i++)
        {
            if (!StarsObject[i].ActiveSelf && Run.Score.Points >= thresholds[i])
            {
                StarsObject[i].SetActive(true);
                Run.Sounds.Play(StarSounds[i]);
            }
        }
        ScoreBar?.UpdateDisplay(Run.Score.Points / (ScoreBar.FullBarPerThirdStar * Math.Max(Run.Parameters.Star3Score, 1)));
    }
}
