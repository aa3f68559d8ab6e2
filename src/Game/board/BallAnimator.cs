namespace BubbleForest.Board;

using BubbleForest.Engine.Randomness;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.Timing;

// One of a ball's five animators: frame ⌊time × rate⌋ mod n of its FramesByVariant, or the colour ball's spin.
// A caged creature of a colour now and then holds its first frame a while, so the cages do not move in step.
public sealed class BallAnimator : Component
{
    public const float SpinDegreesPerSecond = 360f;
    public const float PauseChance = 0.5f;
    public const float MaxPauseSeconds = 3f;

    public BallAnimatorKind Kind;
    public float FramesPerSecond;
    public int Variant;
    // Frames per Variant: Variant 0 is the plain list, 1..5 the coloured ones of an animal.
    public List<List<string>> FramesByVariant = new();

    private float clock;
    private float pausedFor;

    public static BallAnimator Add(GameObject go, BallAnimatorKind kind, float framesPerSecond, params List<string>[] frames)
    {
        var animator = go.AddComponent<BallAnimator>();
        animator.Kind = kind;
        animator.FramesPerSecond = framesPerSecond;
        animator.FramesByVariant.AddRange(frames);
        animator.Enabled = false;
        return animator;
    }

    public bool Shows(BallColor code) => Kind switch
    {
        BallAnimatorKind.Animal => code is >= BallColor.animal and <= BallColor.animalyellow,
        BallAnimatorKind.Row => code == BallColor.line,
        BallAnimatorKind.Bomb => code == BallColor.bomb,
        BallAnimatorKind.Up => code == BallColor.up,
        _ => code == BallColor.color,
    };

    public int FrameIndexAt(float time)
    {
        int count = Frames?.Count ?? 0;
        return count == 0 ? -1 : (int)Math.Floor(time * FramesPerSecond) % count;
    }

    public string? FrameAt(float time) => FrameIndexAt(time) is var i and >= 0 ? Frames![i] : null;

    protected override void Update()
    {
        if (Kind == BallAnimatorKind.Rotation)
        {
            Transform.Rotation -= SpinDegreesPerSecond * Time.DeltaTime;
            return;
        }
        if (pausedFor > 0)
        {
            pausedFor -= Time.DeltaTime;
            return;
        }
        clock += Time.DeltaTime;
        if (Kind == BallAnimatorKind.Animal && Variant > 0 && FrameIndexAt(clock) == 0 && Rng.Cosmetic.Value < PauseChance)
        {
            pausedFor = Rng.Cosmetic.Range(0f, MaxPauseSeconds);
        }
        var frame = FrameAt(clock);
        var script = GetComponent<BallLook>();
        if (frame is not null && script is not null)
        {
            script.MainSpriteName = frame;
        }
    }

    private List<string>? Frames => Variant < FramesByVariant.Count ? FramesByVariant[Variant] : null;
}
