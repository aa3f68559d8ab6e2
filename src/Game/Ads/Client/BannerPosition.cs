/*
 * Numbers the banner positions, which HostAdClient casts to int for the host's setPosition.
 */
namespace BubbleForest.Ads.Client;

public enum BannerPosition
{
    Top = 1,
    Bottom = 2,
}
