namespace BubbleForest.Engine.Tweening;

/// <summary>
/// Kicks a value by <c>punch</c> and lets it swing back to rest: vibrato + 1 half-waves whose size falls
/// step by step, the swings past the start scaled by elasticity. It ends exactly where it began.
/// </summary>
internal sealed class PunchChannel<T>(Func<T> getter, Action<T> setter, T punch, int vibrato, float elasticity, TweenMath<T> math)
    : TweenChannel
{
    private readonly int halfWaves = Math.Max(vibrato, 0) + 1;
    private readonly float elasticity = Math.Clamp(elasticity, 0f, 1f);
    private T start = default!;

    public T Punch { get; set; } = punch;

    public override void Capture() => start = getter();

    public override void Apply(float eased, int increments) => setter(math.Add(start, math.Scale(Punch, Swing(eased))));

    private float Swing(float t)
    {
        if (t <= 0f || t >= 1f)
        {
            return 0f;
        }
        double phase = t * halfWaves;
        int wave = (int)Math.Floor(phase);
        double size = (double)(halfWaves - wave) / halfWaves;
        if (wave % 2 == 1)
        {
            size *= elasticity;
        }
        return (float)(Math.Sin(Math.PI * phase) * size);
    }
}
