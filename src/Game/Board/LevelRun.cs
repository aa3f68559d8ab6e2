namespace BubbleForest.Board;

using BubbleForest.Engine.Pooling;
using BubbleForest.Engine.Scene;

/// <summary>
/// Everything of one level run: its parameters, the board, the shot in progress, the launcher's flags,
/// the score and the colour lists. Building a level scene makes a new run, so nothing is reset by hand.
/// </summary>
public sealed class LevelRun
{
    public const int MaxRows = 140;
    public const int Columns = 11;

    private GameState status = GameState.Playing;
    private int combo = -1;

    public LevelRun(LevelParameters? parameters = null) => Parameters = parameters ?? new LevelParameters();

    public LevelParameters Parameters { get; }

    // The board builder and the play side of this run, set as the scene is built.
    public LevelBoard? Creator { get; set; }
    public ILevelHost? Host { get; set; }
    public RotatingBoard? RotatingBoard { get; set; }

    // Why the level could not be built, when it could not.
    public LevelFormatException? LoadError { get; set; }

    /// <summary>Raised before the status changes, with the old and the new value: the play side starts its sequences here.</summary>
    public event Action<GameState, GameState>? StatusChanging;

    public GameState Status
    {
        get => status;
        set
        {
            StatusChanging?.Invoke(status, value);
            status = value;
        }
    }

    // The board.
    public BoardBall?[,] Cells { get; } = new BoardBall?[MaxRows, Columns];
    public List<BoardBall> Balls { get; } = new();
    public HashSet<BoardBall> WaitingToExplode { get; } = new();

    // Balls flying to their goal, and balls rippling from the last landing.
    public HashSet<BoardBall> GoalsOnTheWay { get; } = new();
    public List<GameObject> RipplingBalls { get; } = new();
    public int DeepestRow { get; set; } = -1;
    public int BallsCreated { get; set; }
    public List<int> BabyPlaceOrder { get; set; } = new();
    public BoardSearchLists Search { get; } = new();

    // The kept pops of the balls that explode, and their bursts.
    public ReusablePool<ExplosionPop> Pops { get; } = new();
    public ReusablePool<KeptBurst> Bursts { get; } = new();
    public BoardColorLists Colors { get; } = new();

    // The board's measures, set by the layout from the visible world.
    public float Scale { get; set; } = 1;
    public float BallDiameter { get; set; } = 1;
    public float RowPitch { get; set; } = 0.7f;
    public float TopBarY { get; set; } = 5;

    // The walls a flying ball bounces off.
    public float LeftWall { get; set; }
    public float RightWall { get; set; }

    // The shot in progress and the launcher.
    public int Steps { get; set; }
    public bool IsResolvingShot { get; set; }
    public bool IsSwapping { get; set; }
    public bool FirstBall { get; set; } = true;
    public bool ThirdSlot { get; set; }
    public bool StrongAim { get; set; }

    // Degrees from straight up of the last aim, which the launcher turns to.
    public float ShotAngle { get; set; }
    public bool ControlStopped { get; set; }

    // The guide shown over the level, by its scene name; none while play is open.
    public string? OpenGuide { get; set; }

    // The tap that closed the banner, a guide or a panel: its release never fires a ball.
    public ClosingTap ClosingTap { get; } = new();
    public int StartScrollTap { get; set; }
    public float SwapSeconds { get; set; } = BoardTuning.SwapSeconds;
    public bool MoveChangeHit { get; set; }
    public bool DeadBallHit { get; set; }

    // The goals: how many the level has and how many have reached their place.
    public int TotalTargets { get; set; }
    public int TargetsReached { get; set; }

    // The score.
    public int Score { get; set; }
    public int ScoreMultiplier { get; set; } = 1;

    // Successful shots in a row; a miss ends the combo and any doubled score with it.
    public int Combo
    {
        get => combo;
        set
        {
            combo = value;
            if (value <= 0)
            {
                ScoreMultiplier = 1;
            }
        }
    }

    /// <summary>Raised with the combo count after every shot, the fire ball and the win: the combo bar follows it.</summary>
    public event Action<int>? ComboCounted;

    public void CountCombo(int value)
    {
        Combo = value;
        ComboCounted?.Invoke(value);
    }

    // The reward ball the combo bar shows: while it waits, balls put in the catapult take its code.
    public BallColor? ComboReward { get; set; }

    public bool BrokeRecord { get; set; }
    public int PotSoundsPlaying { get; set; }

    public LevelSoundPlayer Sounds { get; } = new();

    public static bool IsInsideBoard(int row, int column) => row >= 0 && row < MaxRows && column >= 0 && column < Columns;

    // The ball in a cell, or nothing for an empty cell or one outside the board.
    public BoardBall? BallAt(int row, int column) => IsInsideBoard(row, column) ? Cells[row, column] : null;

    /// <summary>The run of the level scene that is open, for tools that watch a level from outside it.</summary>
    // Asked several times a frame: the first match is taken without making a list of them.
    public static LevelRun? InScene() =>
        GameObject.FindObjectOfType<LevelBoard>(static board => board.HasRun, includeInactive: true)?.Run;

    /// <summary>Hands this run to every level component of the scene that has none yet.</summary>
    public void AdoptScene()
    {
        foreach (var component in GameObject.FindObjectsOfType<LevelComponent>(includeInactive: true).Where(c => !c.HasRun))
        {
            component.Run = this;
        }
    }

    /// <summary>Hands this run to every level component of an object and its children.</summary>
    public GameObject Adopt(GameObject go)
    {
        foreach (var component in go.GetComponentsInChildren<LevelComponent>(includeInactive: true))
        {
            component.Run = this;
        }
        return go;
    }
}
