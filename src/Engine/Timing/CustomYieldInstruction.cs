namespace BubbleForest.Engine.Timing;

/// <summary>A wait that a timed sequence polls once per frame until it stops waiting.</summary>
public abstract class CustomYieldInstruction
{
    public abstract bool KeepWaiting { get; }
}
