namespace BubbleForest.Dialogs;

using BubbleForest.Board;
using BubbleForest.Engine.Scene;
using BubbleForest.Progress;
using BubbleForest.Progress.Dialogs;
using BubbleForest.Turntable;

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
    public const string FreeSpinEvent = "[FreeOverSpin]";
    public const string PaidSpinEvent = "[MoneyOverSpin]";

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

    // A spin of the extra-balls wheel: today's free one, or one for coins (short of them nothing happens). It is
    // counted or charged only when the wheel opens.
    public void ShowLuckGift(bool free)
    {
        if (LuckyTurntable.Find() is not { } wheel || wheel.GameObject.ActiveSelf
            || (free ? !FreeSpin.Balls.AvailableToday : PlayerEconomy.Current.Coins < SpinChoice.PaidSpinPrice))
        {
            return;
        }
        if (free)
        {
            FreeSpin.Balls.Record();
            ProgressHooks.Analytics.LogEvent(FreeSpinEvent, new Dictionary<string, string> { ["freeSpin"] = "1" });
        }
        else
        {
            InitScript.SpendCoins(SpinChoice.PaidSpinPrice);
            ProgressHooks.Analytics.LogEvent(PaidSpinEvent);
        }
        wheel.Show(PrizeSet.MoreBall);
    }

    // The spin for a video: its reward opens the turntable; meanwhile the paid spin takes the button's place.
    public void OnRewardBtnClick()
    {
        ProgressHooks.Videos.Request(VideoSpinReward, 1);
        Widgets.SetActive(RewardBtn, false);
        Widgets.SetActive(PayBtn, true);
    }

    // What the wheel gave: balls play on; none leaves this offer up, with its spin chosen again (today's free
    // one is used by now).
    public void TakeSpinBalls(int balls)
    {
        if (balls == 0)
        {
            Show();
            return;
        }
        Resume(balls);
    }

    protected override void Awake() => MenuPanel.Of(GameObject)?.Closing += () => GameOver?.ShowGameOver();

    private void Resume(int moves)
    {
        ProgressHooks.Level.AddMoves(moves);
        Run?.Status = GameState.WaitAfterClose;
        GameObject.SetActive(false);
    }
}
