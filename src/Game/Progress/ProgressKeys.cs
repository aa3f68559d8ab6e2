/*
 * Pairs each stored value's key name with its type and the value returned when the key is absent.
 * Fixed keys are shared static fields, while keys per level or per boost are built on request, and
 * equal arguments give the same stored name. Creating a key touches nothing in the store: callers
 * use its Read and Write, then ProgressStore.Flush asks for a save. The texts are part of the
 * saved format, so changing one makes existing players read the default again.
 */
namespace BubbleForest.Progress;

using System.Globalization;

// Every key the game keeps in the store, with its type and the value a missing key reads as.
public static class ProgressKeys
{
    /// <summary>
    /// Read as the life limit through LifeLimit until a limit has been stored.
    /// </summary>
    public const int DefaultLifeCap = 8;

    // The levels the game has, one pin each on the map.
    public const int LevelCount = 320;

    /// <summary>
    /// With nothing stored this reads 1, so a fresh store already has level 1 as its open level.
    /// </summary>
    public static readonly IntKey OpenLevel = new(PlayPrefConstant.KEY_OPEN_LEVEL, 1);
    public static readonly IntKey PlayedLevel = new(PlayPrefConstant.KEY_PLAYED_LEVEL);
    public static readonly IntKey LaunchCount = new(PlayPrefConstant.KEY_LAUNCH_COUNT);
    public static readonly StringKey FirstIn = new(PlayPrefConstant.KEY_FIRST_IN);
    public static readonly StringKey Version = new(PlayPrefConstant.KEY_VERSION);
    /// <summary>
    /// The text is the stored key exactly as spelled; changing a letter would leave values already
    /// saved unread.
    /// </summary>
    public static readonly IntKey Launched = new("Lauched");
    public static readonly IntKey Coins = new(PlayPrefConstant.KEY_COIN);
    public static readonly IntKey Lives = new(PlayPrefConstant.KEY_LIFE_COUNT);
    public static readonly IntKey LifeLimit = new(PlayPrefConstant.KEY_LIFE_LIMIT, DefaultLifeCap);
    public static readonly FloatKey RestLifeTimer = new("RestLifeTimer");
    public static readonly StringKey DateOfExit = new("DateOfExit");
    public static readonly IntKey Music = new("Music");
    public static readonly IntKey Sound = new("Sound");
    public static readonly IntKey Fullscreen = new("Fullscreen");
    public static readonly IntKey Bgm = new("bgm");
    public static readonly StringKey SignAward = new("SignAward");
    public static readonly IntKey SignDays = new("SignDays");
    public static readonly IntKey LastDayBallTurnTable = new(PlayPrefConstant.KEY_LAST_DAY_SHOW_FREE_BALL_TURN_TABLE);
    /// <summary>
    /// A missing key reads as 1 here, so a fresh store starts with a count of one rather than none.
    /// </summary>
    public static readonly IntKey FreeBallTurnTableCount = new(PlayPrefConstant.KEY_FREE_LUCKY_BALL_TURN_TABLE_COUNT, 1);
    public static readonly IntKey LastDayLifeTurnTable = new(PlayPrefConstant.KEY_LIFE_LAST_DAY_SHOW_FREE_TURN_TABLE);
    public static readonly IntKey FreeLifeTurnTableCount = new(PlayPrefConstant.KEY_LIFE_FREE_LUCKY_TURN_TABLE_COUNT, 1);
    public static readonly IntKey Rated = new("rted");
    public static readonly IntKey PingCount = new("pingcnt");
    public static readonly IntKey PopCount = new("popcnt");
    public static readonly IntKey NoSound = new("noSound");
    /// <summary>
    /// The default of -1 keeps "nothing stored yet" distinct from a stored 0.
    /// </summary>
    public static readonly IntKey MaxLevel = new("MaxLevel", -1);
    public static readonly IntKey GuideAim = new("firstyindao_aim");
    public static readonly IntKey GuideSwitch = new("firstyindao_switch");
    public static readonly IntKey GuideColor = new("firstyindao_color");
    public static readonly IntKey GuideUp = new("firstyindao_up");
    public static readonly IntKey GuideLine = new("firstyindao_line");
    public static readonly IntKey GuideBomb = new("firstyindao_bomb");

    // Written by the remote configuration; the advertising code reads the ad keys.
    public static readonly StringKey UpdatePackage = new("n");
    /// <summary>
    /// UpdateGate reads this before a level opens: 0 opens the level with no prompt,
    /// UpdateGate.Forced (3) makes the offer forced, and other values make it optional.
    /// RemoteConfig writes 0 when the record has no such member, which withdraws an earlier offer.
    /// </summary>
    public static readonly IntKey UpdatePromptType = new("udtype");
    /// <summary>
    /// RemoteConfig stores only names that AdNetworks.IsKnown accepts; AdKeyDefaults fills the key
    /// in when it reads empty.
    /// </summary>
    public static readonly StringKey DefaultAd = new(PlayPrefConstant.KEY_DEFAULT_AD);
    public static readonly StringKey AdInterstitialId = new(PlayPrefConstant.KEY_AD_INTERSTITIAL_ID);
    public static readonly StringKey ChartboostId = new(PlayPrefConstant.KEY_CHARTBOOST_ID);
    public static readonly StringKey ChartboostSign = new(PlayPrefConstant.KEY_CHARTBOOST_SIGN);

    // Advertising owns the type of this one.
    public const string LastInterstitialTime = "last_Show_Interstital_Time_Key";

    /// <summary>
    /// The level is padded to three digits, so 7 gives "Level.007.StarsCount" and 320 gives
    /// "Level.320.StarsCount". The invariant culture keeps the name the same whatever the machine's
    /// language.
    /// </summary>
    public static IntKey Stars(int level) => new(string.Format(CultureInfo.InvariantCulture, "Level.{0:000}.StarsCount", level));

    /// <summary>
    /// Unlike the stars key this one has no padding: level 7 gives "LevelFail7".
    /// </summary>
    public static IntKey LevelFail(int level) => new(string.Format(CultureInfo.InvariantCulture, "LevelFail{0:D}", level));

    public static IntKey Score(int level) => new(string.Format(CultureInfo.InvariantCulture, "Score{0:D}", level));

    public static IntKey Gift(int level) => new("gift" + level.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// The stored text differs from the method's name, so look for "FlurryLevelFailed7" when
    /// inspecting level 7 in a saved store.
    /// </summary>
    public static IntKey FirstStartReported(int level) => new("FlurryLevelFailed" + level.ToString(CultureInfo.InvariantCulture));

    // Set once the guide of that boost has given it for free; boosts without a guide have none.
    public static IntKey? FreeBoostGiven(BoostType type) => type switch
    {
        BoostType.AimBoost => GuideAim,
        BoostType.SwitchBallsBoost => GuideSwitch,
        BoostType.ColorBallBoost => GuideColor,
        BoostType.BombBallBoost => GuideBomb,
        BoostType.LineBallBoost => GuideLine,
        BoostType.UpBallBoost => GuideUp,
        _ => null,
    };

    // Owned count of a boost: the key is the boost's name ("AimBoost" for the aim line).
    public static IntKey Boost(BoostType type) => new(type.ToString());
}
