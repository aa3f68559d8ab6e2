namespace BubbleForest.Ads.Desktop;

using BubbleForest.Ads.Client;

// "com.utility.config.ConfigCenter": when an update is pending, it arrives a little after the listener is set.
internal sealed class DesktopConfigCenter(DesktopAdHost host) : IHostObject
{
    public object? Call(string method, params object?[] args)
    {
        host.Record("configCenter", method, args);
        if (method == "setOnConfigCenterUpdateListener" && args.FirstOrDefault() is HostProxy listener && host.Settings.ConfigUpdatePending)
        {
            host.Thread.PostAfter(host.Settings.ConfigUpdateDelay, () => listener.Invoke("onConfigCenterUpdated"));
        }
        return null;
    }
}
