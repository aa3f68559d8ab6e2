namespace BubbleForest.Engine.Scene;

using System.Numerics;

/// <summary>
/// A transform's <see cref="Transform.InverseTransformPoint"/> as the chain stands now: the same arithmetic with the
/// ancestors walked and the sines worked out once, for the many points of a path marched while nothing moves.
/// </summary>
public sealed class WorldToLocal
{
    private readonly Transform transform;

    // Root first, as the inverse applies them.
    private readonly Vector3[] positions;
    private readonly Vector3[] scales;
    private readonly float[] rotations;
    private readonly bool[] turned;
    private readonly float[] cos;
    private readonly float[] sin;

    internal WorldToLocal(Transform transform)
    {
        this.transform = transform;
        int depth = 0;
        for (var t = transform; t is not null; t = t.Parent)
        {
            depth++;
        }
        positions = new Vector3[depth];
        scales = new Vector3[depth];
        rotations = new float[depth];
        turned = new bool[depth];
        cos = new float[depth];
        sin = new float[depth];
        int i = depth;
        for (var t = transform; t is not null; t = t.Parent)
        {
            i--;
            positions[i] = t.LocalPosition;
            scales[i] = t.LocalScale;
            rotations[i] = t.LocalRotation;
            float degrees = -t.LocalRotation;
            turned[i] = degrees != 0;
            double r = degrees * Math.PI / 180.0;
            cos[i] = (float)Math.Cos(r);
            sin[i] = (float)Math.Sin(r);
        }
    }

    // Whether the chain still stands as it was taken, so the mapping still holds.
    public bool IsCurrent()
    {
        int i = positions.Length;
        for (var t = transform; t is not null; t = t.Parent)
        {
            i--;
            if (i < 0 || positions[i] != t.LocalPosition || scales[i] != t.LocalScale || rotations[i] != t.LocalRotation)
            {
                return false;
            }
        }
        return i == 0;
    }

    public Vector3 Map(Vector3 world)
    {
        var point = world;
        for (int i = 0; i < positions.Length; i++)
        {
            var v = point - positions[i];
            if (turned[i])
            {
                float c = cos[i], s = sin[i];
                v = new Vector3(v.X * c - v.Y * s, v.X * s + v.Y * c, v.Z);
            }
            var scale = scales[i];
            point = new Vector3(
                scale.X == 0 ? 0 : v.X / scale.X,
                scale.Y == 0 ? 0 : v.Y / scale.Y,
                scale.Z == 0 ? 0 : v.Z / scale.Z);
        }
        return point;
    }
}
