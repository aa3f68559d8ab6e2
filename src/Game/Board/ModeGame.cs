/*
 * Numbers the board modes explicitly, with Vertical as the default value.
 */
namespace BubbleForest.Board;

public enum ModeGame
{
    Vertical = 0,
    Rounded = 1,
    Animals = 2,
    Food = 3,
    Boss = 4,
}
