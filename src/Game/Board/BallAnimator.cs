namespace BubbleForest.Board;

using BubbleForest.Engine.Randomness;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.Timing;

// One of a ball's five animators: frame ⌊time × rate⌋ mod n of its frame set, or the colour ball's spin.
// A caged creature of a colour now and then holds its first frame a while and takes up another frame set,
// so the cages do not move in step.
public sealed class BallAnimator : Component
{
    public const float SpinDegreesPerSecond = 360f;
    public const float PauseChance = 0.5f;
    public const float MaxPauseSeconds = 3f;

    public BallAnimatorKind Kind;
    public float FramesPerSecond;
    public int Variant;
    public int FrameSet;
    // Frame sets per variant: variant 0 is the plain one, 1..5 the coloured ones of an animal.
    public List<List<List<string>>> FrameSets = new();

    private float clock;
    private float pausedFor;
    private int lastIndex = -1;

    public static BallAnimator Add(GameObject go, BallAnimatorKind kind, float framesPerSecond, params List<List<string>>[] sets)
    {
        var animator = go.AddComponent<BallAnimator>();
        animator.Kind = kind;
        animator.FramesPerSecond = framesPerSecond;
        animator.FrameSets.AddRange(sets);
        animator.Enabled = false;
        return animator;
    }

    public static BallAnimator Add(GameObject go, BallAnimatorKind kind, float framesPerSecond, List<string> frames) =>
        Add(go, kind, framesPerSecond, [frames]);

    // Takes up a frame set of the variant at random and shows its first frame.
    public void PickFrameSet()
    {
        int sets = Variant < FrameSets.Count ? FrameSets[Variant].Count : 0;
        FrameSet = sets > 1 ? Rng.Cosmetic.Range(0, sets) : 0;
        if (Frames is { Count: > 0 } frames && GetComponent<BallLook>() is { } look)
        {
            look.MainSpriteName = frames[0];
        }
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
        int index = FrameIndexAt(clock);
        if (Kind == BallAnimatorKind.Animal && index == 0 && lastIndex != 0 && Rng.Cosmetic.Value < PauseChance)
        {
            PauseAndChange();
        }
        lastIndex = index;
        var frame = FrameAt(clock);
        var script = GetComponent<BallLook>();
        if (frame is not null && script is not null)
        {
            script.MainSpriteName = frame;
        }
    }

    // The colourless creature keeps moving; a coloured one holds its frame for the pause.
    private void PauseAndChange()
    {
        if (Variant > 0)
        {
            pausedFor = Rng.Cosmetic.Range(0f, MaxPauseSeconds);
        }
        PickFrameSet();
    }

    private List<string>? Frames =>
        Variant < FrameSets.Count && FrameSet < FrameSets[Variant].Count ? FrameSets[Variant][FrameSet] : null;
}
