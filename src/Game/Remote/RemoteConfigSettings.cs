namespace BubbleForest.Remote;

using System.Globalization;
using BubbleForest.Common;
using BubbleForest.Progress;

// Settings shared with the configuration server, and the ad ids the game starts with until the server sends others.
public static class RemoteConfigSettings
{
    public const string EndpointPath = "/cgi-bin/android/useslog";
    public const string PackageId = "com.example.bubbleforest";

    // Every byte of the reply is shifted by this much (mod 256) before it reads as UTF-8.
    public const int ShiftOffset = 7;

    // A configuration record is a few short strings; anything near this size is not one.
    public const int MaxBodyBytes = 64 * 1024;

    public const string DefaultAdNetwork = AdNetworks.Chartboost;
    public const string DefaultInterstitialId = "bubbleforest-interstitial";
    public const string DefaultChartboostAppId = "bubbleforest-app";
    public const string DefaultChartboostSignature = "bubbleforest-signature";

    // The desktop has no store app: the update goes to the store's web page for the package.
    public const string StoreDetailsPage = "https://www.example.com/apps/details?id=";

    public static Uri RequestFor(Uri server) => new(server, string.Format(CultureInfo.InvariantCulture, "{0}?id={1}&v={2}",
        EndpointPath, Uri.EscapeDataString(PackageId), VersionCheck.Code(GameVersion.Current)));

    // The package comes from the server, so it is escaped: it can only ever be the page's query value.
    public static string StorePageFor(string package) => StoreDetailsPage + Uri.EscapeDataString(package);
}
