namespace BubbleForest.Dialogs;

using System.Collections;
using BubbleForest.Ads;
using BubbleForest.Board;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.Timing;
using BubbleForest.Play;
using BubbleForest.Progress;
using BubbleForest.Progress.Dialogs;

/// <summary>
/// "MenuGameOver", the given-up level: retry, and skip as well once the level has been lost often enough.
/// Closing it goes back to the map.
/// </summary>
public sealed class GameOverDialog : Component
{
    public const string LostEvent = "[Game]Lost";
    public const string FailClip = "newfail";

    public GameObject? OnlyRetry;
    public GameObject? RetryWithSkipLevel;
    public LevelRun? Run;

    private int Level => Run?.Parameters.LevelNumber ?? LevelStart.OpenLevel;

    public static GameOverDialog? Find() => Panels.Find(PanelNames.GameOver)?.GetComponent<GameOverDialog>();

    // The continue offer was declined: the loss counts, and this dialog shows.
    public void ShowGameOver()
    {
        Panels.Hide(PanelNames.Continue);
        SceneObjects.SetChildActive("Main Camera", "Change", false);
        ProgressHooks.Sound.Play(FailClip);
        LevelResults.RecordLoss(Level);
        GameObject.SetActive(true);
        if (InterstitialTiming.AsksAtOnce(LevelStart.OpenLevel))
        {
            AdManager.Current?.TryShowInterstitial();
        }
    }

    public void TryAgain() => LevelStart.Retry();

    public void BuySkipLevel() => LevelSkip.Buy(Level, Run?.Parameters.Star2Score ?? 0);

    protected override void Awake()
    {
        var panel = MenuPanel.Of(GameObject);
        panel?.Shown += OnShown;
        panel?.Opened += OnOpened;
        panel?.Closing += OnClosing;
    }

    // A later level's loss has its moment before an interstitial is tried.
    private void OnOpened()
    {
        if (!InterstitialTiming.AsksAtOnce(LevelStart.OpenLevel))
        {
            StartCoroutine(InterstitialAfter(InterstitialTiming.AfterGameOverOpened));
        }
    }

    private static IEnumerator InterstitialAfter(float seconds)
    {
        yield return Waits.Seconds(seconds);
        AdManager.Current?.TryShowInterstitial();
    }

    // The failed count includes the loss that opened this dialog.
    public void ShowButtons(int failedCount)
    {
        bool skip = LevelSkip.IsOffered(failedCount);
        Widgets.SetActive(OnlyRetry, !skip);
        Widgets.SetActive(RetryWithSkipLevel, skip);
    }

    private void OnShown() => ShowButtons(GameDataManager.Instance.GetLevelFailedCount(Level));

    private static void OnClosing()
    {
        ProgressHooks.Analytics.LogEvent(LostEvent);
        LevelStart.ToMap();
    }
}
