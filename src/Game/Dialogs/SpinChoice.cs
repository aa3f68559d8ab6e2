namespace BubbleForest.Dialogs;

using BubbleForest.Engine.Randomness;
using BubbleForest.Progress;
using BubbleForest.Turntable;

// Which spin the continue dialog offers: today's free one, else a video to players who do not buy (always
// when coins are short of a paid spin, otherwise half of the time), else a spin for coins.
public static class SpinChoice
{
    public const int PaidSpinPrice = 3;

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
        Choose(FreeSpin.Balls.AvailableToday, ProgressHooks.Videos, PlayerEconomy.Current.Coins, () => Rng.Value);
}
