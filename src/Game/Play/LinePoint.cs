namespace BubbleForest.Play;

using System.Numerics;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;

// One dot of the aim line, drawn with the picture of the ball it aims; its glow shows while the aim boost is on.
public sealed class LinePoint : Component
{
    public GameObject? Glow;
    public string Picture = AimLine.PointerDefault;

    protected override void Start()
    {
        var start = GetComponentInParent<AimLine>()?.LineStart ?? Vector2.Zero;
        Transform.Position = new Vector3(start.X, start.Y, Transform.Position.Z);
    }

    protected override void LateUpdate()
    {
        if (GetComponent<SpriteRenderer>() is { } shown && shown.SpriteName != Picture)
        {
            shown.SpriteName = Picture;
        }
    }
}
