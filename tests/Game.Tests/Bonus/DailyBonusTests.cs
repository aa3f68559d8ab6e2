/*
 * Plays the daily bonus from stored claim to granted reward on the map's canvas. A test first
 * writes an earlier claim with ClaimedBefore, if it needs one, then calls OpenMap, which builds
 * the board and the acknowledgement and steps once so that the board can decide whether to show.
 * Sign then presses the button and waits out the grant. The clock is the settable Now, so tests
 * cross midnight by moving it and running past DailyBonus.RecheckSeconds.
 */
namespace BubbleForest.Tests.Bonus;

using BubbleForest.Bonus;
using BubbleForest.Engine.Scene;
using BubbleForest.Progress;
using BubbleForest.Progress.Dialogs;
using BubbleForest.Tests.Progress.Dialogs;

// The daily board on a canvas with the acknowledgement, over a holder with no coins, built the way the map builds it.
public sealed class DailyBonusTests : DialogTest
{
    private DailyBonus bonus = null!;
    private BuyDone done = null!;

    /// <summary>
    /// Usable only after OpenMap, which assigns the bonus.
    /// </summary>
    private GameObject Board => bonus.Dialog!;

    private void OpenMap(int coins = 0)
    {
        CreateReturningHolder(coins: coins);
        bonus = DailyBonusBuilder.Build(Canvas);
        done = BuyDoneBuilder.Build(Canvas);
        Host.Step();
    }

    /// <summary>
    /// The date is counted back from Now at the moment of the call, so a test with its own clock
    /// sets Now first. It must also run before OpenMap, whose first step reads the claim.
    /// </summary>
    private void ClaimedBefore(int daysAgo, int streakDay)
    {
        Store.SetString("SignAward", SignDate.Format(Now.AddDays(-daysAgo)));
        Store.SetInt("SignDays", streakDay);
    }

    /// <summary>
    /// The reward arrives GrantDelay seconds after the press, so the extra tenth makes sure it has
    /// landed before a test looks.
    /// </summary>
    private void Sign()
    {
        Settle();
        Press(Child(Board, "Fit/Panel/SignBtn"));
        Host.RunSeconds(DailyBonus.GrantDelay + 0.1f);
    }

    private bool Shows(int day, string part) => Child(Board, $"Fit/Panel/Day{day}/{part}").ActiveSelf;

    [Fact]
    public void A_first_start_shows_day_one_and_signing_grants_a_coin_with_the_offer_to_double_it()
    {
        OpenMap();
        Assert.True(Board.ActiveSelf);
        Assert.Equal(1, bonus.ShownDay);
        // Showing the board must store nothing; the date is written by signing.
        Assert.Equal("", Store.GetString("SignAward"));

        Sign();

        Assert.False(Board.ActiveSelf);
        Assert.Equal((1, "3/1/2024", 1), (PlayerEconomy.Current.Coins, Store.GetString("SignAward"), Store.GetInt("SignDays")));
        Assert.Contains("[Sign]1", Hooks.Events);
        Assert.True(done.GameObject.ActiveSelf);
        Assert.Equal("REWARD", Widgets.GetText(done.Title));
        Assert.True(done.DoubleAdObject!.ActiveSelf);
        Assert.Equal(1, done.DoubleCount);
    }

    // Yesterday's claim was the day before this one: the board marks the days before it and grants its reward.
    [Theory]
    [InlineData(2, 2, null)]
    [InlineData(4, 0, BoostType.AimBoost)]
    [InlineData(5, 4, null)]
    [InlineData(6, 5, null)]
    [InlineData(7, 10, null)]
    public void Each_day_of_the_streak_grants_its_reward(int day, int coins, BoostType? boost)
    {
        // A claim of day - 1 made yesterday makes this day due: for day 4 the store says day 3, so
        // days 1 to 3 carry the check and the light, and day 4 alone the today mark.
        ClaimedBefore(1, day - 1);
        OpenMap();
        for (int d = 1; d <= SignStreak.Days; d++)
        {
            Assert.Equal(d < day, Shows(d, DailyBonus.CheckName));
            Assert.Equal(d < day, Shows(d, DailyBonus.LightName));
            Assert.Equal(d == day, Shows(d, DailyBonus.TodayName));
        }

        Sign();

        // The holder starts with no coins, so the total is the reward itself. On day 4 it stays 0,
        // and the boost is counted under its enum name instead.
        Assert.Equal(coins, PlayerEconomy.Current.Coins);
        Assert.Equal(day, Store.GetInt("SignDays"));
        Assert.Contains("[Sign]" + day, Hooks.Events);
        if (boost is { } type)
        {
            Assert.Equal(1, Store.GetInt(type.ToString()));
            Assert.Equal(type, done.DoubleBoostType);
        }
        Assert.Equal("REWARD", Widgets.GetText(done.Title));
    }

    [Fact]
    public void Day_three_gives_a_rainbow_or_an_up_ball_drawn_on_the_gameplay_stream()
    {
        ClaimedBefore(1, 2);
        OpenMap();

        Sign();

        int color = Store.GetInt("ColorBallBoost");
        int up = Store.GetInt("UpBallBoost");
        // Either boost may be drawn, so the test asks for exactly one of the two and then expects
        // the offer to double to name that same one.
        Assert.Equal(1, color + up);
        Assert.Equal(0, PlayerEconomy.Current.Coins);
        Assert.Equal(color == 1 ? BoostType.ColorBallBoost : BoostType.UpBallBoost, done.DoubleBoostType);
    }

