/*
 * Runs one level from scene start to teardown and holds the state that other classes reach through
 * Instance and the static fields. Awake clears what the previous level left in those statics, then
 * Start prepares the launcher slots, hooks the level into ProgressHooks and leaves the game
 * blocked. Update checks the goals between shots and refreshes the stars. OnDestroy undoes the
 * registrations. The colour methods only forward to BoardColors.
 */
namespace BubbleForest.Play;

using System.Numerics;
using BubbleForest.Board;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.Storage;
using BubbleForest.Progress;
using InitScriptName;

// The level controller: score, goals, the launcher queue and the board's colour collections.
public sealed partial class Mainscript : Component
{
    /// <summary>
    /// Null when no level is open, so callers outside a level must test it, as LevelSounds does.
    /// </summary>
    public static Mainscript? Instance;

    public static int score;
    public static int doubleScore = 1;
    public static bool aimstrongflag;
    public static bool StopControl;
    public static float animscale = 2f;
    public static float animscaletime = 0.25f;
    public static Dictionary<int, BallColor> colorsDict = new();
    public static List<BallColor> colorsMaybe = new();
    public static List<ball> changeballs = new();
    public static List<ball> closeBalls = new();
    public static List<ball> AddMinusSwitchBalls = new();
    public static List<ball> KillMetalSwitchBalls = new();

    public int currentLevel;
    public int stars;
    public int TargetCounter;
    public int TotalTargets;
    public float leftBorder;
    public float rightBorder;
    public float topBorder;
    public float bottomBorder = -9.5f;
    public float leftWall;
    public float rightWall;
    public bool gameOver;
    public bool noSound;
    public BallColor lastBallColor;
    public GameObject? BombEffect;
    public GameObject? LineEffect;
    public GameObject? UpEffect;
    public GameObject? WinEffect;
    public GameObject? Balls;
    public GameObject? lanzibu;
    /// <summary>
    /// Index i belongs to the star threshold of the same position, lowest first; a shorter array
    /// just shows fewer stars.
    /// </summary>
    public GameObject[] starsObject = [];
    public GameObject? lastBall;

    private int comboCount = -1;
    private ILevelPlay? previousLevelHook;

    public static int Score => score;

    /// <summary>
    /// A value of zero or less ends the combo and puts the score multiplier back to 1; a positive
    /// value leaves the multiplier as it is.
    /// </summary>
    public int ComboCount
    {
        get => comboCount;
        set
        {
            comboCount = value;
            if (value <= 0)
            {
                doubleScore = 1;
            }
        }
    }

    public static void GetColorsInGame() => BoardColors.GetColorsInGame();

    public static void addColorToColorDict(BallColor code, ref int key) => BoardColors.addColorToColorDict(code, ref key);

    public static void resetColorsMaybe() => BoardColors.resetColorsMaybe();

    public static void updateBallColor(GameObject? ballObject) => BoardColors.updateBallColor(ballObject);

    public static void UpdateColorsForNewBall() => BoardColors.UpdateColorsForNewBall();

    public static Dictionary<BallColor, int> FindEachColorBallCount() => BoardColors.FindEachColorBallCount();

    public static int EmptyPostionAroundBall(ball b) => BoardColors.EmptyPostionAroundBall(b);

    public static void connectNearBallsGlobal() => ball.connectNearBallsGlobal();

    public void PopupScore(int value, Vector3 position) => ScorePopups.Show(ScorePopups.Plain, value, position);

    public void PopupBonusScore(int value, Vector3 position) => ScorePopups.Show(ScorePopups.Bonus, value, position);

    protected override void Awake()
    {
        Instance = this;
        score = 0;
        StopControl = false;
        // A double-score boost and the pot sounds of the level before end with it.
        doubleScore = 1;
        Pot.potSounds = 0;
        // A level opened straight from the command line still has its lives and coins.
        if (GameObject.FindObjectsOfType<InitScript>().Count == 0)
        {
            AddComponent<InitScript>();
        }
        currentLevel = PlayerProgressKeys.GetOpenLevel();
        // These collections are static and outlive the scene, so balls of the last level would
        // still be in them without this.
        BallRipple.animTable.Clear();
        GoalFlight.OnTheWay.Clear();
        ball.WaitingToExplode.Clear();
        ShotResolution.ResetRun();
        changeballs.Clear();
        closeBalls.Clear();
    }

    protected override void Start()
    {
        Instance = this;
        // Zeroed again after Awake, so points added between the two calls do not count.
        score = 0;
        PlaceSwitchControl();
        TakeSlots();
        StartCoroutine(ColorKeeping());
        // A missing key reads as 0, which leaves sound on.
        noSound = PlayerPrefs.GetInt("noSound", 0) == 1;
        // The old hook must be saved before the bridge replaces it, since OnDestroy puts it back.
        previousLevelHook = ProgressHooks.Level;
        ProgressHooks.Level = new LevelPlayBridge(this);
        GamePlay.GameStatus = GameState.BlockedGame;
    }

    protected override void Update()
    {
        // While BallCreator.checking is set the shot is still open, so no verdict is taken. Test
        // gives null while the level is undecided, and the pattern then leaves the status alone.
        if (!BallCreator.checking && LevelGoals.Test(this) is GameState end)
        {
            GamePlay.GameStatus = end;
        }
        UpdateStars();
    }

    protected override void OnDestroy()
    {
        changeballs.Clear();
        closeBalls.Clear();
        // Awake does not empty these two switch lists, so they are emptied here before another
        // level uses them.
        AddMinusSwitchBalls.Clear();
        KillMetalSwitchBalls.Clear();
        // Only this controller's own bridge is taken out; a hook that a newer level has already
        // installed stays.
        if (ProgressHooks.Level is LevelPlayBridge bridge && bridge.Controller == this)
        {
            ProgressHooks.Level = previousLevelHook ?? ProgressHooks.Level;
        }
        // The next level's Awake may already have set Instance to itself, and clearing it then
        // would cut off the running level.
        if (Instance == this)
        {
            Instance = null;
        }
    }
}
