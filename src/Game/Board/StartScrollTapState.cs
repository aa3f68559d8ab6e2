/*
 * Tracks the opening-scroll tap: None until tapped, Waiting until used, then Taken.
 */
namespace BubbleForest.Board;

public enum StartScrollTapState
{
    None,
    Waiting,
    Taken,
}
