namespace BubbleForest.Ads.Client;

// An object living in the host SDK, reached by method name and arguments.
public interface IHostObject
{
    object? Call(string method, params object?[] args);
}
