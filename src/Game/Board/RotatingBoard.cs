namespace BubbleForest.Board;

using System.Numerics;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.Timing;

// The rotating board of Rounded mode: every settled shot turns it a little, eased over the next frames.
public sealed class RotatingBoard : Component
{
    // A rotating board's grid ends above the launcher: a ball in this row or below sits where every shot starts,
    // so no shot could find a cell.
    public const int FirstRowBelow = 14;

    public Vector3 StaticPosition;
    public Vector3 Direction;
    public Vector3 BallPosition;
    public float Angle;
    public float TargetRotation;
    public bool AddForce;

    public void Rotate(Vector3 aimTarget, Vector3 ballPosition)
    {
        BallPosition = ballPosition;
        Direction = aimTarget;
        var launcher = GameObject.Find("boxCatapult")?.Transform.Position ?? aimTarget;
        var u = Flat(launcher - ballPosition);
        var v = Flat(ballPosition - Transform.Position);
        Angle = TurnAngle(u, v, Transform.Position.X < ballPosition.X);
        // A positive angle turns the board clockwise as seen.
        TargetRotation = Transform.Rotation - Angle;
        AddForce = true;
    }

    // A quarter of the angle between the shot's approach and the ball's arm from the centre.
    public static float TurnAngle(Vector2 u, Vector2 v, bool centreLeftOfBall)
    {
        float lengths = u.Length() * v.Length();
        if (lengths < 1e-15f)
        {
            return 0f;
        }
        float cos = Math.Clamp(Vector2.Dot(u, v) / lengths, -1f, 1f);
        float quarter = 0.25f * MathF.Acos(cos) * 180f / MathF.PI;
        return centreLeftOfBall ? -quarter : quarter;
    }

    // One frame of the ease: a normalised blend of the two rotations by the frame's duration.
    public static float EaseToward(float current, float target, float t)
    {
        var from = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, current * MathF.PI / 180f);
        var to = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, target * MathF.PI / 180f);
        var blend = Quaternion.Lerp(from, to, t);
        return 2f * MathF.Atan2(blend.Z, blend.W) * 180f / MathF.PI;
    }

    protected override void Awake()
    {
        StaticPosition = Transform.Position;
        TargetRotation = Transform.Rotation;
    }

    protected override void Update()
    {
        if (MathF.Abs(DeltaDegrees(Transform.Rotation, TargetRotation)) > 1e-3f)
        {
            Transform.Rotation = EaseToward(Transform.Rotation, TargetRotation, Time.DeltaTime);
        }
    }

    private static float DeltaDegrees(float a, float b) => ((b - a) % 360f + 540f) % 360f - 180f;

    private static Vector2 Flat(Vector3 p) => new(p.X, p.Y);
}
