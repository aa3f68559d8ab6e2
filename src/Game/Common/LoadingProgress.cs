namespace BubbleForest.Common;

using BubbleForest.Engine.Randomness;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.Timing;
using BubbleForest.Engine.UI;

/// <summary>
/// A fill that moves rather than jumps: <see cref="SetProgress"/> takes it to a new value in about a tenth
/// of a second. Outside a level, with nothing set, it fills itself with made-up progress over
/// <see cref="TimeToComplete"/> seconds.
/// </summary>
public sealed class LoadingProgress : Component
{
    public const float MoveSeconds = 0.1f;

    public UIImage? Target;
    public int TimeToComplete = 3;
    public bool InGame;

    private FakeProgress? fake;
    private float goal;
    private float rate;

    public float Current { get; private set; }

    public void SetProgress(float progress)
    {
        fake = null;
        goal = progress;
        rate = (progress - Current) / MoveSeconds;
    }

    protected override void Start()
    {
        if (!InGame)
        {
            fake = new FakeProgress(Rng.Cosmetic.Range(1, 6), TimeToComplete, start: 0f);
        }
    }

    protected override void Update()
    {
        if (fake is not null)
        {
            fake.Advance(Time.DeltaTime);
            Show(Math.Min(fake.Fill, 1f));
            return;
        }
        if (rate == 0f)
        {
            return;
        }
        float next = Current + rate * Time.DeltaTime;
        bool arrived = rate > 0f ? next >= goal : next <= goal;
        Show(arrived ? goal : next);
        if (arrived)
        {
            rate = 0f;
        }
    }

    private void Show(float fill)
    {
        Current = fill;
        Target?.FillAmount = fill;
    }
}
