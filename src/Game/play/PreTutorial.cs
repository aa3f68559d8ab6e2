/*
 * Enabling the object picks the banner for the level mode, has the controller prepare the launcher
 * balls and starts a timer. The timer or an earlier click ends in disappearBanner, which sets the
 * status to Playing and deactivates the object.
 */
namespace BubbleForest.Play;

using System.Collections;
using BubbleForest.Board;
using BubbleForest.Engine.Input;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.Timing;

// The level banner: shows the goal of the level, then play begins.
public sealed class PreTutorial : Component
{
    public const float ShownSeconds = 1.5f;

    public string[] pictures = ["banner_top", "banner_cherry", "banner_animal", "banner_food", "banner_boss"];
    public string image = "";

    public void disappearBanner()
    {
        // The click and the timer can both get here; the later one finds the object inactive and
        // leaves the status alone.
        if (!GameObject.ActiveSelf)
        {
            return;
        }
        LevelSounds.Play("newpopupout");
        GamePlay.GameStatus = GameState.Playing;
        GameObject.SetActive(false);
    }

    protected override void OnEnable()
    {
        // The mode's number is the index, so pictures must follow the order of the modes.
        image = pictures[(int)LevelData.mode];
        LevelSounds.Play("newpopupin");
        LevelSounds.Play("newreadygo");
        // The first launcher balls come with the banner, whatever started the level.
        Mainscript.Instance?.PrepareNextBubbles(true);
        StartCoroutine(Hide());
    }

    protected override void Update()
    {
        if (Input.GetMouseButtonDown(0))
        {
            disappearBanner();
        }
    }

    private IEnumerator Hide()
    {
        yield return new WaitForSeconds(ShownSeconds);
        disappearBanner();
    }
}
