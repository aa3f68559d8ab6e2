namespace BubbleForest.Engine.Scene;

using BubbleForest.Engine.Timing;

/// <summary>What the world, its objects and their static faces read of the running game.</summary>
public interface ISceneRuntime : ITimingRuntime
{
    World World { get; }

    string ContentRoot { get; }
}
