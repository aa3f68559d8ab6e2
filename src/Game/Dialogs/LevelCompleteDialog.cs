/*
 * Plays out the result of a won level and leads on from it. Present stores the numbers and
 * activates the object; from there the MenuPanel's events take over. Shown clears the widgets,
 * Opened starts the star and score coroutines side by side, and Closing leaves for the map. Retry
 * is the other way out and does not pass through the panel's close.
 */
namespace BubbleForest.Dialogs;

using System.Collections;
using System.Globalization;
using BubbleForest.Ads;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.Timing;
using BubbleForest.Engine.UI;
using BubbleForest.Flow;
using BubbleForest.Progress;
using BubbleForest.Progress.Dialogs;

/// <summary>
/// "MenuComplete": once it has popped in, the earned stars come one by one with their sounds while the score
/// counts up, then "new best" when the run beat the stored score. Closing it (or next) goes back to the map.
/// </summary>
public sealed class LevelCompleteDialog : Component
{
    public const string WonEvent = "[Game]Won";
    public const int CountStep = 200;
    public const float SecondsPerStar = 0.5f;

    public GameObject? Title;
    public GameObject[] Stars = [];
    public GameObject? StarSparkle;
    public GameObject? ScoreText;
    public GameObject? NewRecord;

    public int EarnedStars { get; private set; }

    public int Score { get; private set; }

    public bool IsNewRecord { get; private set; }

    public static LevelCompleteDialog? Find() => Panels.Find(PanelNames.Complete)?.GetComponent<LevelCompleteDialog>();

    /// <summary>
    /// The result is stored before the object is activated, because the panel's handlers read it
    /// from then on. Stars are clamped to the widgets there are, as ShowStars indexes the array
    /// with them: 5 becomes 3 with three stars built.
    /// </summary>
    public void Present(int level, int stars, int score, bool newRecord)
    {
        (EarnedStars, Score, IsNewRecord) = (Math.Clamp(stars, 0, Stars.Length), score, newRecord);
        Widgets.SetText(Title, string.Format(CultureInfo.InvariantCulture, "LEVEL {0:D}", level));
        GameObject.SetActive(true);
        // ShowStars makes the same test the other way round, so the interstitial is tried either
        // here or after the stars.
        if (InterstitialTiming.AsksAtOnce(LevelStart.OpenLevel))
        {
            AdManager.Current?.TryShowInterstitial();
        }
    }

    public void Next() => MenuPanel.Of(GameObject)?.Close();

    public void TryAgain()
    {
        // False when a scene change is under way or there is no life to spend; the dialog then
        // stays up.
        if (LevelStart.Retry())
        {
            // Hidden directly instead of through Close, since OnClosing would ask for the map
            // while Retry has already asked for the level.
            GameObject.SetActive(false);
        }
    }

    protected override void Awake()
    {
        var panel = MenuPanel.Of(GameObject);
        panel?.Shown += OnShown;
        panel?.Opened += OnOpened;
        panel?.Closing += OnClosing;
    }

    /// <summary>
    /// Puts every widget back to its start, so a second showing does not begin with the last
    /// result.
    /// </summary>
    private void OnShown()
    {
        foreach (var star in Stars)
        {
            star.SetActive(false);
        }
        Widgets.SetActive(StarSparkle, false);
        Widgets.SetActive(NewRecord, false);
        Widgets.SetText(ScoreText, "0");
    }

    private void OnOpened()
    {
        StartCoroutine(ShowStars());
        StartCoroutine(CountUp());
    }

    private static void OnClosing()
    {
        ProgressHooks.Analytics.LogEvent(WonEvent);
        SceneFlow.Current.TransTo(SceneNames.Map);
    }

    private IEnumerator ShowStars()
    {
        for (int k = 1; k <= EarnedStars; k++)
        {
            Stars[k - 1].SetActive(true);
            yield return Waits.Seconds(SecondsPerStar);
            // Played after the wait, so each star's sound comes half a second after it appears,
            // together with the next star: newstar1 at 0.5 s, newstar2 at 1 s.
            ProgressHooks.Sound.Play("newstar" + k.ToString(CultureInfo.InvariantCulture));
        }
        ShowSparkle();
        if (!InterstitialTiming.AsksAtOnce(LevelStart.OpenLevel))
        {
            yield return Waits.Seconds(InterstitialTiming.AfterStars);
            AdManager.Current?.TryShowInterstitial();
        }
    }

    // The glint lands on the last star earned.
    private void ShowSparkle()
    {
        // With no star earned there is no position to copy, and the sparkle stays where it is.
        var at = EarnedStars > 0 ? Stars[EarnedStars - 1].GetComponent<RectTransform>() : null;
        if (StarSparkle?.GetComponent<RectTransform>() is { } sparkle && at is not null)
        {
            sparkle.AnchoredPosition = at.AnchoredPosition;
        }
        Widgets.SetActive(StarSparkle, true);
    }

    // One step a frame, then the exact score.
    private IEnumerator CountUp()
    {
        // A score of 500 shows 0, 200 and 400, one a frame, and the line after the loop sets 500.
        // Longer scores take longer: 10000 needs 51 frames.
        for (int shown = 0; shown <= Score; shown += CountStep)
        {
            Widgets.SetText(ScoreText, shown.ToString(CultureInfo.InvariantCulture));
            yield return null;
        }
        Widgets.SetText(ScoreText, Score.ToString(CultureInfo.InvariantCulture));
        Widgets.SetActive(NewRecord, IsNewRecord);
    }
}
