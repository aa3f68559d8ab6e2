namespace BubbleForest.Engine.Tweening;

using System.Numerics;

/// <summary>Moves a position from where it is through a list of points, along straight segments at even speed.</summary>
internal sealed class PathChannel(Func<Vector3> getter, Action<Vector3> setter, IReadOnlyList<Vector3> points) : TweenChannel
{
    // The points are copied so that a caller reusing its list does not bend a running path.
    private readonly Vector3[] nodes = [default, .. points];
    private readonly float[] distances = new float[points.Count + 1];

    public override void Capture()
    {
        nodes[0] = getter();
        for (int i = 1; i < nodes.Length; i++)
        {
            distances[i] = distances[i - 1] + Vector3.Distance(nodes[i - 1], nodes[i]);
        }
    }

    public override void Apply(float eased, int increments) => setter(PointAt(Math.Clamp(eased, 0f, 1f) * distances[^1]));

    private Vector3 PointAt(float distance)
    {
        for (int i = 1; i < nodes.Length; i++)
        {
            if (distance <= distances[i])
            {
                float length = distances[i] - distances[i - 1];
                float t = length > 0f ? (distance - distances[i - 1]) / length : 1f;
                return Vector3.Lerp(nodes[i - 1], nodes[i], t);
            }
        }
        return nodes[^1];
    }
}
