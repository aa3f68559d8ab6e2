namespace BubbleForest.Remote;

// The direct interstitial networks the "ad" key may name.
public static class AdNetworks
{
    public const string AdMob = "admob";
    public const string Chartboost = "chartboost";

    public static bool IsKnown(string name) => name is AdMob or Chartboost;
}
