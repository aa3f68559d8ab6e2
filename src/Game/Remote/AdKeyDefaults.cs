/*
 * Fills the ad keys that read empty and then saves. Apply reads each key in turn and writes the
 * default only where there is no text, so values RemoteConfig stored earlier are kept.
 */
namespace BubbleForest.Remote;

using BubbleForest.Common;
using BubbleForest.Progress;

// Home's first step: any ad key the store lacks gets the game's own value, so the ad code always finds one.
public static class AdKeyDefaults
{
    /// <summary>
    /// Name serves only the log lines; the store uses the key's own text.
    /// </summary>
    private static readonly (StringKey Key, string Default, string Name)[] Keys =
    [
        (ProgressKeys.DefaultAd, RemoteConfigSettings.DefaultAdNetwork, "ad"),
        (ProgressKeys.AdInterstitialId, RemoteConfigSettings.DefaultInterstitialId, "admob full id"),
        (ProgressKeys.ChartboostId, RemoteConfigSettings.DefaultChartboostAppId, "chartboost app id"),
        (ProgressKeys.ChartboostSign, RemoteConfigSettings.DefaultChartboostSignature, "chartboost signiture id"),
    ];

    public static void Apply()
    {
        foreach (var (key, value, name) in Keys)
        {
            string stored = key.Read();
            // Zero length covers both a key the store lacks, through StringKey's default, and one
            // stored without text.
            if (stored.Length == 0)
            {
                key.Write(value);
                Debugger.Log("[CC]set default " + name);
            }
            else
            {
                Debugger.Log("[CC]saved " + name + " : " + stored);
            }
        }
        // One save after the loop covers all the keys.
        ProgressStore.Flush();
    }
}
