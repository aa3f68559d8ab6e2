/*
 * Checks which button the turntable offers for one spin, and whether the day's free spin is there.
 * SpinChoice.Choose gets the free flag, the hooks, the coins and a toss function, so a row can fix
 * the random part. FreeSpin reads the last day and a count from the store, which the second test
 * fills first.
 */
namespace BubbleForest.Tests.Dialogs;

using BubbleForest.Dialogs;
using BubbleForest.Tests.Progress;
using BubbleForest.Turntable;

public sealed class SpinChoiceTests : ProgressTest
{
    [Theory]
    // Today's free spin comes first, whatever the coins and videos.
    [InlineData(true, false, true, 0, 0.9f, SpinButton.Free)]
    // Short of a paid spin with a video ready: always the video, no coin toss.
    [InlineData(false, false, true, 2, float.NaN, SpinButton.Video)]
    [InlineData(false, false, true, 20, 0.3f, SpinButton.Video)]
    [InlineData(false, false, true, 20, 0.7f, SpinButton.Paid)]
    [InlineData(false, false, false, 0, float.NaN, SpinButton.Paid)]
    [InlineData(false, true, true, 0, float.NaN, SpinButton.Paid)]
    public void One_spin_is_offered_free_then_for_a_video_then_for_coins(bool free, bool willingToPay, bool videoReady, int coins, float toss, SpinButton expected)
    {
        (Hooks.WillingToPay, Hooks.VideoReady) = (willingToPay, videoReady);

        // NaN marks the rows that must be decided without chance: the function then throws if it
        // is called. With 20 coins and a video ready, 0.3 gives the video and 0.7 the paid spin.
        var chosen = SpinChoice.Choose(free, Hooks, coins, () => float.IsNaN(toss) ? throw new InvalidOperationException("no toss wanted") : toss);

        Assert.Equal(expected, chosen);
    }

    [Theory]
    [InlineData(null, 1, true)]
    [InlineData(-1, 3, true)]
    [InlineData(0, 2, false)]
    [InlineData(-1, 4, false)]
    public void A_free_spin_is_there_once_a_day_and_three_times_in_all(int? lastSpinDaysAgo, int countKey, bool available)
    {
        // Null leaves the key unset, as for a player who has not spun yet.
        if (lastSpinDaysAgo is int days)
        {
            Store.SetInt("lastday", Now.DayOfYear + days);
        }
        // A count of 3 still allows a spin and 4 does not, even when the last one was yesterday.
        Store.SetInt("free_luck_turntable_count", countKey);

        Assert.Equal(available, FreeSpin.Balls.AvailableToday);
    }
}
