namespace BubbleForest.Dialogs;

using BubbleForest.Common;
using BubbleForest.Engine.Hosting;
using BubbleForest.Progress;
using BubbleForest.Progress.Dialogs;

/// <summary>
/// Asking the player to rate the game: after a won level on the map (instead of the next level's start dialog),
/// and before the continue offer of a lost level. Each asks at most three times, and never once the player has
/// rated. One per engine runtime, for the level's continue offer that the coin request hands back to.
/// </summary>
public sealed class RatingRequests
{
    public const string AlreadyRated = "[RT]Already rted";
    public const string PlainTitle = "Do you like our game! Could you please take a moment to rate it?";
    public const string CoinPromiseTitle = "Like our game? Give us a 5 stars to get 25 coins.";
    public const string CoinTitle = "Give us 5 stars to get 25 free coins for buying more balls?";
    public const int MaxRequests = 3;
    public const int PlainTitleLevel = 7;

    private static readonly int[] PlainLevels = [7, 26, 31];
    private static readonly int[] CoinLevels = [25, 35];
    private static readonly int[] WestCoastOffsets = [-9, -8, -7, -6];
    private static readonly string[] RegionBExcluded = ["ru", "id", "in", "pt", "es"];

    public static RatingRequests Current => Runtime.Current.Services.GetOrAdd(static () => new RatingRequests());

    /// <summary>Shows the level's continue offer; the level's dialogs set it when they are built.</summary>
    public Action? ContinueOffer { get; set; }

    // English in a North American west or mountain time zone: never offered coins for a rating.
    public static bool IsRegionA => DeviceLocale.Language == "en" && WestCoastOffsets.Contains(DeviceLocale.WholeUtcOffsetHours);

    // Outside region A, in any language but Russian, Indonesian (old code "in" too), Portuguese or Spanish.
    // No request asks it yet; it is kept with region A for the request rules that may.
    public static bool IsRegionB => !IsRegionA && !RegionBExcluded.Contains(DeviceLocale.Language);

    /// <summary>Shown instead of the next level's start dialog; true when it was.</summary>
    public static bool TryPlain()
    {
        int level = GameDataManager.Instance.GetOpenLevel();
        if (HasRated() || !PlainLevels.Contains(level) || Dialog() is not { } dialog || Count(ProgressKeys.PingCount) > MaxRequests)
        {
            return false;
        }
        bool normal = level == PlainTitleLevel || IsRegionA;
        dialog.Ask(normal ? PlainTitle : CoinPromiseTitle, normal, forCoins: false);
        return true;
    }

    /// <summary>Shown before the continue offer; true when it was.</summary>
    public static bool TryCoin()
    {
        if (HasRated() || IsRegionA || !CoinLevels.Contains(GameDataManager.Instance.GetOpenLevel())
            || Dialog() is not { } dialog || Count(ProgressKeys.PopCount) > MaxRequests)
        {
            return false;
        }
        dialog.Ask(CoinTitle, normal: false, forCoins: true);
        return true;
    }

    private static bool HasRated()
    {
        if (ProgressKeys.Rated.Read() <= 0)
        {
            return false;
        }
        Debugger.Log(AlreadyRated);
        return true;
    }

    private static RateDialog? Dialog() => Panels.Find(PanelNames.Rate)?.GetComponent<RateDialog>();

    // The counters only grow, and are saved at once.
    private static int Count(IntKey counter)
    {
        int count = counter.Read() + 1;
        counter.Write(count);
        ProgressStore.Flush();
        return count;
    }
}
