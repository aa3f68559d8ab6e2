namespace BubbleForest.Play;

using BubbleForest.Board;
using BubbleForest.Engine.Scene;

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
        SceneObjects.SetChildActive("Main Camera", "Change", true);
        SceneObjects.SetChildActive("Main Camera", "FaSheParent", true);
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
