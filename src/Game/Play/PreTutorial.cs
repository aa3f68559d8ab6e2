namespace BubbleForest.Play;

using System.Collections;
using BubbleForest.Board;
using BubbleForest.Engine.Input;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.Timing;
using BubbleForest.Play.Guides;

// The level banner: shows the goal of the level, then play begins.
public sealed class PreTutorial : LevelComponent
{
    public const float ShownSeconds = 1.5f;

    public string[] Pictures = ["banner_top", "banner_cherry", "banner_animal", "banner_food", "banner_boss"];
    public string Image = "";

    // The guide this level opens when the banner ends, if any.
    public LevelGuide? Guide;

    public void HideBanner()
    {
        if (!GameObject.ActiveSelf)
        {
            return;
        }
        Run.Sounds.Play("newpopupout");
        Run.Status = GameState.Playing;
        GameObject.SetActive(false);
        Guide?.Open();
    }

    protected override void OnEnable()
    {
        Image = Pictures[(int)Run.Parameters.Mode];
        Run.Sounds.Play("newpopupin");
        Run.Sounds.Play("newreadygo");
        // The first launcher balls come with the banner, whatever started the level.
        Run.Controller().PrepareNextBubbles(true);
        StartCoroutine(Hide());
    }

    // A tap ends the banner; that tap is the banner's and fires no ball.
    protected override void Update()
    {
        if (Input.GetMouseButtonDown(0))
        {
            Run.ClosingTap.Claim();
            HideBanner();
        }
    }

    private IEnumerator Hide()
    {
        yield return Waits.Seconds(ShownSeconds);
        HideBanner();
    }
}
