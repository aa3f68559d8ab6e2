namespace BubbleForest.Board;

using BubbleForest.Engine.Scene;

// An obstacle drawn over a ball, on the ball's "Effect" child.
public abstract class Marker : Component
{
    protected ball? Ball => Transform.Parent?.GameObject.GetComponent<ball>();

    protected void ShowImage(string? spriteName)
    {
        MarkerImage = spriteName;
    }

    public string? MarkerImage { get; private set; }
}
