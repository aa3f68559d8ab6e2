namespace BubbleForest.Dialogs;

using BubbleForest.Board;
using BubbleForest.Engine.Scene;

// The screens' menus and the dialogs around them: settings, quit, back, lives shop, rating request.
public static class MenuDialogs
{
    public static void BuildForHome(GameObject canvas)
    {
    }

    public static void BuildForMap(GameObject canvas)
    {
    }

    public static void BuildForGame(GameObject canvas, LevelRun run)
    {
    }
}
