namespace BubbleForest.Ads.Desktop;

using BubbleForest.Ads.Client;

// The second direct network's static interface: started with the app's id and signature, it caches an
// interstitial and a rewarded video per location and says whether it holds them.
internal sealed class DesktopDirectNetwork(DesktopAdHost host)
{
    private readonly Dictionary<string, HostAdSlot> interstitials = new();
    private readonly Dictionary<string, HostAdSlot> videos = new();

    public object? Call(string method, object?[] args)
    {
        string location = args.FirstOrDefault() as string ?? "";
        switch (method)
        {
            case "cacheInterstitial":
                var listener = args.ElementAtOrDefault(1) as HostProxy;
                Slot(interstitials, location).Load(new HostProxy(HostNames.InterstitialListener)
                    .On("onSuccess", _ => listener?.Invoke("didCacheInterstitial", location)));
                return null;
            case "cacheRewardedVideo":
                Slot(videos, location).Load(null);
                return null;
            case "hasInterstitial":
                return Has(interstitials, location);
            case "hasRewardedVideo":
                return Has(videos, location);
            default:
                return null;
        }
    }

    // Asked from the game's thread too: the answer is read under the lock the slots are made under.
    private bool Has(Dictionary<string, HostAdSlot> slots, string location)
    {
        lock (slots)
        {
            return slots.TryGetValue(location, out var slot) && slot.IsLoaded;
        }
    }

    private HostAdSlot Slot(Dictionary<string, HostAdSlot> slots, string location)
    {
        lock (slots)
        {
            if (!slots.TryGetValue(location, out var slot))
            {
                slots[location] = slot = new HostAdSlot(host, host.SideFills);
            }
            return slot;
        }
    }
}
