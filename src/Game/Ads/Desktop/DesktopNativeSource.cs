namespace BubbleForest.Ads.Desktop;

using BubbleForest.Ads.Client;

// The host's native-ad source: the desktop has no native views, so nothing ever loads.
internal sealed class DesktopNativeSource(DesktopAdHost host) : IHostObject
{
    public object? Call(string method, params object?[] args)
    {
        host.Record("native", method, args);
        if (method == "load" && args.FirstOrDefault() is HostProxy listener)
        {
            host.Thread.Post(() => listener.Invoke("onFailure", null, "no native ads on the desktop"));
        }
        return method == "isLoaded" ? false : null;
    }
}
