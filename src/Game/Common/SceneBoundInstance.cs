namespace BubbleForest.Common;

using BubbleForest.Engine.Hosting;
using BubbleForest.Engine.Scene;

/// <summary>
/// A component remembered for the running engine only: once it is destroyed, or another runtime has
/// taken over (a new game, a new test), it no longer counts and is looked up again.
/// </summary>
internal sealed class SceneBoundInstance<T> where T : Component
{
    private T? value;
    private Runtime? owner;

    public T? Value =>
        value is not null && !value.IsDestroyed && Runtime.HasCurrent && ReferenceEquals(owner, Runtime.Current) ? value : null;

    public void Set(T component)
    {
        value = component;
        owner = Runtime.Current;
    }
}
