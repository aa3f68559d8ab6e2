namespace BubbleForest.Engine.Physics;

/// <summary>How a rigid body moves: by forces and gravity, only by its velocity, or not at all.</summary>
public enum BodyType2D
{
    Dynamic,
    Kinematic,
    Static,
}
