namespace BubbleForest.Ads;

// The player-profile settings of "Config.xml", with the values used when the file is missing or broken.
public sealed record GameConfigure
{
    public int NoPayLimitDayFromInstall { get; init; } = 30;

    public int NoPayLimitLevelPlayed { get; init; } = 100;

    public int NoPayLimitFailedTotal { get; init; } = 250;

    public int NoPayLimitFailedSpecificLevel { get; init; } = 15;

    public int LevelFailedCountShowRewardVideoForNoPay { get; init; } = 3;

    // Losses of one level before its game over offers to skip it.
    public int SkipLevelFailedCount { get; init; } = 7;

    // One flag a country, right-aligned against the profiler's country list: '0' is a country not counted as paying.
    public string WillingPayCountry { get; init; } = "1111111110000000000000";
}
