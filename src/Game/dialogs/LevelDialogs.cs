namespace BubbleForest.Dialogs;

using BubbleForest.Board;
using BubbleForest.Engine.Scene;

// The level's own dialogs: its start dialog on the map; complete, continue and game over in the level.
public static class LevelDialogs
{
    public static void BuildForMap(GameObject canvas)
    {
    }

    public static void BuildForGame(GameObject canvas, LevelRun run)
    {
    }
}
