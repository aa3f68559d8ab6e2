namespace BubbleForest.Progress;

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

    private static bool InLevel => SceneManager.GetActiveScene().Name == GameScene;

    private static PlayerEconomy Economy => PlayerEconomy.Current;

    protected override void Awake()
    {
        Economy.Holder = this;
        // Later screens go on from the time this run has counted, which the store may not have yet.
        if (Economy.CreditedUntil is null)
        {
            Economy.DateOfExit = ProgressKeys.DateOfExit.Read();
        }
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
        // The start or a new screen: the time away is credited before anything can stamp a new exit. Time in
        // a level is credited on the way back to the map.
        if (!InLevel)
        {
            LifeClock.CatchUp();
        }
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused)
        {
            if (!InLevel)
            {
                LifeClock.CatchUp();
            }
            return;
        }
        // Leaving for real: the time until now is counted before it is stamped as the exit.
        LifeClock.CatchUp();
        if (Economy.RestLifeTimer > 0)
        {
            ProgressKeys.RestLifeTimer.Write(Economy.RestLifeTimer);
        }
        ProgressKeys.Lives.Write(Economy.Lives);
        StampExit();
        ProgressKeys.Coins.Write(Economy.Coins);
        ProgressStore.Flush();
    }

    // A new screen is not an exit: the exit stays as it was, and the next screen credits the time since it.
    protected override void OnDisable()
    {
        ProgressKeys.RestLifeTimer.Write(Economy.RestLifeTimer);
        ProgressKeys.Lives.Write(Economy.Lives);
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

    // Decided by the grant's own mark, which the grant writes in the one save that keeps its lives and coins, so a
    // start cut before that save grants next time. Lives or coins without the mark (even damaged ones) are a
    // returning player's whose mark was lost: granting again would replace them.
    private static bool IsFirstLaunch() =>
        !ProgressKeys.Launched.WasEverHeld() && !ProgressKeys.Lives.WasEverHeld() && !ProgressKeys.Coins.WasEverHeld();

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
        ProgressKeys.Coins.Write(Economy.Coins);
        ProgressKeys.Lives.Write(Economy.Lives);
        ProgressKeys.Launched.Write(1);
        ProgressKeys.Music.Write(1);
        ProgressKeys.Sound.Write(1);
        ProgressStore.Flush();
    }
}
