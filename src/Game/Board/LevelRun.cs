namespace BubbleForest.Board;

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
    private LevelParts? parts;

    public LevelRun(LevelParameters? parameters = null) => Parameters = parameters ?? new LevelParameters();

    public LevelParameters Parameters { get; }

    // The board builder and the play side of this run, set as the scene is built.
    public LevelBoard? Creator { get; set; }
    public ILevelHost? Host { get; set; }
    public RotatingBoard? RotatingBoard { get; set; }

    /// <summary>The board scene's objects the rules use; a run is furnished with them as its scene is built.</summary>
    public LevelParts Parts => parts ?? throw new InvalidOperationException("This level run has no scene: build it with its board scene first.");

    /// <summary>The launcher's and the interface's objects; none when the board was built without its play screen.</summary>
    public LevelHud? Hud { get; private set; }

    public void Furnish(LevelParts built) => parts = built;

    public void Furnish(LevelHud built) => Hud = built;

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

    public BoardState Board { get; } = new();

    // The shot in progress and the swaps of the waiting balls.
    public ShotState Shot { get; } = new();

    public LauncherState Launcher { get; } = new();

    // The guide shown over the level, by its scene name; none while play is open.
    public string? OpenGuide { get; private set; }

    // The tap that closed the banner, a guide or a panel: its release never fires a ball.
    public ClosingTap ClosingTap { get; } = new();
    public StartScrollTap StartScrollTap { get; } = new();

    public GoalCount Goals { get; } = new();

    public ScoreState Score { get; } = new();

    // Pot catches whose sound still plays.
    public int PotSoundsPlaying { get; private set; }

    public LevelSoundPlayer Sounds { get; } = new();

    public void ShowGuide(string name) => OpenGuide = name;

    public void CloseGuide() => OpenGuide = null;

    // Counts the sound of a pot catch in and says how many now play.
    public int StartPotSound() => ++PotSoundsPlaying;

    public void EndPotSound() => PotSoundsPlaying--;

    public static bool IsInsideBoard(int row, int column) => row >= 0 && row < MaxRows && column >= 0 && column < Columns;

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
