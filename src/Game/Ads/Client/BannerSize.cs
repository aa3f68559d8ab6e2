namespace BubbleForest.Ads.Client;

// The banner sizes the host knows, by the numbers it takes.
public enum BannerSize
{
    Smart = 1,
    Height50 = 2,
    Height90 = 3,
    Size320x50 = 4,
    Size768x90 = 5,
    Adaptive = 6,
}
