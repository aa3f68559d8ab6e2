namespace BubbleForest.Ads.Client;

using BubbleForest.Engine.Events;

// A rewarded video's events; OnFinishWithReward is the moment the player earned the reward.
public sealed class RewardVideoAdEvents : FullScreenAdEvents
{
    public AtomicEvent<EventArgs> OnFinishWithReward { get; } = new();
}
