namespace BubbleForest.Ads.Rewards;

using BubbleForest.Ads.Direct;
using BubbleForest.Progress;

// The dialogs' way to rewarded videos: ready when the ad manager has one, and a request records the
// reward it promises before the video is asked for.
public sealed class VideoOffers : IVideoOffers
{
    public bool IsReady => AdManager.Current?.RewardVideoReady ?? false;

    public bool IsWillingToPay => UserProfiler.Current.IsWillingToPay();

    public bool HasDirectVideo => DirectAds.Current?.HasVideoAds() ?? false;

    // A name that is no reward leaves nothing pending, so the video grants nothing.
    public void Request(string reward, int count)
    {
        if (AdManager.Current is not { } ads)
        {
            return;
        }
        ads.Rewards.RewardItem = Enum.TryParse<RewardedAdsType>(reward, out var type) && Enum.IsDefined(type)
            ? new AdRewardItem(type, count)
            : null;
        ads.TryShowRewardVideo();
    }

    public void SetDoubleType(BoostType type)
    {
        if (AdManager.Current is { } ads)
        {
            ads.Rewards.DoubleBoostType = type;
        }
    }
}
