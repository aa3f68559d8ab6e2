namespace BubbleForest.Board;

/// <summary>The launcher's boosts and pace, and the reward ball the combo bar offers it.</summary>
public sealed class LauncherState
{
    // The level's first ball may take a colour chosen for the level.
    public bool FirstBall { get; private set; } = true;

    public bool ThirdSlot { get; private set; }

    public bool StrongAim { get; private set; }

    // Seconds a ball takes from one slot to the next.
    public float SwapSeconds { get; private set; } = BoardTuning.SwapSeconds;

    // While it waits, balls put in the catapult take its code.
    public BallColor? ComboReward { get; private set; }

    // True once: for the level's first ball.
    public bool TakeFirstBall()
    {
        bool first = FirstBall;
        FirstBall = false;
        return first;
    }

    public void OpenThirdSlot() => ThirdSlot = true;

    public void StrengthenAim() => StrongAim = true;

    // The won level flings its balls at its own pace.
    public void SwapForWin() => SwapSeconds = BoardTuning.WinSwapSeconds;

    public void OfferReward(BallColor code) => ComboReward = code;

    public void WithdrawReward() => ComboReward = null;
}
