namespace BubbleForest.Ads.Client;

// An interstitial or rewarded video on screen: the network that served it and the ad unit.
public sealed class AdLoadedEventArgs(string source, string id) : EventArgs
{
    public string Source { get; } = source;

    public string Id { get; } = id;
}
