/*
 * Gathers the dialog builders for the home, map and level canvases, where call order decides what
 * is drawn on top and the level also links its turntable to the pre-game-over dialog.
 */
namespace BubbleForest.Dialogs;

using BubbleForest.Board;
using BubbleForest.Bonus;
using BubbleForest.Engine.Scene;
using BubbleForest.Progress.Dialogs;
using BubbleForest.Turntable;

// The dialogs each screen builds on its canvas, all hidden; the shop and its acknowledgement go last, over the rest.
public static class ScreenDialogs
{
    public static void ForHome(GameObject canvas) => MenuDialogs.BuildForHome(canvas);

    public static void ForMap(GameObject canvas)
    {
        LevelDialogs.BuildForMap(canvas);
        MenuDialogs.BuildForMap(canvas);
        UpdatePromptBuilder.Build(canvas);
        DailyBonusBuilder.Build(canvas);
        LuckyTurntableBuilder.Build(canvas);
        BoostShopBuilder.Build(canvas, onMap: true);
        BuyDoneBuilder.Build(canvas);
    }

    public static void ForGame(GameObject canvas, LevelRun run)
    {
        LevelDialogs.BuildForGame(canvas, run);
        MenuDialogs.BuildForGame(canvas);
        // The dialog is looked up when balls are won, not while building; if Find returns null,
        // the handler does nothing.
        LuckyTurntableBuilder.Build(canvas).BallsWon = balls => GamePreOverDialog.Find()?.TakeSpinBalls(balls);
        BoostShopBuilder.Build(canvas, onMap: false);
        BuyDoneBuilder.Build(canvas);
    }
}
