namespace BubbleForest.Map;

// How a map gift box looks: locked until the level after it opens, ready, or opened.
public enum MapGiftLook
{
    Locked,
    Ready,
    Opened,
}
