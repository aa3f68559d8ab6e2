namespace BubbleForest.Engine.Physics;

using System.Numerics;

/// <summary>A change of contact between two colliders, held until the step is over. Normal points from A to B.</summary>
internal readonly record struct PhysicsEvent(PhysicsEventKind Kind, ColliderPair Pair, Vector2 Point, Vector2 Normal, Vector2 VelocityOfBRelativeToA);
