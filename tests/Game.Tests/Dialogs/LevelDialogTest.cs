namespace BubbleForest.Tests.Dialogs;

using BubbleForest.Board;
using BubbleForest.Dialogs;
using BubbleForest.Engine.Scene;
using BubbleForest.Flow;
using BubbleForest.Progress;
using BubbleForest.Progress.Dialogs;
using BubbleForest.Tests.Progress.Dialogs;

// The level's dialogs on one canvas, with the shop and the acknowledgement, over a run of level 12 that is
// not being played; scene changes go through the real transition into empty scenes.
public abstract class LevelDialogTest : DialogTest
{
    public const int Level = 12;
    public const int TwoStarScore = 3000;

    protected LevelDialogTest()
    {
        TransitionScene.Register();
        SceneManager.RegisterScene(SceneNames.Map, () => { });
        SceneManager.RegisterScene(SceneNames.Game, () => { });
        Data.SetOpenLevel(Level);
        Run = new LevelRun(new LevelParameters { LevelNumber = Level, Star2Score = TwoStarScore }) { Status = GameState.GameOver };
        Start = LevelStartBuilder.Build(Canvas);
        LevelDialogs.BuildForGame(Canvas, Run);
        Shop = BoostShopBuilder.Build(Canvas, onMap: false);
        Done = BuyDoneBuilder.Build(Canvas);
    }

    protected LevelRun Run { get; }

    protected LevelStartDialog Start { get; }

    protected BoostShop Shop { get; }

    protected BuyDone Done { get; }

    protected LevelCompleteDialog Complete => LevelCompleteDialog.Find()!;

    protected GamePreOverDialog ContinueOffer => GamePreOverDialog.Find()!;

    protected GameOverDialog GameOver => GameOverDialog.Find()!;

    protected static SceneFlow Flow => SceneFlow.Current;

    protected void PressIn(Component dialog, string path)
    {
        Settle();
        Press(Child(dialog.GameObject, "Fit/Panel/Image/" + path));
    }

    protected void CloseWithItsButton(Component dialog)
    {
        Settle();
        Press(Child(dialog.GameObject, "Fit/Panel/Close"));
        Host.RunSeconds(DialogPopup.OutSeconds + 0.1f);
    }

    // Lost once more than stored: the continue offer declined shows the game over.
    protected void GiveUp(int failedBefore)
    {
        Data.SetLevelFailedCount(Level, failedBefore);
        ContinueOffer.Show();
        CloseWithItsButton(ContinueOffer);
    }
}
