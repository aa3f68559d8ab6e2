/*
 * Moves coins and boosts between the running level, the economy in memory and the store. For
 * boosts the store leads: BuyBoost and SpendBoost change the stored count first and then call
 * ReloadBoosts, which copies it into the fields that CountOf reads. Extra moves stay outside that
 * reload, so SpendBoost lowers their field itself. Coins go through SetCoins, which sets the
 * balance in memory and hands it to the data manager.
 */
namespace BubbleForest.Progress;

using System.Globalization;
using BubbleForest.Common;

// Economy.Coins and boosts; every change is persisted with a flush.
public sealed partial class InitScript
{
    public const string CoinBuyEvent = "[Coin][Buy]";
    public const int ExtraMoves = 5;

    // Load order of the stored counts; the log lists them in display order instead.
    private static readonly BoostType[] ReloadOrder =
    [
        BoostType.SwitchBallsBoost, BoostType.ColorBallBoost, BoostType.AimBoost,
        BoostType.BombBallBoost, BoostType.LineBallBoost, BoostType.UpBallBoost,
    ];

    public void AddCoins(int count, int dlgtype, int btnType)
    {
        AddCoinsWithoutPanel(count);
        BuyDone.ShowWith(BoostType.Coin, dlgtype, count, btnType);
    }

    /// <summary>
    /// Without a coin counter or its animation the balance still changes; only the bounce is left
    /// out.
    /// </summary>
    public void AddCoinsWithoutPanel(int count)
    {
        SetCoins(Economy.Coins + count);
        CoinsText?.GetComponent<IWidgetAnimation>()?.Play();
    }

    // Callers check the balance first.
    public static void SpendCoins(int count)
    {
        if (count >= 1)
        {
            ProgressHooks.Sound.Play(Clips.Coin);
        }
        SetCoins(Economy.Coins - count);
    }

    /// <summary>
    /// The price covers the whole purchase: count 3 at price 20 adds 3 and takes 20 coins. A price
    /// of 0 grants the goods with no coin sound and no buy event. Full lives ignore the count.
    /// </summary>
    public void BuyBoost(BoostType type, int count, int price)
    {
        SpendCoins(price);
        if (type == BoostType.FullLifes)
        {
            RestoreLives();
        }
        else
        {
            AddStoredCount(type, count);
        }
        Debugger.Log("[Boost][AfterBuy]" + type + "," + ProgressKeys.Boost(type).Read().ToString(CultureInfo.InvariantCulture));
        if (price >= 1)
        {
            ProgressHooks.Analytics.LogEvent(CoinBuyEvent + type);
        }
        ReloadBoosts();
    }

    public void SpendBoost(BoostType type)
    {
        var level = ProgressHooks.Level;
        if (ChangesWaitingBall(type) && level.WaitingBallIsSpecial)
        {
            // Leaves before the sound, the flag and the store are touched, so a special ball
            // already waiting costs no boost.
            return;
        }
        ProgressHooks.Sound.Play(Clips.PopupIn);
        BoostActivated = true;
        int used = Apply(type, level);
        var key = ProgressKeys.Boost(type);
        // A boost that did not take reports 0 used and leaves the count alone; the floor keeps a
        // stored 0 at 0 when 1 is used.
        key.Write(Math.Max(0, key.Read() - used));
        ProgressStore.Flush();
        // Extra moves are never loaded from the store, so the count held now is what drops.
        if (type == BoostType.AddBallsBoost)
        {
            AddBallsBoost = Math.Max(0, AddBallsBoost - used);
        }
        ReloadBoosts();
    }

    public void ReloadBoosts()
    {
        foreach (var type in ReloadOrder)
        {
            SetCount(type, LoadCount(type));
        }
        Debugger.Log("[Boost]" + string.Join(",", AimLineBoost, SwitchBallsBoost, ColorBallBoost, BombBallBoost, LineBallBoost, UpBallBoost));
    }

    /// <summary>
    /// Answers from the fields, not the store; types without a count here, such as coins or full
    /// lives, give 0.
    /// </summary>
    public int CountOf(BoostType type) => type switch
    {
        BoostType.AimBoost => AimLineBoost,
        BoostType.SwitchBallsBoost => SwitchBallsBoost,
        BoostType.ColorBallBoost => ColorBallBoost,
        BoostType.BombBallBoost => BombBallBoost,
        BoostType.LineBallBoost => LineBallBoost,
        BoostType.UpBallBoost => UpBallBoost,
        BoostType.AddBallsBoost => AddBallsBoost,
        _ => 0,
    };

    /// <summary>
    /// Named by exclusion, so a type added later counts as one that changes the waiting ball.
    /// </summary>
    private static bool ChangesWaitingBall(BoostType type) =>
        type is not (BoostType.AimBoost or BoostType.SwitchBallsBoost or BoostType.AddBallsBoost);

    private static int Apply(BoostType type, ILevelPlay level)
    {
        switch (type)
        {
            case BoostType.AddBallsBoost:
                level.AddMoves(ExtraMoves);
                return 1;
            // The guarded case has to stand before the plain one: with the third ball already on
            // it returns 0, and no boost is spent.
            case BoostType.SwitchBallsBoost when level.ThirdBallEnabled:
                return 0;
            case BoostType.SwitchBallsBoost:
                level.EnableThirdBall();
                return 1;
            default:
                return level.ApplyBoost(type);
        }
    }

    private static void SetCoins(int coins)
    {
        Economy.Coins = coins;
        Data.SetCoins(Economy.Coins);
    }

    /// <summary>
    /// Changes the store alone; the matching field stays behind until ReloadBoosts runs.
    /// </summary>
    private static void AddStoredCount(BoostType type, int count)
    {
        var key = ProgressKeys.Boost(type);
        key.Write(key.Read() + count);
        ProgressStore.Flush();
    }

    // A negative count (a damaged store) is repaired to 0 on load.
    private static int LoadCount(BoostType type)
    {
        var key = ProgressKeys.Boost(type);
        int count = key.Read();
        if (count >= 0)
        {
            return count;
        }
        key.Write(0);
        ProgressStore.Flush();
        return 0;
    }

    private void SetCount(BoostType type, int count)
    {
        switch (type)
        {
            case BoostType.AimBoost: AimLineBoost = count; break;
            case BoostType.SwitchBallsBoost: SwitchBallsBoost = count; break;
            case BoostType.ColorBallBoost: ColorBallBoost = count; break;
            case BoostType.BombBallBoost: BombBallBoost = count; break;
            case BoostType.LineBallBoost: LineBallBoost = count; break;
            case BoostType.UpBallBoost: UpBallBoost = count; break;
        }
    }
}
