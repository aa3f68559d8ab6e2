/*
 * Fills the start dialog each time its panel is shown and runs the video offers on it. OnShown
 * loads the open level's stars and score, and Fill chooses between the record and the video group.
 * While the group is up, Update keeps each card in step with whether a video is ready, and a tap
 * hides the card and requests its reward. The reward itself arrives elsewhere; this class only
 * clears the pending boosts when the panel closes.
 */
namespace BubbleForest.Dialogs;

using System.Globalization;
using BubbleForest.Board;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.UI;
using BubbleForest.Progress;
using BubbleForest.Progress.Dialogs;

/// <summary>
/// "MenuPlay", the level start dialog: the level, its goal and the stars already earned, then the best score or,
/// on a level never scored, two boosts the player may unlock for this start by watching a video.
/// </summary>
public sealed class LevelStartDialog : Component
{
    public const string WatchedEvent = "[Game]SkipLevel[Level]1";
    public const string AimReward = "AimBoost";
    public const string SwitchReward = "SwitchBoost";

    public GameObject? Title;
    public GameObject? Goal;
    public GameObject[] Stars = [];
    public GameObject? Record;
    public GameObject? RecordText;
    public GameObject? RewardVideo;
    public GameObject? AnimBoostVideoBtn;
    public GameObject? SwitchBoostVideoBtn;
    public IWidgetAnimation? AnimBoostPulse;
    public IWidgetAnimation? SwitchBoostPulse;

    /// <summary>
    /// Set on the tap, when the video is requested, not when it has been seen. They keep Update
    /// from enabling a used card again, and last until the next offer.
    /// </summary>
    private bool animBoostWatched;
    private bool switchBoostWatched;

    public bool OffersVideos => RewardVideo?.ActiveSelf ?? false;

    protected override void Awake()
    {
        var panel = MenuPanel.Of(GameObject);
        panel?.Shown += OnShown;
        panel?.Closing += OnClosing;
    }

    public void OnVideoBtnClick(bool animBtn)
    {
        // Refused only when neither card can be pressed, as when no video is ready.
        if (!IsInteractable(AnimBoostVideoBtn) && !IsInteractable(SwitchBoostVideoBtn))
        {
            return;
        }
        string key;
        string reward;
        if (animBtn)
        {
            animBoostWatched = true;
            AnimBoostVideoBtn?.SetActive(false);
            (key, reward) = ("aim", AimReward);
        }
        else
        {
            switchBoostWatched = true;
            SwitchBoostVideoBtn?.SetActive(false);
            (key, reward) = ("switch", SwitchReward);
        }
        ProgressHooks.Analytics.LogEvent(WatchedEvent, new Dictionary<string, string> { [key] = "1" });
        ProgressHooks.Videos.Request(reward, 1);
    }

    /// <summary>
    /// A video can become ready or run out while the dialog is open, so the cards are checked every
    /// frame. The choice between record and videos is not made again here.
    /// </summary>
    protected override void Update()
    {
        if (!OffersVideos)
        {
            return;
        }
        bool ready = ProgressHooks.Videos.IsReady;
        Attend(AnimBoostVideoBtn, AnimBoostPulse, ready && !animBoostWatched);
        Attend(SwitchBoostVideoBtn, SwitchBoostPulse, ready && !switchBoostWatched);
    }

    // What the dialog shows for a level: its number and goal, the stars earned, the best score or the videos.
    public void Fill(int level, int stars, int best)
    {
        Widgets.SetText(Title, string.Format(CultureInfo.InvariantCulture, "LEVEL {0:D}", level));
        Widgets.SetText(Goal, GoalTexts.ForMap(ProgressHooks.Selection.ModeOf(level)));
        for (int k = 0; k < Stars.Length; k++)
        {
            // With 2 stars the first two show and the third is hidden.
            Stars[k].SetActive(k < stars);
        }
        var videos = ProgressHooks.Videos;
        // All three must hold. A best of 0 with no video ready shows the record with "0", and so
        // does a player marked as willing to pay.
        bool offerVideos = best == 0 && !videos.IsWillingToPay && videos.IsReady;
        Widgets.SetText(RecordText, best.ToString(CultureInfo.InvariantCulture));
        Widgets.SetActive(Record, !offerVideos);
        Widgets.SetActive(RewardVideo, offerVideos);
        if (offerVideos)
        {
            ResetVideoButtons();
        }
    }

    private void OnShown()
    {
        // The level is read from the open level at this moment, so it must be set before the
        // dialog is shown.
        int level = LevelStart.OpenLevel;
        var data = GameDataManager.Instance;
        Fill(level, data.LoadLevelStarsCount(level), data.GetLevelScore(level));
    }

    private void ResetVideoButtons()
    {
        animBoostWatched = false;
        switchBoostWatched = false;
        foreach (var (button, pulse) in new[] { (AnimBoostVideoBtn, AnimBoostPulse), (SwitchBoostVideoBtn, SwitchBoostPulse) })
        {
            // Stopped for now; the next Update starts it again if a video is ready.
            pulse?.Stop();
            Widgets.SetInteractable(button, true);
            Widgets.SetActive(button, true);
        }
    }

    // Closing the dialog gives up the boosts its videos won.
    private static void OnClosing()
    {
        // These flags live in a shared object that outlasts the dialog, so left set they would
        // carry over to a later start.
        PendingRewards.Current.ThirdSlot = false;
        PendingRewards.Current.StrongAim = false;
    }

    /// <summary>
    /// Called every frame, so Play and Stop are repeated while nothing changes, and a pulse given
    /// to this dialog has to bear that.
    /// </summary>
    private static void Attend(GameObject? button, IWidgetAnimation? pulse, bool on)
    {
        Widgets.SetInteractable(button, on);
        if (on)
        {
            pulse?.Play();
        }
        else
        {
            pulse?.Stop();
        }
    }

    /// <summary>
    /// A missing or hidden card, or one without a button, counts as not interactable.
    /// </summary>
    private static bool IsInteractable(GameObject? button) =>
        button is not null && button.ActiveSelf && (button.GetComponent<UIButton>()?.Interactable ?? false);
}
