namespace BubbleForest.Play.Creatures;

using System.Collections;
using BubbleForest.Board;
using BubbleForest.Engine.Randomness;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Timing;

// The mother by the launcher: she swishes her tail and blinks while she waits, and smiles when a goal is met.
// One animation at a time: a smile asked for while another plays is let go.
public sealed class MotherSquirrel : LevelComponent
{
    public const float FramesPerSecond = 8f;


    public List<string> TailFrames = CreatureFrames.Named(CreatureFrames.MotherTail, CreatureFrames.MotherTailCount);
    public List<string> BlinkFrames = CreatureFrames.Named(CreatureFrames.MotherBlink, CreatureFrames.MotherBlinkCount);
    public List<string> SmileFrames = CreatureFrames.Named(CreatureFrames.MotherSmile, CreatureFrames.MotherSmileCount);
    public SpriteRenderer? Picture;

    public bool IsAnimating { get; private set; }

    // Only where babies are saved does she wait by the launcher.
    protected override void Start()
    {
        if (Run.Parameters.Mode is not (ModeGame.Animals or ModeGame.Boss))
        {
            GameObject.SetActive(false);
            return;
        }
        StartCoroutine(Idle());
    }

    public void Smile(int loops)
    {
        if (IsAnimating || !GameObject.ActiveInHierarchy)
        {
            return;
        }
        StartCoroutine(PlaySmile(loops));
    }

    private IEnumerator PlaySmile(int loops)
    {
        IsAnimating = true;
        yield return Play(SmileFrames, loops);
        IsAnimating = false;
    }

    private IEnumerator Idle()
    {
        while (true)
        {
            yield return Waits.Seconds(2 + 2 * Rng.Cosmetic.Value);
            if (!IsAnimating)
            {
                IsAnimating = true;
                // Played in place, not as nested routines: each would be a new object every idle.
                int tails = Rng.Cosmetic.Value < 0.5f ? 1 : 2;
                for (int step = 0; ShowStep(TailFrames, tails, step); step++)
                {
                    yield return Waits.Seconds(1 / FramesPerSecond);
                }
                yield return Waits.Seconds(2 * Rng.Cosmetic.Value);
                for (int step = 0; ShowStep(BlinkFrames, 1, step); step++)
                {
                    yield return Waits.Seconds(1 / FramesPerSecond);
                }
                IsAnimating = false;
            }
            yield return Waits.Seconds(3 + 3 * Rng.Cosmetic.Value);
        }
    }

    private IEnumerator Play(List<string> frames, int loops)
    {
        for (int step = 0; ShowStep(frames, loops, step); step++)
        {
            yield return Waits.Seconds(1 / FramesPerSecond);
        }
    }

    // Shows step `step` of the frames played `loops` times; past the end it shows the tail at rest and says so.
    private bool ShowStep(List<string> frames, int loops, int step)
    {
        if (step < frames.Count * loops)
        {
            Picture?.SpriteName = frames[step % frames.Count];
            return true;
        }
        Picture?.SpriteName = TailFrames[0];
        return false;
    }
}
