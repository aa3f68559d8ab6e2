namespace BubbleForest.Board;

using BubbleForest.Engine.Physics;
using BubbleForest.Engine.Rendering;

// The game's object layers and its sorting layer for balls, named once before any scene uses them.
public static class GameLayers
{
    public const int Ball = 9;
    public const int Mesh = 10;
    public const int FallingBall = 13;
    public const int LauncherBall = 17;
    public const string BallSorting = "Ball";

    public static void Name()
    {
        Layers.SetName(Ball, "Ball");
        Layers.SetName(Mesh, "Mesh");
        Layers.SetName(FallingBall, "FallingBall");
        Layers.SetName(LauncherBall, "LauncherBall");
        SortingLayers.Add(BallSorting);
    }
}
