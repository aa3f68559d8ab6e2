namespace BubbleForest.Board;

using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;

// An obstacle drawn over a ball, on the ball's "Effect" child; the markers of a ball share its one image.
public abstract class Marker : Component
{
    public string? MarkerImage { get; private set; }

    protected BoardBall? Ball => Transform.Parent?.GameObject.GetComponent<BoardBall>();

    protected SpriteRenderer? Image => GetComponent<SpriteRenderer>();

    protected void ShowImage(string? spriteName)
    {
        MarkerImage = spriteName;
        if (Image is { } image)
        {
            image.SpriteName = spriteName;
            image.Alpha = 1f;
        }
    }
}
