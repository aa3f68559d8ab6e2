/*
 * Names the kinds of level limit; moves is the one kind.
 */
namespace BubbleForest.Board;

public enum LIMIT
{
    MOVES = 0,
}
