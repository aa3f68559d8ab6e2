namespace BubbleForest.Progress;

// Key texts shared by the screens, the economy and the advertising code.
public static class PlayPrefConstant
{
    public const string KEY_LAST_DAY_SHOW_FREE_BALL_TURN_TABLE = "lastday";
    public const string KEY_FREE_LUCKY_BALL_TURN_TABLE_COUNT = "free_luck_turntable_count";
    public const string KEY_LIFE_LAST_DAY_SHOW_FREE_TURN_TABLE = "lastday_life";
    public const string KEY_LIFE_FREE_LUCKY_TURN_TABLE_COUNT = "free_luck_turntable_count_life";
    public const string KEY_COIN = "Gems";
    public const string KEY_FIRST_IN = "firstin";
    public const string KEY_LAUNCH_COUNT = "LAUNCH_CNT";
    public const string KEY_DEFAULT_AD = "ad";

    // Declared for the advertising code; nothing reads or writes it yet.
    public const string KEY_NO_BANNER_AD = "nobannerads";
    public const string KEY_AD_INTERSTITIAL_ID = "ad_id_i";
    public const string KEY_CHARTBOOST_ID = "cb_id_a";
    public const string KEY_CHARTBOOST_SIGN = "cb_id_s";
    public const string KEY_OPEN_LEVEL = "OpenLevel";
    public const string KEY_PLAYED_LEVEL = "PlayedLvl";

    // The coin balance and the "goin" count are one value under one key.
    public const string KEY_GOIN_COUNT = KEY_COIN;
    public const string KEY_LIFE_COUNT = "Lifes";
    public const string KEY_VERSION = "version";
    public const string KEY_LIFE_LIMIT = "life_limit_string";
}
