namespace BubbleForest.Flow;

// The game's scenes. Every change between them goes through SceneFlow.TransTo, which lays "trans" over the current one
// (but a broken level's reload, GameRestart).
public static class SceneNames
{
    public const string Splash = "splash";
    public const string Menu = "menu";
    public const string Map = "map";
    public const string Game = "game";
    public const string Trans = "trans";
}
