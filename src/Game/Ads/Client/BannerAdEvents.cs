namespace BubbleForest.Ads.Client;

using BubbleForest.Engine.Events;

// What the banner did: loaded, failed to load, tapped.
public sealed class BannerAdEvents
{
    public AtomicEvent<EventArgs> OnSuccess { get; } = new();

    public AtomicEvent<EventArgs> OnFailure { get; } = new();

    public AtomicEvent<EventArgs> OnClick { get; } = new();
}
