namespace BubbleForest.Common;

/// <summary>
/// The loading bar's made-up progress: five segments of equal time, each filling its own share of the bar,
/// so the bar hurries and dawdles like a real load. Fed frame times; done once past 1.
/// </summary>
public sealed class FakeProgress
{
    public const float SplashStart = 0.08f;

    public static readonly float[][] Profiles =
    [
        [0.3f, 0.2f, 0.2f, 0.2f, 0.1f],
        [0.2f, 0.4f, 0.15f, 0.05f, 0.15f],
        [0.1f, 0.3f, 0.15f, 0.2f, 0.25f],
        [0.15f, 0.25f, 0.35f, 0.2f, 0.05f],
        [0.2f, 0.1f, 0.35f, 0.3f, 0.05f],
    ];

    private readonly float[] steps;
    private readonly float segmentSeconds;
    private int node;
    private float nextNode;
    private float speed;

    // The profile is 1 to 5.
    public FakeProgress(int profile, float totalSeconds, float start = SplashStart)
    {
        steps = Profiles[profile - 1];
        segmentSeconds = totalSeconds / steps.Length;
        Fill = start;
        nextNode = steps[0];
        speed = steps[0] / segmentSeconds;
    }

    public float Fill { get; private set; }

    public bool IsDone => Fill > 1f;

    public void Advance(float seconds)
    {
        Fill += seconds * speed;
        if (Fill <= nextNode)
        {
            return;
        }
        node++;
        if (node < steps.Length)
        {
            speed = steps[node] / segmentSeconds;
            nextNode += steps[node];
        }
    }
}
