namespace BubbleForest.Ads.Client;

// The way to the host ad SDK: its classes by name, its objects by method name, and its UI thread.
public interface IHostBridge
{
    // The platform's current activity, handed to the host's life-cycle calls.
    object Activity { get; }

    object? CallStatic(string className, string method, params object?[] args);

    IHostObject Construct(string className, params object?[] args);

    void RunOnUiThread(Action action);
}
