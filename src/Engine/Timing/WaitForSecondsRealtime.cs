namespace BubbleForest.Engine.Timing;

/// <summary>Resumes after the given seconds of real time; runs on while the time scale is 0.</summary>
public sealed class WaitForSecondsRealtime(float seconds)
{
    public float Seconds { get; } = seconds;
}
