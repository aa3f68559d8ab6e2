namespace BubbleForest.Ads.Desktop;

using BubbleForest.Ads.Client;

// "com.utility.ConfigUtility": takes the local configuration, owns the config centre, says whether an update is on its way.
internal sealed class DesktopConfigUtility(DesktopAdHost host) : IHostObject
{
    private readonly DesktopConfigCenter center = new(host);

    public object? Call(string method, params object?[] args)
    {
        host.Record("config", method, args);
        return method switch
        {
            "getConfigCenter" => center,
            "checkConfigUD" => host.Settings.ConfigUpdatePending,
            _ => null,
        };
    }
}
