namespace BubbleForest.Engine.Timing;

/// <summary>Resumes after the given seconds of real time; runs on while the time scale is 0.</summary>
public sealed class WaitForSecondsRealtime(float seconds)
{
    // Settable so the scheduler's kept wait can be armed again: a sequence reads it once, as it is yielded.
    public float Seconds { get; internal set; } = seconds;
}
