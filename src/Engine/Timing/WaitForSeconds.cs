namespace BubbleForest.Engine.Timing;

/// <summary>Resumes on the first frame at or past the given seconds of game time.</summary>
public sealed class WaitForSeconds(float seconds)
{
    public float Seconds { get; } = seconds;
}
