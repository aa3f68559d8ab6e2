namespace BubbleForest.Ads.Rewards;

using BubbleForest.Ads.Client;
using BubbleForest.Board;
using BubbleForest.Common;
using BubbleForest.Engine.Events;
using BubbleForest.Progress;
using BubbleForest.Progress.Dialogs;
using BubbleForest.Turntable;

/// <summary>
/// Grants the pending reward when a video has been watched to its end. The screen that offers a video sets
/// the pending reward first; it stays until a screen replaces it, so two completed videos grant it twice.
/// The reward event reaches the game on the main thread (the client hands it over), where the grant runs.
/// </summary>
public sealed class AdRewardController
{
    public const string BallSpinEvent = "[FreeOverSpin]";
    public const string LifeSpinEvent = "[Coin][Buy]FullLifes";
    public const int VideoCoins = 2;
    public const int CompleteCoins = 3;
    public const string ClosedEarlyLine = "[Ads] video closed before its end: no reward";

    private bool videoOnScreen;
    private bool earned;

    public AdRewardItem? RewardItem { get; set; }

    // What a DoubleReward doubles.
    public BoostType DoubleBoostType { get; set; }

    // Raised for the boosts a level starts with.
    public AtomicEvent<RewardArgs> Rewarded { get; } = new();

    // Opens the extra-balls wheel over the level's continue offer.
    public Action OpenBallTurntable { get; set; } = () => LuckyTurntable.Open(PrizeSet.MoreBall);

    // A video closed without its reward grants nothing; the pending reward waits for the next one.
    public void Listen(RewardVideoAdEvents events, AdReport report)
    {
        events.OnShow.Subscribe((_, _) => (videoOnScreen, earned) = (true, false));
        events.OnFinishWithReward.Subscribe((_, _) =>
        {
            earned = true;
            report.VideosRewarded++;
            Grant();
        });
        events.OnDismiss.Subscribe((_, _) =>
        {
            if (videoOnScreen && !earned)
            {
                report.VideosClosedEarly++;
                Debugger.Log(ClosedEarlyLine);
            }
            videoOnScreen = false;
        });
    }

    public void Grant()
    {
        if (RewardItem is not { } item)
        {
            return;
        }
        switch (item.Type)
        {
            case RewardedAdsType.AimBoost:
                Rewarded.Raise(this, new RewardArgs(item.Type));
                PendingRewards.Current.StrongAim = true;
                break;
            case RewardedAdsType.SwitchBoost:
                PendingRewards.Current.ThirdSlot = true;
                Rewarded.Raise(this, new RewardArgs(item.Type));
                break;
            case RewardedAdsType.TurnTableBall:
                ProgressHooks.Analytics.LogEvent(BallSpinEvent, new Dictionary<string, string> { ["adSpin"] = "1" });
                OpenBallTurntable();
                break;
            case RewardedAdsType.TurnTableLife:
                ProgressHooks.Analytics.LogEvent(LifeSpinEvent, new Dictionary<string, string> { ["adSpin"] = "1" });
                ProgressHooks.LifeTurnTable.Open();
                break;
            case >= RewardedAdsType.BoosterAim and <= RewardedAdsType.BoosterUp:
                GrantBoost((BoostType)(item.Type - RewardedAdsType.BoosterAim));
                break;
            case RewardedAdsType.RewardedCoins:
                PlayerEconomy.Current.Holder?.AddCoins(VideoCoins, 2, 2);
                break;
            case RewardedAdsType.CompleteRewardCoins:
                PlayerEconomy.Current.Holder?.AddCoinsWithoutPanel(CompleteCoins);
                MenuPanel.Of(Panels.Find(PanelNames.Complete))?.Close();
                break;
            case RewardedAdsType.DoubleReward:
                GrantAgain(item.Count);
                break;
        }
    }

    private static void GrantBoost(BoostType boost)
    {
        PlayerEconomy.Current.Holder?.BuyBoost(boost, 1, 0);
        BuyDone.ShowWith(boost, 0, 1, 1);
    }

    // The offered amount once more, by what was offered.
    private void GrantAgain(int count)
    {
        var holder = PlayerEconomy.Current.Holder;
        switch (DoubleBoostType)
        {
            case >= BoostType.AimBoost and <= BoostType.UpBallBoost:
                holder?.BuyBoost(DoubleBoostType, count, 0);
                break;
            case BoostType.AddBallsBoost:
                ProgressHooks.Level.AddMoves(count);
                ProgressHooks.Level.ResumeAfterClose();
                break;
            case BoostType.Coin:
                holder?.AddCoinsWithoutPanel(count);
                break;
            case BoostType.LIFE:
                InitScript.AddLife(count);
                break;
        }
    }
}
