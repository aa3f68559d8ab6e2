namespace BubbleForest.Play;

using BubbleForest.Board;

// The win and lose sequences of the level run, started as its status changes.
public sealed partial class LevelSequences : LevelComponent
{
    public bool WinStarted;

    // The stored best score as the win began: whether this run beat it is what the complete panel says.
    private int bestBeforeWin;

    // Where the run ends up once its sequences are over; without any, the level simply stays on its last frame.
    public ILevelEndDialogs? EndDialogs { get; set; }

    protected override void OnRunAssigned(LevelRun assigned) => assigned.StatusChanging += OnStatusChanging;

    // A close (or the scene going) in the middle of the celebration keeps the bonus points it had reached.
    protected override void OnApplicationPause(bool paused)
    {
        if (paused && WinStarted)
        {
            KeepWinSoFar();
        }
    }

    protected override void OnDisable()
    {
        if (WinStarted)
        {
            KeepWinSoFar();
        }
    }

    public void ShowPreTutorial()
    {
        Run.Hud?.Switch.SetActive(true);
        Run.Hud?.Launcher.SetActive(true);
        SceneObjects.SetChildActive("Canvas", "PreTutorial", true);
    }

    private void OnStatusChanging(GameState old, GameState value)
    {
        switch (value)
        {
            case GameState.GameOver when old != GameState.GameOver:
                StartCoroutine(LoseAction());
                break;
            case GameState.Win when old != GameState.Win && !WinStarted:
                Run.Hud?.SwitchIcon.SetActive(false);
                Run.Controller().ClearDeadSmoke();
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
