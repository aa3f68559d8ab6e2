namespace BubbleForest.Engine.Scene;

using BubbleForest.Engine.Context;
using BubbleForest.Engine.Timing;

/// <summary>What the world, its objects and their static faces read of the running game.</summary>
public interface ISceneRuntime : ITimingRuntime
{
    World World { get; }

    string ContentRoot { get; }

    /// <summary>The world of the game running in this flow of work.</summary>
    static World CurrentWorld => AmbientRuntime.Get<ISceneRuntime>().World;
}
