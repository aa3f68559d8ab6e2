namespace BubbleForest.Dialogs;

using BubbleForest.Ads;
using BubbleForest.Board;
using BubbleForest.Engine.Input;
using BubbleForest.Engine.Scene;
using BubbleForest.Play.Guides;
using BubbleForest.Progress.Dialogs;

/// <summary>
/// The level's back key: an open guide closes first, then the help panel; otherwise, when no dialog of its own
/// is up, the leave confirmation shows. A tap during the level's opening scroll hurries the scroll along.
/// </summary>
public sealed class GamePage : LevelComponent
{
    public static readonly string[] GuideNames =
    [
        "YinDaoPlay", "YinDaoTarget", "YinDaoChange", "YinDaoAimLine", "YinDaoSwitch3", "YinDaoColorBall",
        "YinDaoBombBall", "YinDaoLineBall", "YinDaoUpBall", "YinDaoWall", "YinDaoFood", "YinDaoBoostReward",
        "YinDaoBoss", "YinDaoKill", "YinDaoMetal", "YinDaoIce", "YinDaoChangeColor", "YinDaoMinusLimit", "YinDaoAddLimit",
    ];

    // While any of these is up, the back key leaves it to them.
    public static readonly string[] OwnBackKey =
    [
        PanelNames.Back, PanelNames.GameOver, PanelNames.Continue, PanelNames.Complete, PanelNames.BoostShop,
        PanelNames.LuckyBonus, PanelNames.BuyDone, PanelNames.GameMenu, PanelNames.Rate,
    ];

    protected override void Update()
    {
        if (Input.GetMouseButtonDown(0) && Run.Status == GameState.BlockedGame)
        {
            Run.StartScrollTap.Tap();
        }
        if (Input.GetKeyDown(Key.Escape) && AdManager.Current?.FullScreenAdVisible != true)
        {
            Back();
        }
    }

    public static void Back()
    {
        if (GuideNames.Select(Panels.Find).FirstOrDefault(IsShown) is { } guide)
        {
            CloseGuide(guide);
        }
        else if (Panels.Find(PanelNames.Tutorial) is { ActiveInHierarchy: true } tutorial && FirstShownChild(tutorial) is { } shown)
        {
            CloseTutorial(tutorial, shown);
        }
        else if (!Panels.AnyShown(OwnBackKey))
        {
            Panels.Show(PanelNames.Back);
        }
    }

    private static bool IsShown(GameObject? panel) => panel?.ActiveInHierarchy == true;

    private static GameObject? FirstShownChild(GameObject panel) =>
        panel.Transform.Children.Select(child => child.GameObject).FirstOrDefault(IsShown);

    // Through the guide's own close, so play opens again and its boost is used as a tap on it would.
    private static void CloseGuide(GameObject guide)
    {
        if (guide.GetComponent<LevelGuide>() is { } levelGuide)
        {
            levelGuide.Close();
        }
        else
        {
            guide.SetActive(false);
        }
    }

    // The help panel's first shown part: a late guide it holds closes as a guide; its card closes the panel.
    private static void CloseTutorial(GameObject tutorial, GameObject shown)
    {
        if (shown.GetComponent<LevelGuide>() is { } guide)
        {
            guide.Close();
        }
        else if (tutorial.GetComponent<TutorialPanel>() is { } panel)
        {
            panel.Close();
        }
        else
        {
            shown.SetActive(false);
        }
    }
}
