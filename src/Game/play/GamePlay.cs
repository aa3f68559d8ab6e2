namespace BubbleForest.Play;

using BubbleForest.Board;
using BubbleForest.Engine.Scene;
using BubbleForest.Progress;

// Holds the play state of the level run. The win and lose sequences hang off the setter.
public sealed partial class GamePlay : Component
{
    public static GamePlay? Instance;

    // The last win beat the stored best score of its level.
    public static bool breakrecord;

    public GameState gameStatus;
    public bool winStarted;
    public string? LuckFreeSprite;
    public string? Luck3CoinSprite;

    public static GameState GameStatus
    {
        get => Instance?.gameStatus ?? GameState.Playing;
        set
        {
            var holder = Instance;
            if (holder is null)
            {
                return;
            }
            holder.OnStatusChanging(holder.gameStatus, value);
            holder.gameStatus = value;
        }
    }

    public void ShowPreTutorial()
    {
        SceneObjects.SetChildActive("Main Camera", "Change", true);
        SceneObjects.SetChildActive("Main Camera", "FaSheParent", true);
        SceneObjects.SetChildActive("Canvas", "PreTutorial", true);
    }

    // Opens the continue dialog. Until there is one nothing can be continued, so the run is given up at once.
    public void PopupPreGameOverDialog() => ShowGameOver();

    // A given-up run counts as a failure of its level; the lose panel offers a replay.
    public void ShowGameOver()
    {
        SceneObjects.SetChildActive("Main Camera", "Change", false);
        LevelResults.RecordLoss(Mainscript.Instance?.currentLevel ?? LevelData.whichlevel);
        SceneObjects.SetChildActive("Canvas", "MenuPreGameOver", true);
    }

    public void GameComplete_Test() => GameStatus = GameState.Win;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }

    private void OnStatusChanging(GameState old, GameState value)
    {
        switch (value)
        {
            case GameState.GameOver when old != GameState.GameOver:
                StartCoroutine(LoseAction());
                break;
            case GameState.Win when old != GameState.Win && !winStarted:
                SceneObjects.Child("Change", "Switch")?.SetActive(false);
                Destroy(GameObject.Find("DeadSmoke"));
                StartCoroutine(WinAction());
                break;
            case GameState.WaitAfterClose:
                StartCoroutine(WaitAfterClose());
                break;
            case GameState.PreTutorial when old is not GameState.PreTutorial and not GameState.Playing:
                ShowPreTutorial();
                break;
        }
    }
}
