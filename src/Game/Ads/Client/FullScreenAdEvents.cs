namespace BubbleForest.Ads.Client;

using BubbleForest.Engine.Events;

// What a full-screen ad did: loaded, failed, on screen (with its network), tapped, closed. The interstitial's events.
public class FullScreenAdEvents
{
    public AtomicEvent<EventArgs> OnSuccess { get; } = new();

    public AtomicEvent<EventArgs> OnFailure { get; } = new();

    public AtomicEvent<EventArgs> OnShow { get; } = new();

    public AtomicEvent<EventArgs> OnClick { get; } = new();

    public AtomicEvent<EventArgs> OnDismiss { get; } = new();
}
