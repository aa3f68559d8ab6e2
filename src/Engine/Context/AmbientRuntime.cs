namespace BubbleForest.Engine.Context;

/// <summary>
/// The running game the static faces of the engine's parts read (Time, Input, Rng, GameObject.Find…). Each part
/// asks it for the interface it declares, so the parts need not know the runtime that puts them together.
/// </summary>
public static class AmbientRuntime
{
    // Kept per flow (a thread and the tasks and threads it starts), so games run side by side in one process
    // (parallel tests) never see each other's.
    private static readonly AsyncLocal<object?> InFlow = new();

    public static bool HasCurrent => InFlow.Value is not null;

    /// <summary>The current game as the part that asks sees it.</summary>
    public static T Get<T>() where T : class =>
        (T)(InFlow.Value ?? throw new InvalidOperationException("No engine runtime has been created."));

    public static void Set(object runtime)
    {
        // Frames call this: an unchanged runtime leaves the execution context alone.
        if (!ReferenceEquals(InFlow.Value, runtime))
        {
            InFlow.Value = runtime;
        }
    }
}
