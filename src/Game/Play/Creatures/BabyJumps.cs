namespace BubbleForest.Play.Creatures;

using System.Collections;
using BubbleForest.Board;
using BubbleForest.Engine.Randomness;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.Timing;

// The landed babies hop together now and then, all on the same frame.
public sealed class BabyJumps : Component
{
    public const string BabyObjectName = "BabyDown(Clone)";
    public const float FramesPerSecond = 8f;

    public const float MinRest = 2f;
    public const float MaxExtraRest = 3f;

    public List<string> Frames = CreatureFrames.Named(CreatureFrames.BabyJump, CreatureFrames.BabyJumpCount);

    protected override void Start() => StartCoroutine(Hop());

    private readonly List<SpriteRenderer> landed = new();

    // The pictures of the babies that have landed (their glow is out), into a list kept between hops.
    public List<SpriteRenderer> LandedBabies()
    {
        landed.Clear();
        var children = Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.Name == BabyObjectName && child.Find(BabyDown.GlowName) is { GameObject.ActiveSelf: false }
                && child.Find(BabyDown.BabyName)?.GameObject.GetComponent<SpriteRenderer>() is { } baby)
            {
                landed.Add(baby);
            }
        }
        return landed;
    }

    private IEnumerator Hop()
    {
        while (true)
        {
            var babies = LandedBabies();
            foreach (var frame in Frames)
            {
                // A loop, not ForEach: its lambda would capture the frame, a new closure for each one.
                foreach (var baby in babies)
                {
                    baby.SpriteName = frame;
                }
                yield return Waits.Seconds(1 / FramesPerSecond);
            }
            yield return Waits.Seconds(MinRest + MaxExtraRest * Rng.Cosmetic.Value);
        }
    }
}
