namespace BubbleForest.Progress;

using System.Globalization;
using BubbleForest.Engine.Scene;

// What the economy does while the services around it are not plugged in: no analytics, no sound,
// no videos, no turntable, no running level; dialogs close by hiding and coin buys go straight through.
public class StandaloneHooks : IProgressAnalytics, IProgressSound, IVideoOffers, ILifeTurnTable, IShopCommands, ILevelPlay, ILevelSelection
{
    public const string NoReward = "";

    public static readonly string[] BoosterVideoRewards =
        ["BoosterAim", "BoosterSwitch", "BoosterColor", "BoosterBomb", "BoosterLine", "BoosterUp"];

    public virtual void LogEvent(string name, IReadOnlyDictionary<string, string>? parameters = null) { }

    public virtual void Play(string clip) { }

    public virtual void SetEffectsVolume(float volume) { }

    public virtual bool IsReady => false;

    public virtual bool IsWillingToPay => false;

    public virtual void Request(string reward, int count) { }

    public virtual void SetDoubleType(BoostType type) { }

    public virtual bool FreeSpinAvailable => false;

    public virtual void UseFreeSpin() { }

    public virtual void Open() { }

    public virtual void Close(GameObject dialog)
    {
        Dialogs.MenuPanel.Of(dialog)?.RaiseClosing();
        dialog.SetActive(false);
    }

    public virtual void BuyBoost(BoostType type, int count, int price) => BuyWithCoins(type, count, price, spendExtraMoves: true);

    public virtual void MapBuyBoost(BoostType type, int count, int price) => BuyWithCoins(type, count, price, spendExtraMoves: false);

    // A boost's own video for the six boosts; any other goods ask for a video that promises nothing. It goes
    // through the videos every other offer uses, then the shop closes.
    public virtual void BuyBoostByVideo(BoostType type)
    {
        ProgressHooks.Sound.Play(Clips.Tap);
        ProgressHooks.Videos.Request(type <= BoostType.UpBallBoost ? BoosterVideoRewards[(int)type] : NoReward, 1);
        BoostShop.CloseShown();
    }

    public virtual bool InLevel => false;

    public virtual bool IsPlaying => false;

    public virtual void Pause() { }

    public virtual void ResumeAfterClose() { }

    public virtual int Moves => 0;

    public virtual int Score => 0;

    public virtual Target Mode => Target.Top;

    public virtual int GoalProgress => 0;

    public virtual int GoalTotal => 0;

    public virtual bool WaitingBallIsSpecial => false;

    public virtual void AddMoves(int moves) { }

    public virtual bool ThirdBallEnabled => false;

    public virtual void EnableThirdBall() { }

    public virtual int ApplyBoost(BoostType type) => 0;

    public virtual void ClaimClosingTap() { }

    public virtual bool PointerOverUI => false;

    public virtual void ThroughUpdateGate(Action open) => open();

    // Only the mode line matters here; the board's parser reads the rest.
    public virtual Target ModeOf(int level)
    {
        var text = Resources.LoadText("Levels/" + level.ToString(CultureInfo.InvariantCulture)) ?? "";
        foreach (var line in text.Split('\n'))
        {
            if (line.StartsWith("MODE ", StringComparison.Ordinal)
                && int.TryParse(line.AsSpan(5), NumberStyles.Integer, CultureInfo.InvariantCulture, out int mode)
                && Enum.IsDefined((Target)mode))
            {
                return (Target)mode;
            }
        }
        return Target.Top;
    }

    private static void BuyWithCoins(BoostType type, int count, int price, bool spendExtraMoves)
    {
        var holder = PlayerEconomy.Current.Holder;
        if (holder is null || PlayerEconomy.Current.Coins < price)
        {
            return;
        }
        holder.BuyBoost(type, count, price);
        bool extraMoves = spendExtraMoves && type == BoostType.AddBallsBoost;
        if (extraMoves)
        {
            holder.SpendBoost(type);
        }
        BoostShop.CloseShown();
        BuyDone.Show(type, 0, extraMoves ? 5 : count);
    }
}
