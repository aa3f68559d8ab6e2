namespace BubbleForest.Flow;

// How the transition covers the screen while the next scene loads; the numbers are what scenes store.
public enum TransitionKind
{
    Doors = 0,
    Iris = 1,
    Corners = 2,
}
