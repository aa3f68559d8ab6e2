namespace BubbleForest.Play;

using BubbleForest.Engine.Scene;

// The launcher turns toward the aim.
public sealed class RotateFaShePao : Component
{
    protected override void Update() => Transform.LocalRotation = -DrawLine.shootAngle;
}
