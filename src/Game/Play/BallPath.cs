namespace BubbleForest.Play;

using System.Numerics;
using BubbleForest.Engine.Scene;

// The curve a waiting ball follows from one launcher slot to another: world points before the destination.
public sealed class BallPath : Component
{
    public const string Path21 = "path21";
    public const string Path12 = "path12";
    public const string Path13 = "path13";
    public const string Path32 = "path32";

    public List<Vector3> Points = new();

    public static IReadOnlyList<Vector3> PointsOf(string name) =>
        GameObject.FindIncludingInactive(name)?.GetComponent<BallPath>()?.Points ?? [];
}
