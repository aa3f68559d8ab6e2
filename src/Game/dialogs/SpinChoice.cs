namespace BubbleForest.Dialogs;

using BubbleForest.Engine.Randomness;
using BubbleForest.Engine.Timing;
using BubbleForest.Progress;

// Which spin the continue dialog offers: today's free one, else a video to players who do not buy (always
// when coins are short of a paid spin, otherwise half of the time), else a spin for coins.
public static class SpinChoice
{
    public const int PaidSpinPrice = 3;
    public const int FreeSpinsInAll = 3;

    public static SpinButton Choose(bool freeToday, IVideoOffers videos, int coins, Func<float> toss)
    {
        if (freeToday)
        {
            return SpinButton.Free;
        }
        bool offerVideo = !videos.IsWillingToPay && videos.IsReady && (coins < PaidSpinPrice || toss() < 0.5f);
        return offerVideo ? SpinButton.Video : SpinButton.Paid;
    }

    public static SpinButton ForNow() =>
        Choose(FreeSpinToday(), ProgressHooks.Videos, PlayerEconomy.Current.Coins, () => Rng.Value);

    // One free spin a calendar day, and no more than three in all.
    public static bool FreeSpinToday() =>
        WallClock.Now.DayOfYear != ProgressKeys.LastDayBallTurnTable.Read()
        && ProgressKeys.FreeBallTurnTableCount.Read() <= FreeSpinsInAll;
}
