/*
 * Tells subscribers of AdRewardController.Rewarded which boost a finished video granted.
 */
namespace BubbleForest.Ads.Rewards;

public sealed class RewardArgs(RewardedAdsType type) : EventArgs
{
    public RewardedAdsType Type { get; } = type;
}
