namespace BubbleForest.Play;

using BubbleForest.Board;
using BubbleForest.Engine.Scene;
using BubbleForest.Progress;

// The win and lose sequences of the level run, started as its status changes.
public sealed partial class LevelSequences : LevelComponent
{
    public bool WinStarted;

    protected override void OnRunAssigned(LevelRun assigned) => assigned.StatusChanging += OnStatusChanging;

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
        LevelResults.RecordLoss(Run.Parameters.LevelNumber);
        SceneObjects.SetChildActive("Canvas", "MenuPreGameOver", true);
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
