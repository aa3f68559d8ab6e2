namespace BubbleForest.Play;

using System.Numerics;
using BubbleForest.Board;
using BubbleForest.Engine.Scene;

// The level controller: score, goals and the board's colour collections. The level-play rules grow it.
public sealed class Mainscript : Component
{
    public static Mainscript? Instance;

    public static int score;
    public static int doubleScore = 1;
    public static bool aimstrongflag;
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
    public float leftWall;
    public float rightWall;
    public GameObject? BombEffect;
    public GameObject? LineEffect;
    public GameObject? UpEffect;

    private int comboCount = -1;

    public static int Score => score;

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

    public void PopupScore(int value, Vector3 position) => score += value;

    public void PopupBonusScore(int value, Vector3 position) => score += value;

    protected override void Awake()
    {
        Instance = this;
        score = 0;
    }

    protected override void OnDestroy()
    {
        changeballs.Clear();
        closeBalls.Clear();
        AddMinusSwitchBalls.Clear();
        KillMetalSwitchBalls.Clear();
        if (Instance == this)
        {
            Instance = null;
        }
    }
}
