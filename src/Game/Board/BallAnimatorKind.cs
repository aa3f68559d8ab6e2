/*
 * Tells BallAnimator which ball codes it shows for and whether it steps frames or, for Rotation,
 * spins.
 */
namespace BubbleForest.Board;

public enum BallAnimatorKind
{
    Animal,
    Row,
    Bomb,
    Up,
    Rotation,
}
