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

    // The wait between frames, made once: it is asked for many times a second.
    private static readonly WaitForSeconds FrameWait = new(1 / FramesPerSecond);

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
            yield return new WaitForSeconds(2 + 2 * Rng.Cosmetic.Value);
            if (!IsAnimating)
            {
                IsAnimating = true;
                yield return Play(TailFrames, Rng.Cosmetic.Value < 0.5f ? 1 : 2);
                yield return new WaitForSeconds(2 * Rng.Cosmetic.Value);
                yield return Play(BlinkFrames, 1);
                IsAnimating = false;
            }
            yield return new WaitForSeconds(3 + 3 * Rng.Cosmetic.Value);
        }
    }

    private IEnumerator Play(List<string> frames, int loops)
    {
        for (int loop = 0; loop < loops; loop++)
        {
            foreach (var frame in frames)
            {
                Picture?.SpriteName = frame;
                yield return FrameWait;
            }
        }
        Picture?.SpriteName = TailFrames[0];
    }
}
