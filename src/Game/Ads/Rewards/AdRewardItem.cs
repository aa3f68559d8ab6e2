namespace BubbleForest.Ads.Rewards;

// The reward the next completed video grants.
public readonly record struct AdRewardItem(RewardedAdsType Type, int Count);
