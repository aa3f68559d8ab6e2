namespace BubbleForest.Ads.Client;

using BubbleForest.Engine.Events;

// What the rewarded video did; OnFinishWithReward is the moment the player earned the reward.
public sealed class RewardVideoAdEvents
{
    public AtomicEvent<EventArgs> OnSuccess { get; } = new();

    public AtomicEvent<EventArgs> OnFailure { get; } = new();

    public AtomicEvent<EventArgs> OnShow { get; } = new();

    public AtomicEvent<EventArgs> OnFinishWithReward { get; } = new();

    public AtomicEvent<EventArgs> OnClick { get; } = new();

    public AtomicEvent<EventArgs> OnDismiss { get; } = new();
}
