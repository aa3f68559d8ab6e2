/*
 * Result of SwipeControl.Classify; None means travel too short or exactly diagonal.
 */
namespace BubbleForest.UIKit;

public enum SwipeDirection
{
    None,
    Up,
    Down,
    Right,
    Left,
}
