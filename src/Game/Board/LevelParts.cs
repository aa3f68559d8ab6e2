namespace BubbleForest.Board;

using BubbleForest.Engine.Scene;

/// <summary>The objects of the board's scene that the rules use, as its builder made them.</summary>
public sealed record LevelParts
{
    public required GameObject Camera { get; init; }
    public required GameObject Meshes { get; init; }

    // Rides with the board: its height says how far the board has moved.
    public required GameObject TopBorder { get; init; }
    public required GameObject Balls { get; init; }
    public required Grid Catapult { get; init; }
    public required Grid SecondSlot { get; init; }
    public required Grid ThirdSlot { get; init; }

    // The screen sides, triggers in play, and the walls a flying ball bounces off.
    public required GameObject LeftBorder { get; init; }
    public required GameObject RightBorder { get; init; }
    public required GameObject LeftWall { get; init; }
    public required GameObject RightWall { get; init; }
    public required GameObject PotRow { get; init; }

    public IEnumerable<Grid> Slots => [Catapult, SecondSlot, ThirdSlot];
}
