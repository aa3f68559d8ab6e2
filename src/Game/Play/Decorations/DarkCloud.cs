namespace BubbleForest.Play.Decorations;

using BubbleForest.Engine.Scene;
using BubbleForest.Engine.Timing;

// The puff over a ball the boss conjured up: one full turn, then it is gone.
public sealed class DarkCloud : Component
{
    public const string Picture = "deco_cloud";
    public float TurnSeconds = 0.5f;

    private float age;

    protected override void Update()
    {
        age += Time.DeltaTime;
        if (age >= TurnSeconds)
        {
            Destroy(GameObject);
            return;
        }
        Transform.LocalRotation = -360f * age / TurnSeconds;
    }
}
