namespace BubbleForest.Turntable;

using BubbleForest.Progress;

// What a prize grants, and how it is acknowledged, for each prize set.
public static class TurntableAwards
{
    public static void Grant(PrizeSet set, int prize, Action<int>? ballsWon)
    {
        switch (set)
        {
            case PrizeSet.Life:
                InitScript.AddLife(prize);
                var economy = PlayerEconomy.Current;
                BuyDone.Show(economy.Lives >= economy.LifeCap ? BoostType.FullLifes : BoostType.LIFE, 0, prize);
                break;
            case PrizeSet.MoreBall:
                // The level decides what no balls means (its offer stays open); more balls play on.
                ballsWon?.Invoke(prize);
                if (prize > 0 && ProgressHooks.Videos.IsReady)
                {
                    BuyDone.ShowWith(BoostType.AddBallsBoost, 0, prize, 1);
                }
                break;
            default:
                PlayerEconomy.Current.Holder?.AddCoins(prize, 1, 1);
                break;
        }
    }
}
