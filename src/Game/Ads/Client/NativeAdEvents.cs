/*
 * Groups the events that ListenerProxies.Native raises from the host's native-ad callbacks;
 * OnFailure's args are an AdErrorEventArgs, the others' are empty.
 */
namespace BubbleForest.Ads.Client;

using BubbleForest.Engine.Events;

public sealed class NativeAdEvents
{
    public AtomicEvent<EventArgs> OnSuccess { get; } = new();

    public AtomicEvent<EventArgs> OnFailure { get; } = new();

    public AtomicEvent<EventArgs> OnClick { get; } = new();

    public AtomicEvent<EventArgs> OnShow { get; } = new();

    public AtomicEvent<EventArgs> OnMediaDownloaded { get; } = new();
}
