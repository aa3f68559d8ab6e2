namespace BubbleForest.Engine.UI;

/// <summary>A list of handlers called in the order they were added.</summary>
public sealed class UIEvent
{
    private Action[] handlers = [];

    public void AddListener(Action handler) => handlers = [.. handlers, handler];

    public void RemoveListener(Action handler)
    {
        int index = Array.IndexOf(handlers, handler);
        if (index >= 0)
        {
            handlers = [.. handlers[..index], .. handlers[(index + 1)..]];
        }
    }

    public void RemoveAllListeners() => handlers = [];

    public int ListenerCount => handlers.Length;

    /// <summary>Calls every handler present when the call began (handlers may add or remove others).</summary>
    public void Invoke()
    {
        foreach (var handler in handlers)
        {
            handler();
        }
    }
}
