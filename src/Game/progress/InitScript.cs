namespace BubbleForest.Progress;

using BubbleForest.Engine.Storage;
using BubbleForest.Engine.Timing;
using BubbleForest.Engine.Scene;

// The economy's component: it loads the player's economy from the store and saves it when the game pauses or
// the scene ends; the boost counts are its own and reloaded from the store.
public sealed partial class InitScript : Component
{
    public const float MaxRestLifeTimer = 7200f;
    public const int FirstLaunchCoins = 25;
    public const string GameScene = "game";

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

    private static PlayerEconomy Economy => PlayerEconomy.Current;

    protected override void Awake()
    {
        Economy.Holder = this;
        Economy.DateOfExit = ProgressKeys.DateOfExit.Read();
        Economy.RestLifeTimer = LoadRestLifeTimer();
        Economy.Coins = Data.GetCoins();
        Economy.Lives = Data.GetLifeCount();
        Economy.LifeCap = ProgressKeys.LifeLimit.Read();
        if (IsFirstLaunch())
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
        if (Economy.RestLifeTimer > 0)
        {
            ProgressKeys.RestLifeTimer.Write(Economy.RestLifeTimer);
        }
        ProgressKeys.Lives.Write(Economy.Lives);
        StampExit();
        ProgressKeys.Coins.Write(Economy.Coins);
        ProgressStore.Flush();
    }

    protected override void OnDisable()
    {
        ProgressKeys.RestLifeTimer.Write(Economy.RestLifeTimer);
        ProgressKeys.Lives.Write(Economy.Lives);
        // Time spent in a level does not count as away: the map's stamp from before the level stays.
        if (SceneManager.GetActiveScene().Name != GameScene)
        {
            StampExit();
        }
        ProgressKeys.Coins.Write(Economy.Coins);
        ProgressStore.Flush();
    }

    protected override void OnDestroy()
    {
        if (Economy.Holder == this)
        {
            Economy.Holder = null;
        }
    }

    // Counts the launch once per process, and stamps the first launch ever.
    public static void CountLaunch()
    {
        if (Economy.Launched)
        {
            return;
        }
        Economy.Launched = true;
        Data.SetLaunchCount(Data.GetLaunchCount() + 1);
        if (!Data.IsOldUser())
        {
            Data.SetFirstIn(WallClock.UnixMillis);
        }
    }

    // Writes the exit stamp to memory and to the store (flushed by the caller).
    internal static void StampExit()
    {
        Economy.DateOfExit = ExitTime.ToText(WallClock.Now);
        ProgressKeys.DateOfExit.Write(Economy.DateOfExit);
    }

    // A store that held entries is a returning player's, even when its launch counter reads as missing:
    // granting again would replace their coins and lives.
    private static bool IsFirstLaunch() => ProgressKeys.Launched.Read() == 0 && PlayerPrefs.StartedEmpty;

    private static float LoadRestLifeTimer()
    {
        float stored = ProgressKeys.RestLifeTimer.Read();
        // A hand-edited store may hold anything; a non-number would stall the life clock for good.
        return float.IsNaN(stored) ? 0f : Math.Min(stored, MaxRestLifeTimer);
    }

    private static void GrantFirstLaunch()
    {
        Economy.FirstTime = true;
        Economy.Lives = Economy.LifeCap;
        Economy.Coins = FirstLaunchCoins;
        Data.SetCoins(Economy.Coins);
        Data.SetLifeCount(Economy.Lives);
        ProgressKeys.Launched.Write(1);
        ProgressKeys.Music.Write(1);
        ProgressKeys.Sound.Write(1);
        ProgressStore.Flush();
    }
}
