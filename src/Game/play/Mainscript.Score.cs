/*
 * Handles balls that lose their hold, the delayed loss after a dead ball, and the star display.
 * The loss runs as a coroutine that waits DeadSmokeSeconds and then ends the level through
 * destorySmoke. UpdateStars is called each frame by Update, so it must cope with a score it has
 * already handled.
 */
namespace BubbleForest.Play;

using System.Collections;
using BubbleForest.Board;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.Timing;

// Stars, the drop handler and the dead-ball timer of the level controller.
public sealed partial class Mainscript
{
    public const float DeadSmokeSeconds = 4f;

    private static readonly string[] StarSounds = ["newstar1", "newstar2", "newstar3"];

    // The balls that lost their hold fall; the Rounded-mode free check follows them.
    public void destroy(List<ball> balls)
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

    public void DestoryDeadSmoke() => StartCoroutine(DestroySmokeLater());

    // The dead ball ends the level: no moves, shot finished, lost.
    public void destorySmoke()
    {
        LevelData.LimitAmount = 0;
        BallCreator.checking = false;
        GamePlay.GameStatus = GameState.GameOver;
        Destroy(GameObject.Find("DeadSmoke(Clone)"));
    }

    private IEnumerator DestroySmokeLater()
    {
        yield return new WaitForSeconds(DeadSmokeSeconds);
        destorySmoke();
    }

    private void UpdateStars()
    {
        // Taking the maximum means a star once earned is kept even if the score drops.
        stars = Math.Max(stars, LevelGoals.StarsFor(score, LevelData.star1, LevelData.star2, LevelData.star3));
        int[] thresholds = [LevelData.star1, LevelData.star2, LevelData.star3];
        for (int i = 0; i < starsObject.Length && i < thresholds.Length; i++)
        {
            // The ActiveSelf test plays each sound once, as the star lights up. A jump past two
            // thresholds lights both in one call.
            if (!starsObject[i].ActiveSelf && score >= thresholds[i])
            {
                starsObject[i].SetActive(true);
                LevelSounds.Play(StarSounds[i]);
            }
        }
        // A star3 of zero or less counts as 1, which keeps it from zeroing the divisor.
        ProgressBarScript.Instance?.UpdateDisplay(score / (ProgressBarScript.threshold * Math.Max(LevelData.star3, 1)));
    }
}
