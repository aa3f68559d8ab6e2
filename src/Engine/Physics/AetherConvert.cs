namespace BubbleForest.Engine.Physics;

using System.Numerics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

/// <summary>Conversions at the border with the physics library, which has its own vector type and works in radians.</summary>
internal static class AetherConvert
{
    public const float DegreesToRadians = MathF.PI / 180f;

    public const float RadiansToDegrees = 180f / MathF.PI;

    public static AVector2 ToAether(this Vector2 v) => new(v.X, v.Y);

    public static Vector2 ToNumerics(this AVector2 v) => new(v.X, v.Y);
}
