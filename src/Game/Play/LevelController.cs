namespace BubbleForest.Play;

using System.Numerics;
using BubbleForest.Board;
using BubbleForest.Play.Boosts;
using BubbleForest.Engine.Hosting;
using BubbleForest.Engine.Pooling;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.Services;
using BubbleForest.Progress;

// The level controller: score, goals, the launcher queue and the board's colour collections.
public sealed partial class LevelController : LevelComponent, ILevelHost
{
    public const float LoadScale = 2f;
    public const float LoadScaleSeconds = 0.25f;

    public int Stars;
    public bool IsOver;
    public BallColor LastBallColor;
    public GameObject? BombEffect { get; set; }
    public GameObject? LineEffect { get; set; }
    public GameObject? UpEffect { get; set; }
    public GameObject? WinEffect;
    public GameObject? Balls;
    public GameObject? ThirdSlotCover;
    public GameObject? ElectricLiana;
    public GameObject[] StarsObject = [];

    // What the level lends the progress code while it is open.
    private ServiceScope<ILevelPlay>? levelScope;
    private ServiceScope<IShopCommands>? commandsScope;

    // The score bar, the aim line and the boost bar of this level, set as the scene is built.
    public ScoreBar? ScoreBar { get; set; }
    public AimLine? AimLine { get; set; }
    public BoostBar? BoostBar { get; set; }

    /// <summary>The level's score popups, kept and given each new score.</summary>
    public ScorePopupPool Popups { get; } = new();

    // The kept pushes of the ripples landings send through the board.
    public ReusablePool<RipplePush> RipplePushes { get; } = new();

    public void PopupScore(int value, Vector3 position) => ScorePopups.Show(Run, ScorePopups.Plain, value, position);

    public void PopupBonusScore(int value, Vector3 position) => ScorePopups.Show(Run, ScorePopups.Bonus, value, position);

    protected override void OnRunAssigned(LevelRun assigned) => assigned.Host = this;

    public void AddNewBalls() => AddBallsForNewMoves(true);

    public void EnableThirdSlot()
    {
        Run.Launcher.OpenThirdSlot();
        EnableThirdBall();
    }

    // The electric glow of the liana, on and off with each tap; only a look.
    public void SwitchLianaBoost() => ElectricLiana?.SetActive(!ElectricLiana.ActiveSelf);

    public void EnableStrongAim()
    {
        Run.Launcher.StrengthenAim();
        AimLine?.EnableAimLineStrong();
    }

    protected override void Awake()
    {
        // A level opened straight from the command line still has its lives and coins.
        if (GameObject.FindObjectsOfType<InitScript>().Count == 0)
        {
            AddComponent<InitScript>();
        }
    }

    protected override void Start()
    {
        PlaceSwitchControl();
        TakeSlots();
        StartCoroutine(ColorKeeping());
        ExplosionLook.Prepare(Run);
        Run.Sounds.Muted = ProgressKeys.NoSound.Read() == 1;
        var services = Runtime.Current.Services;
        levelScope = services.AddScoped<ILevelPlay>(new LevelPlayBridge(this));
        commandsScope = services.AddScoped<IShopCommands>(new LevelShopCommands(Run, ProgressHooks.Commands));
        Run.Status = GameState.BlockedGame;
    }

    protected override void Update()
    {
        if (!Run.Shot.IsResolving && LevelGoals.Test(Run) is GameState end)
        {
            Run.Status = end;
        }
        UpdateStars();
    }

    protected override void OnDestroy()
    {
        levelScope?.Dispose();
        commandsScope?.Dispose();
    }
}
