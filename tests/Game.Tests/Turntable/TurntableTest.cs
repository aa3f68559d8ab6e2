namespace BubbleForest.Tests.Turntable;

using BubbleForest.Board;
using BubbleForest.Dialogs;
using BubbleForest.Engine.Scene;
using BubbleForest.Flow;
using BubbleForest.Progress;
using BubbleForest.Progress.Dialogs;
using BubbleForest.Tests.Progress.Dialogs;
using BubbleForest.Turntable;

// A level's dialogs as the level builds them (the wheel among them) over a run of level 12 that is out of moves.
public abstract class TurntableTest : DialogTest
{
    protected TurntableTest()
    {
        TransitionScene.Register();
        SceneManager.RegisterScene(SceneNames.Map, () => { });
        Data.SetOpenLevel(12);
        Run = new LevelRun(new LevelParameters { LevelNumber = 12 }) { Status = GameState.GameOver };
        ScreenDialogs.ForGame(Canvas, Run);
        Run.AdoptScene();
    }

    protected LevelRun Run { get; }

    protected static LuckyTurntable Wheel => LuckyTurntable.Find()!;

    protected static GamePreOverDialog ContinueOffer => GamePreOverDialog.Find()!;

    protected static BuyDone Done => Panels.Find(PanelNames.BuyDone)!.GetComponent<BuyDone>()!;

    // The spin with its draw, then the turn and the pause before the award.
    protected void SpinAndWait(float draw)
    {
        Settle();
        Wheel.Spin(draw);
        Host.RunSeconds(LuckyTurntable.SpinSeconds + LuckyTurntable.AwardPause + 0.1f);
    }
}
