namespace BubbleForest.Play;

using BubbleForest.Board;

// What choosing the set of a shot found besides the set itself.
public sealed record ShotOutcome(BallColor ShotColor, BoardBall? DeadNeighbour, bool KillNeighbour, bool FoodHit)
{
    // Three balls, a boosted ball, food, or a special shot always succeed.
    public bool Succeeds(int setCount, BoardBall shot) =>
        setCount >= 3 || shot.BoostIndex > 0 || FoodHit
        || ShotColor is BallColor.color or BallColor.bomb or BallColor.line or BallColor.up;
}
