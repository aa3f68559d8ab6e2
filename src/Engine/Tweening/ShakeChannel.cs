namespace BubbleForest.Engine.Tweening;

using System.Numerics;
using BubbleForest.Engine.Randomness;

/// <summary>
/// Jitters a position through <c>vibrato</c> random offsets (within <c>strength</c> per axis, fading to
/// nothing) and back to where it began. Offsets come from the cosmetic stream so gameplay draws stay put.
/// </summary>
internal sealed class ShakeChannel(Func<Vector3> getter, Action<Vector3> setter, Vector3 strength, int vibrato) : TweenChannel
{
    private readonly Vector3[] offsets = new Vector3[Math.Max(vibrato, 1) + 1];
    private Vector3 start;

    public override void Capture()
    {
        start = getter();
        int last = offsets.Length - 1;
        for (int i = 1; i < last; i++)
        {
            float fade = 1f - (float)i / last;
            offsets[i] = strength * fade * new Vector3(RandomUnit(), RandomUnit(), RandomUnit());
        }
    }

    public override void Apply(float eased, int increments)
    {
        float along = Math.Clamp(eased, 0f, 1f) * (offsets.Length - 1);
        int index = Math.Min((int)along, offsets.Length - 2);
        setter(start + Vector3.Lerp(offsets[index], offsets[index + 1], along - index));
    }

    private static float RandomUnit() => Rng.Cosmetic.Range(-1f, 1f);
}
