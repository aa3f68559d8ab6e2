namespace BubbleForest.Dialogs;

using BubbleForest.Flow;
using BubbleForest.Progress;

// Starting a level costs a life: from the start dialog on the map, or as a retry from the level's end dialogs.
public static class LevelStart
{
    public static int OpenLevel => GameDataManager.Instance.GetOpenLevel();

    // The start dialog's play button; false when the player has no life and was offered full lives instead.
    public static bool Play()
    {
        if (!SpendLifeOrOfferLives())
        {
            return false;
        }
        int level = OpenLevel;
        LevelStartReport.Played(level);
        LevelStartReport.FirstStart(level);
        SceneFlow.Current.TransTo(SceneNames.Game);
        BackgroundMusic.Instance?.ForGoal(ProgressHooks.Selection.ModeOf(level));
        return true;
    }

    // Lives that came back while away are counted first, so a retry is not refused for a life already due.
    public static bool Retry()
    {
        InitScript.CheckLifeToAdd();
        if (!SpendLifeOrOfferLives())
        {
            return false;
        }
        LevelStartReport.Played(OpenLevel);
        SceneFlow.Current.TransTo(SceneNames.Game);
        return true;
    }

    // Back to the map, which then opens at no remembered level.
    public static void ToMap()
    {
        MapProgress.Current.Forget();
        SceneFlow.Current.TransTo(SceneNames.Map);
    }

    // A second tap while the scene is already changing spends nothing.
    private static bool SpendLifeOrOfferLives()
    {
        if (SceneFlow.Current.Transing)
        {
            return false;
        }
        if (InitScript.GetLife() <= 0)
        {
            BoostShop.Show(BoostType.FullLifes);
            return false;
        }
        InitScript.SpendLife(1);
        return true;
    }
}
