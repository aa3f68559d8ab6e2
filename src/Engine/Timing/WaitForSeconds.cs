namespace BubbleForest.Engine.Timing;

/// <summary>Resumes on the first frame at or past the given seconds of game time.</summary>
public sealed class WaitForSeconds(float seconds)
{
    // Settable so the scheduler's kept wait can be armed again: a sequence reads it once, as it is yielded.
    public float Seconds { get; internal set; } = seconds;
}