    [Fact]
    public void A_bonus_claimed_today_is_not_offered()
    {
        ClaimedBefore(0, 4);
        OpenMap();
        // Long enough for two repeat checks, so a board that came up late would be caught too.
        Host.RunSeconds(DailyBonus.RecheckSeconds * 2f + 0.5f);

        Assert.False(Board.ActiveSelf);
        Assert.Equal(4, Store.GetInt("SignDays"));
    }

    // Signed once in a run: later the same run, even on the next day, neither the board nor a sign grants more.
    [Fact]
    public void A_second_sign_in_one_run_does_nothing()
    {
        OpenMap();
        Sign();
        // Hidden by hand, so that finding it still hidden at the end proves no second reward was
        // announced.
        done.GameObject.SetActive(false);

        // By date alone day 2 would now be due; what holds it back is that this run has already
        // signed.
        Now = Now.AddDays(1);
        Host.RunSeconds(DailyBonus.RecheckSeconds + 0.5f);
        Assert.False(Board.ActiveSelf);
        // Called directly because the board is hidden and its button cannot be pressed.
        bonus.OnSign();
        Host.RunSeconds(DailyBonus.GrantDelay + 0.1f);

        Assert.Equal((1, "3/1/2024", 1), (PlayerEconomy.Current.Coins, Store.GetString("SignAward"), Store.GetInt("SignDays")));
        Assert.Single(Hooks.Events, e => e.StartsWith("[Sign]", StringComparison.Ordinal));
        Assert.False(done.GameObject.ActiveSelf);
    }

    // While the board waits, the checks of the same day find the same day and store nothing.
    [Fact]
    public void The_check_again_never_moves_an_unclaimed_day_on()
    {
        ClaimedBefore(1, 2);
        OpenMap();
        Assert.Equal(3, bonus.ShownDay);

        Host.RunSeconds(DailyBonus.RecheckSeconds * 3f + 0.5f);

        Assert.True(Board.ActiveSelf);
        // The shown day is 3 while the stored one stays 2. If a check saved the day it shows, the
        // next check would start from the wrong claim.
        Assert.Equal((3, 2), (bonus.ShownDay, Store.GetInt("SignDays")));
        Sign();
        Assert.Equal(3, Store.GetInt("SignDays"));
    }

    // Day 3 waits unclaimed into the next day: the streak is broken by then, and the board says day 1.
    [Fact]
    public void An_open_board_across_midnight_shows_the_day_the_new_date_gives()
    {
        // Two seconds before midnight. The claim below is then dated 29 February, day 2, which
        // makes day 3 due on 1 March. Ten seconds later it is 2 March, the claim is two days old,
        // and the streak falls back to day 1.
        Now = new DateTime(2024, 3, 1, 23, 59, 58, DateTimeKind.Local);
        ClaimedBefore(1, 2);
        OpenMap();
        Assert.Equal(3, bonus.ShownDay);

        Now = Now.AddSeconds(10);
        Host.RunSeconds(DailyBonus.RecheckSeconds + 0.5f);

        Assert.True(Board.ActiveSelf);
        Assert.Equal(1, bonus.ShownDay);
        Assert.True(Shows(1, DailyBonus.TodayName));
        // Day 1 was checked off while day 3 was showing, so the marks have to be redrawn along
        // with the number.
        Assert.False(Shows(1, DailyBonus.CheckName));
        Sign();
        Assert.Equal((1, "3/2/2024", 1), (PlayerEconomy.Current.Coins, Store.GetString("SignAward"), Store.GetInt("SignDays")));
    }

    // Claimed just before midnight in an earlier run: the new day brings the board up while the map is open.
    [Fact]
    public void A_day_that_begins_while_the_map_is_open_brings_the_board_up()
    {
        Now = new DateTime(2024, 3, 1, 23, 59, 58, DateTimeKind.Local);
        ClaimedBefore(0, 5);
        OpenMap();
        Assert.False(Board.ActiveSelf);

        // The claim of day 5 now dates from yesterday, so day 6 falls due without the map being
        // opened again.
        Now = Now.AddSeconds(10);
        Host.RunSeconds(DailyBonus.RecheckSeconds + 0.5f);

        Assert.True(Board.ActiveSelf);
        Assert.Equal(6, bonus.ShownDay);
    }

    [Fact]
    public void Closing_the_board_leaves_the_day_due_and_it_does_not_come_back_on_this_visit()
    {
        ClaimedBefore(1, 1);
        OpenMap();
        Settle();
        Press(Child(Board, "Fit/Panel/Close"));
        // Waits for the closing animation and then two repeat checks, which could otherwise bring
        // the board back.
        Host.RunSeconds(DialogPopup.OutSeconds + DailyBonus.RecheckSeconds * 2f);

        Assert.False(Board.ActiveSelf);
        Assert.Equal((1, 0), (Store.GetInt("SignDays"), PlayerEconomy.Current.Coins));
        // Nothing was stored on closing, so the streak still reports day 2 as due.
        Assert.Equal(2, DailyBonus.DueToday());
    }
}
