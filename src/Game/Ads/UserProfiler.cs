namespace BubbleForest.Ads;

using System.Globalization;
using BubbleForest.Common;
using BubbleForest.Engine.Hosting;
using BubbleForest.Engine.Timing;
using BubbleForest.Progress;

/// <summary>
/// Classifies the player for the dialogs that decide between coins and videos: the profile settings of
/// "Config.xml" and the failure history (the total over the levels before the played one, the worst single
/// level, kept up to date as losses are written). One per running game, made at start-up.
/// </summary>
public sealed class UserProfiler
{
    public static readonly string[] CountryCodes =
    [
        "us", "ca", "gb", "fr", "de", "it", "au", "nl", "ie", "jp", "kr",
        "ru", "es", "pt", "tr", "in", "cn", "br", "mx", "id", "ch", "sa",
    ];

    public const long OneDayInMillis = 86400000;

    private UserProfiler(GameConfigure configure)
    {
        Configure = configure;
        var data = GameDataManager.Instance;
        data.SetSpecificLevelFailedCountHandler.Subscribe((_, args) => MaxFailedCount = Math.Max(MaxFailedCount, args.FailedCount));
        for (int level = 1; level < data.GetPlayedLevel(); level++)
        {
            int failed = data.GetLevelFailedCount(level);
            TotalFailedCount = (int)Math.Min((long)TotalFailedCount + failed, int.MaxValue);
            MaxFailedCount = Math.Max(MaxFailedCount, failed);
        }
        Debugger.Log("maxFailedCount:" + MaxFailedCount.ToString(CultureInfo.InvariantCulture));
        Debugger.Log("totalFailedCount:" + TotalFailedCount.ToString(CultureInfo.InvariantCulture));
    }

    // The running game's profiler; one made before start-up read the file uses the defaults.
    public static UserProfiler Current => Runtime.Current.Services.GetOrAdd(static () => new UserProfiler(new GameConfigure()));

    public GameConfigure Configure { get; private set; }

    public int TotalFailedCount { get; }

    public int MaxFailedCount { get; private set; }

    // Reads the profile settings kept in the level folder and makes this game's profiler.
    public static UserProfiler Start(string? vault)
    {
        var profiler = new UserProfiler(GameConfigureReader.Load(vault, Runtime.Current.Log.Warning));
        Runtime.Current.Services.Add(profiler);
        return profiler;
    }

    // The settings the level server just sent, read after the update.
    public void Use(GameConfigure configure) => Configure = configure;

    // Nobody is offered coin buys in place of videos.
    public bool IsWillingToPay() => false;

    public int SkipLevelFailedCount => Configure.SkipLevelFailedCount;

    // A player not expected to pay: outside the paying countries, long since installed, far into the game, or
    // beaten often. Nothing asks it yet; it belongs to the profile record with its limits.
    public bool IsNoWillingToPay()
    {
        if (!IsWillingToPayCountry(DeviceLocale.Country))
        {
            return true;
        }
        var data = GameDataManager.Instance;
        long days = (WallClock.UnixMillis - data.GetFirstIn()) / OneDayInMillis;
        if (days > Configure.NoPayLimitDayFromInstall)
        {
            return true;
        }
        if (data.GetPlayedLevel() > Configure.NoPayLimitLevelPlayed || TotalFailedCount > Configure.NoPayLimitFailedTotal)
        {
            return true;
        }
        return MaxFailedCount > Configure.NoPayLimitFailedSpecificLevel;
    }

    // A flag string longer than the list is right-aligned against it.
    public bool IsWillingToPayCountry(string countryCode)
    {
        int at = Array.IndexOf(CountryCodes, countryCode.ToLowerInvariant());
        if (at < 0)
        {
            return false;
        }
        string flags = Configure.WillingPayCountry;
        at += Math.Max(0, flags.Length - CountryCodes.Length);
        return at < flags.Length && flags[at] != '0';
    }
}
