namespace BubbleForest.Progress;

using BubbleForest.Engine.Timing;
using BubbleForest.Engine.Scene;

// The economy holder: lives, coins and timers are class-wide so they outlive the scene; boost counts
// are per holder and reloaded from the store.
public sealed partial class InitScript : Component
{
    public const float MaxRestLifeTimer = 7200f;
    public const int FirstLaunchCoins = 25;
    public const string GameScene = "game";

    public static InitScript? Instance;
    public static int OpenLevel;
    public static bool Sound;
    public static bool Music;
    public static bool Launched;
    public static bool FirstTime;
    public static int Lives;
    public static int LifeCap = ProgressKeys.DefaultLifeCap;
    public static string LifeLimitSaveString = PlayPrefConstant.KEY_LIFE_LIMIT;
    public static int Coins;
    public static float RestLifeTimer;
    public static string DateOfExit = "";
    public static DateTime DateOfRestLife;
    public static string TimeForReps = "";

    public GameObject? CoinsText;
    public int AddBallsBoost;
    public int SwitchBallsBoost;
    public int ColorBallBoost;
    public int AimLineBoost;
    public int BombBallBoost;
    public int LineBallBoost;
    public int UpBallBoost;
    public bool BoostActivated;
    public Target[] Targets = [];
    public Target CurrentTarget;

    private static GameDataManager Data => GameDataManager.Instance;

    protected override void Awake()
    {
        Instance = this;
        DateOfExit = ProgressKeys.DateOfExit.Read();
        RestLifeTimer = LoadRestLifeTimer();
        Coins = Data.GetCoins();
        Lives = Data.GetLifeCount();
        LifeCap = new IntKey(LifeLimitSaveString, ProgressKeys.DefaultLifeCap).Read();
        if (ProgressKeys.Launched.Read() == 0)
        {
            GrantFirstLaunch();
        }
        ProgressHooks.Sound.SetEffectsVolume(ProgressKeys.Sound.Read());
        ReloadBoosts();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused)
        {
            return;
        }
        if (RestLifeTimer > 0)
        {
            ProgressKeys.RestLifeTimer.Write(RestLifeTimer);
        }
        ProgressKeys.Lives.Write(Lives);
        StampExit();
        ProgressKeys.Coins.Write(Coins);
        ProgressStore.Flush();
    }

    protected override void OnDisable()
    {
        ProgressKeys.RestLifeTimer.Write(RestLifeTimer);
        ProgressKeys.Lives.Write(Lives);
        // Time spent in a Level does not count as away: the map's stamp from before the Level stays.
        if (SceneManager.GetActiveScene().Name != GameScene)
        {
            StampExit();
        }
        ProgressKeys.Coins.Write(Coins);
        ProgressStore.Flush();
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }

    // Counts the launch once per process, and stamps the first launch ever.
    public static void CountLaunch()
    {
        if (Launched)
        {
            return;
        }
        Launched = true;
        Data.SetLaunchCount(Data.GetLaunchCount() + 1);
        if (!Data.IsOldUser())
        {
            Data.SetFirstIn(WallClock.UnixMillis);
        }
    }

    // Writes the exit stamp to memory and to the store (flushed by the caller).
    internal static void StampExit()
    {
        DateOfExit = ExitTime.ToText(WallClock.Now);
        ProgressKeys.DateOfExit.Write(DateOfExit);
    }

    private static float LoadRestLifeTimer()
    {
        float stored = ProgressKeys.RestLifeTimer.Read();
        // A hand-edited store may hold anything; a non-number would stall the life clock for good.
        return float.IsNaN(stored) ? 0f : Math.Min(stored, MaxRestLifeTimer);
    }

    private static void GrantFirstLaunch()
    {
        FirstTime = true;
        Lives = LifeCap;
        Coins = FirstLaunchCoins;
        Data.SetCoins(Coins);
        Data.SetLifeCount(Lives);
        ProgressKeys.Launched.Write(1);
        ProgressKeys.Music.Write(1);
        ProgressKeys.Sound.Write(1);
        ProgressStore.Flush();
    }
}
