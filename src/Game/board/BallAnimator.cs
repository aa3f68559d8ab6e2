namespace BubbleForest.Board;

using BubbleForest.Engine.Scene;
using BubbleForest.Engine.Timing;

// One of a ball's five animators: frame ⌊time × rate⌋ mod n of its frames, or the colour ball's spin.
public sealed class BallAnimator : Component
{
    public const float SpinDegreesPerSecond = 360f;

    public BallAnimatorKind kind;
    public float framesPerSecond;
    public int variant;
    // Frames per variant: variant 0 is the plain list, 1..5 the coloured ones of an animal.
    public List<List<string>> frames = new();

    public static BallAnimator Add(GameObject go, BallAnimatorKind kind, float framesPerSecond)
    {
        var animator = go.AddComponent<BallAnimator>();
        animator.kind = kind;
        animator.framesPerSecond = framesPerSecond;
        animator.Enabled = false;
        return animator;
    }

    public bool Shows(BallColor code) => kind switch
    {
        BallAnimatorKind.Animal => code is >= BallColor.animal and <= BallColor.animalyellow,
        BallAnimatorKind.Row => code == BallColor.line,
        BallAnimatorKind.Bomb => code == BallColor.bomb,
        BallAnimatorKind.Up => code == BallColor.up,
        _ => code == BallColor.color,
    };

    public string? FrameAt(float time)
    {
        var list = variant < frames.Count ? frames[variant] : null;
        if (list is null || list.Count == 0)
        {
            return null;
        }
        return list[(int)Math.Floor(time * framesPerSecond) % list.Count];
    }

    protected override void Update()
    {
        if (kind == BallAnimatorKind.Rotation)
        {
            Transform.Rotation -= SpinDegreesPerSecond * Time.DeltaTime;
            return;
        }
        var frame = FrameAt(Time.GameTime);
        var script = GetComponent<ColorBallScript>();
        if (frame is not null && script is not null)
        {
            script.MainSpriteName = frame;
        }
    }
}
