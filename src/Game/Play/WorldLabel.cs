namespace BubbleForest.Play;

using BubbleForest.Engine.Scene;
using BubbleForest.Engine.UI;

// An interface text pinned to a world object (the canvas shares the world's units), showing a live value.
public sealed class WorldLabel : Component
{
    public Transform? Target;
    public Func<string>? Text;

    protected override void LateUpdate()
    {
        if (Target is null || Target.GameObject.IsDestroyed)
        {
            return;
        }
        var at = Target.Position;
        Transform.Position = at with { Z = Transform.Position.Z };
        if (Text is not null && GetComponentInChildren<UIText>() is { } shown)
        {
            shown.Text = Text();
        }
    }
}
