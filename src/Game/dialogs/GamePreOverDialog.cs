namespace BubbleForest.Dialogs;

using BubbleForest.Board;
using BubbleForest.Engine.Hosting;
using BubbleForest.Engine.Scene;
using BubbleForest.Progress;
using BubbleForest.Progress.Dialogs;

/// <summary>
/// "MenuPreGameOver", the continue offer once the moves are used up: five more moves for coins, or one spin of
/// the extra-balls turntable (free, for a video or for coins). Closing it gives the level up.
/// </summary>
public sealed class GamePreOverDialog : Component
{
    public const int ContinuePrice = 7;
    public const int ContinueMoves = 5;
    public const int GoOnMoves = 12;
    public const string VideoSpinReward = "TurnTableBall";

    public GameObject? FreeBtn;
    public GameObject? RewardBtn;
    public GameObject? PayBtn;

    // The level this dialog continues, and the game over it leads to.
    public LevelRun? Run;
    public GameOverDialog? GameOver;

    public static GamePreOverDialog? Find() => Panels.Find(PanelNames.Continue)?.GetComponent<GamePreOverDialog>();

    public void Show()
    {
        GameObject.SetActive(true);
        foreach (var button in new[] { FreeBtn, RewardBtn, PayBtn })
        {
            Widgets.SetActive(button, false);
        }
        Widgets.SetActive(SpinChoice.ForNow() switch
        {
            SpinButton.Free => FreeBtn,
            SpinButton.Video => RewardBtn,
            _ => PayBtn,
        }, true);
    }

    // Continue for coins; with too few nothing happens.
    public void Play()
    {
        if (PlayerEconomy.Current.Coins < ContinuePrice)
        {
            return;
        }
        InitScript.SpendCoins(ContinuePrice);
        Resume(ContinueMoves);
        BuyDone.ShowWith(BoostType.AddBallsBoost, 0, ContinueMoves, 1);
    }

    // Twelve more moves, granted rather than bought.
    public void GoOnFailed() => Resume(GoOnMoves);

    public void ShowLuckGift(bool free) => SpinNotOpened(free ? "free" : "paid");

    // The spin for a video: its reward opens the turntable; meanwhile the paid spin takes the button's place.
    public void OnRewardBtnClick()
    {
        ProgressHooks.Videos.Request(VideoSpinReward, 1);
        Widgets.SetActive(RewardBtn, false);
        Widgets.SetActive(PayBtn, true);
    }

    protected override void Awake() => MenuPanel.Of(GameObject)?.Closing += () => GameOver?.ShowGameOver();

    private void Resume(int moves)
    {
        ProgressHooks.Level.AddMoves(moves);
        Run?.Status = GameState.WaitAfterClose;
        GameObject.SetActive(false);
    }

    // Until the extra-balls turntable exists a spin opens nothing, so nothing is charged or counted for it.
    private static void SpinNotOpened(string kind) =>
        Runtime.Current.Log.Info($"[Luck] The {kind} spin of the extra-balls turntable opens nothing: the turntable is not built yet.");
}
