namespace BubbleForest.Play.Decorations;

using System.Collections;
using System.Numerics;
using BubbleForest.Board;
using BubbleForest.Engine.Randomness;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.Timing;

// A leaf that drifts down across the view on the wind, again and again, a different leaf each time.
public sealed class DriftingLeaf : Component
{
    public List<string> Leaves = CreatureFrames.Named(CreatureFrames.Leaf, CreatureFrames.LeafCount);
    public float OriginX;
    public float OriginY;
    public float Angle = -30f;
    public float DeltaY = 2f;
    public float DeltaX = 6f;
    public float DeltaTime = 3f;
    public float IntervalTime = 3f;

    protected override void Start() => StartCoroutine(Drift());

    private IEnumerator Drift()
    {
        var picture = GetComponent<SpriteRenderer>();
        while (true)
        {
            yield return Waits.Seconds(Rng.Cosmetic.Value * IntervalTime);
            float unit = DecorationScale.Unit;
            float y = OriginY + (Rng.Cosmetic.Value < 0.5f ? 1 : -1) * Rng.Cosmetic.Value * DeltaY * unit;
            var from = new Vector3(OriginX, y, Transform.Position.Z);
            float run = 2 * DeltaX * unit;
            var to = new Vector3(OriginX + run, OriginY + run * MathF.Tan(Angle * MathF.PI / 180), from.Z);
            // The last leaf is kept back, as the scene was made.
            picture?.SpriteName = Leaves[Rng.Cosmetic.Range(0, Leaves.Count - 1)];
            Transform.LocalScale = new Vector3(0.2f + 0.8f * Rng.Cosmetic.Value);
            float turn = -(Rng.Cosmetic.Value + 0.2f) * 360f;
            // Moved here rather than in a nested routine, which would be a new object every drift.
            for (float age = 0; age < DeltaTime; age += Time.DeltaTime)
            {
                MoveTo(from, to, turn, age / DeltaTime);
                yield return null;
            }
            Transform.Position = to;
        }
    }

    private void MoveTo(Vector3 from, Vector3 to, float turn, float t)
    {
        Transform.Position = Vector3.Lerp(from, to, t);
        Transform.LocalRotation = turn * t;
    }
}
