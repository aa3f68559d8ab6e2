namespace BubbleForest.Dialogs;

using BubbleForest.Engine.Scene;

// The screens' menus and the dialogs around them: settings, quit, back, lives shop, rating request.
public static class MenuDialogs
{
    public static void BuildForHome(GameObject canvas)
    {
        ScreenMenuBuilder.ForHome(canvas);
        HomeDialogsBuilder.BuildHelp(canvas);
        HomeDialogsBuilder.BuildQuit(canvas);
    }

    public static void BuildForMap(GameObject canvas)
    {
        ScreenMenuBuilder.ForMap(canvas);
        LiveShopBuilder.Build(canvas);
        RateDialogBuilder.Build(canvas);
    }

    // The level's back key and its menu button come with its menus.
    public static void BuildForGame(GameObject canvas)
    {
        ScreenMenuBuilder.ForGame(canvas);
        LeaveDialogsBuilder.Build(canvas);
        LiveShopBuilder.Build(canvas);
        RateDialogBuilder.Build(canvas);
        LevelMenuButtons.Build(canvas);
        canvas.AddComponent<GamePage>();
    }
}
