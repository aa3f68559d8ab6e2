namespace BubbleForest.Engine.Timing;

/// <summary>What owns timed sequences (a component): they start only while it is active and are named after it.</summary>
public interface ICoroutineOwner
{
    string Name { get; }

    bool IsActiveAndEnabled { get; }
}
