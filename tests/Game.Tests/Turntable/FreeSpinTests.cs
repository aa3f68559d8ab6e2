/*
 * Checks the two kinds of free spin, for lives and for balls, against a clock the test sets
 * through Now. Each kind keeps its last day and its count under its own pair of store keys, so
 * every test runs once for each kind. A spin is refused on the day it was used and for good once
 * InAll have been used.
 */
namespace BubbleForest.Tests.Turntable;

using BubbleForest.Tests.Progress;
using BubbleForest.Turntable;

public sealed class FreeSpinTests : ProgressTest
{
    public static TheoryData<bool> Kinds => new() { true, false };

    private static FreeSpin Kind(bool lives) => lives ? FreeSpin.Lives : FreeSpin.Balls;

    private static (string LastDay, string Count) Keys(bool lives) =>
        lives ? ("lastday_life", "free_luck_turntable_count_life") : ("lastday", "free_luck_turntable_count");

    // Day 100 of 2024 is 9 April.
    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_free_spin_used_on_day_100_is_stored_and_the_next_is_free_from_the_following_day(bool lives)
    {
        Now = new DateTime(2024, 4, 9, 18, 0, 0, DateTimeKind.Local);
        var spin = Kind(lives);
        Assert.True(spin.AvailableToday);

        spin.Record();

        var (lastDay, count) = Keys(lives);
        // The count reads one more than the spins used: 2 after the first.
        Assert.Equal((100, 2), (Store.GetInt(lastDay), Store.GetInt(count)));
        Assert.Equal(2, Store.SavedInt(count));
        Assert.False(spin.AvailableToday);
        Assert.True(Kind(!lives).AvailableToday);
        // Midnight is only six hours after the spin, so the calendar day decides and not a span of
        // 24 hours.
        Now = Now.AddDays(1).Date;
        Assert.True(spin.AvailableToday);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Three_free_spins_in_all_then_never_again(bool lives)
    {
        var spin = Kind(lives);
        for (int day = 0; day < FreeSpin.InAll; day++)
        {
            Assert.True(spin.AvailableToday);
            spin.Record();
            // Moving on a day rules out the daily limit, leaving the total as the only reason for
            // the refusal below.
            Now = Now.AddDays(1);
        }

        Assert.False(spin.AvailableToday);
        Now = Now.AddDays(30);
        Assert.False(spin.AvailableToday);
        Assert.Equal(FreeSpin.InAll + 1, Store.GetInt(Keys(lives).Count));
    }
}
