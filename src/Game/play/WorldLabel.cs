namespace BubbleForest.Play;

using BubbleForest.Engine.Scene;
using BubbleForest.Engine.UI;

// An interface text pinned to a world object (the canvas shares the world's units), showing a live value.
public sealed class WorldLabel : Component
{
    public Transform? target;
    public Func<string>? text;

    protected override void LateUpdate()
    {
        if (target is null || target.GameObject.IsDestroyed)
        {
            return;
        }
        var at = target.Position;
        Transform.Position = at with { Z = Transform.Position.Z };
        if (text is not null && GetComponentInChildren<UIText>() is { } shown)
        {
            shown.Text = text();
        }
    }
}
