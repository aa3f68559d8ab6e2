namespace BubbleForest.Ads;

using BubbleForest.Progress;

// The store keys advertising reads and writes, all here.
public static class AdKeys
{
    // When the latest interstitial was tried, in the en-US general date and time form; nothing reads it back.
    public static readonly StringKey LastShowInterstitialTime = new("last_Show_Interstital_Time_Key");

    // 1 turns the ad host off, as on a machine without the ad SDK.
    public static readonly IntKey HostOff = new("ads_off");
}
