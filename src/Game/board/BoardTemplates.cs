namespace BubbleForest.Board;

// Resource paths of the board's templates.
public static class BoardTemplates
{
    public const string Ball = "Prefabs/Ball";
    public const string MeshCell = "Prefabs/Box";
}
