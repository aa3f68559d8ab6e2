namespace BubbleForest.Ads.Client;

/// <summary>
/// A callback object handed to the host: it stands for the named host interface, and the host calls its
/// methods by name from its own thread. Methods nobody listens to are ignored.
/// </summary>
public sealed class HostProxy(string interfaceName)
{
    private readonly Dictionary<string, Action<object?[]>> methods = new(StringComparer.Ordinal);

    public string InterfaceName { get; } = interfaceName;

    public HostProxy On(string method, Action<object?[]> handler)
    {
        methods[method] = handler;
        return this;
    }

    public void Invoke(string method, params object?[] args)
    {
        if (methods.TryGetValue(method, out var handler))
        {
            handler(args);
        }
    }
}
