/*
 * Checks the arithmetic of lives: spending and adding through InitScript, the credit for time away
 * in LifeClock.CheckPassedTime and InitScript.CheckLifeToAdd, and the countdown in
 * LifeClock.TimeCount. These work on PlayerEconomy.Current, which a new holder fills from the
 * store, so timer and exit time are set after the holder is created. A life takes 900 s, the cap
 * is 8 unless the store holds another, and the timer counts the seconds to the next life, with 0
 * when none is running.
 */
namespace BubbleForest.Tests.Progress;

using BubbleForest.Progress;

public sealed class LivesTests : ProgressTest
{
    private const string Noon = "2024-03-01T12:00:00.000";

    [Fact]
    public void Spending_the_last_life_reports_running_out_and_a_further_spend_does_nothing()
    {
        CreateReturningHolder(lives: 1);

        InitScript.SpendLife(1);
        // At 0 lives a further spend must not go negative or log the event a second time.
        InitScript.SpendLife(1);

        Assert.Equal(0, PlayerEconomy.Current.Lives);
        Assert.Equal(0, Store.SavedInt("Lifes"));
        Assert.Equal(["[OutOfLives]"], Hooks.Events);
    }

    /// <summary>
    /// The last row guards against overflow: 8 plus int.MaxValue would wrap to a negative number if
    /// it were summed as an int before the cap is applied.
    /// </summary>
    [Theory]
    [InlineData(3, 2, 5)]
    [InlineData(7, 4, 8)]
    [InlineData(8, int.MaxValue, 8)]
    public void Added_lives_stop_at_the_cap(int lives, int added, int after)
    {
        CreateReturningHolder(lives);

        InitScript.AddLife(added);

        Assert.Equal(after, Store.SavedInt("Lifes"));
    }

    [Fact]
    public void Reading_lives_above_a_lowered_cap_clamps_and_persists_them()
    {
        Store.SetInt("life_limit_string", 5);
        CreateReturningHolder(lives: 8);

        // Reading has a side effect here: the clamped value is returned and also saved.
        Assert.Equal(5, InitScript.GetLife());
        Assert.Equal(5, Store.SavedInt("Lifes"));
    }

    // 3 of 8 lives and 300 s on the timer, back after a while.
    [Theory]
    [InlineData(70, true, 8, 600f)]
    [InlineData(80, false, 8, 0f)]
    [InlineData(30, true, 5, 300f)]
    [InlineData(4, true, 3, 60f)]
    public void The_time_away_is_credited_on_return(int minutesAway, bool runs, int lives, float timer)
    {
        // The timer's 300 s are used up first, then 900 s for each further life. 70 minutes are
        // 4200 s: one life after 300, four more from the next 3600, and 300 s into another
        // interval, which leaves 600 and a running timer even at 8 lives. 80 minutes would give a
        // ninth life, so the timer is cleared and the result is false. 4 minutes only shorten the
        // wait, from 300 to 60.
        StartAway(lives: 3, timer: 300f, minutesAway);

        Assert.Equal(runs, LifeClock.CheckPassedTime());
        Assert.Equal((lives, timer), (PlayerEconomy.Current.Lives, PlayerEconomy.Current.RestLifeTimer));
        Assert.Equal(lives, Store.GetInt("Lifes"));
    }

    /// <summary>
    /// The year-one text has the right format but still counts as missing. In these cases no time
    /// is credited, and the exit time is replaced with the current clock.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("0001-01-01T00:00:00.000")]
    [InlineData("3/1/2024 11:00:00 AM")]
    [InlineData("garbage")]
    public void An_exit_time_that_is_missing_or_unreadable_counts_as_now(string stored)
    {
        CreateReturningHolder(lives: 3);
        PlayerEconomy.Current.RestLifeTimer = 300f;
        PlayerEconomy.Current.DateOfExit = stored;

        Assert.True(LifeClock.CheckPassedTime());
        Assert.Equal((3, 300f), (PlayerEconomy.Current.Lives, PlayerEconomy.Current.RestLifeTimer));
        Assert.Equal(Noon, PlayerEconomy.Current.DateOfExit);
    }

    [Fact]
    public void A_clock_turned_back_adds_nothing_and_lengthens_the_wait_up_to_the_cap()
    {
        // A negative time away puts the exit an hour after the clock. The elapsed time is then
        // -3600 s, and taking it off the timer gives 300 + 3600 = 3900.
        StartAway(lives: 3, timer: 300f, minutesAway: -60);

        LifeClock.CheckPassedTime();

        Assert.Equal((3, 3900f), (PlayerEconomy.Current.Lives, PlayerEconomy.Current.RestLifeTimer));
        PlayerEconomy.Current.RestLifeTimer = 300f;
        // A whole day back would add at least 86400 s, so the wait stops at 7200.
        Now = Now.AddDays(-1);
        LifeClock.CheckPassedTime();
        Assert.Equal(7200f, PlayerEconomy.Current.RestLifeTimer);
    }

    /// <summary>
    /// In the second row 1.2 - 0.25 = 0.95 is below one second, so a life is added and 900 goes on
    /// top of the remainder, giving 900.95. In the third row a timer at 0 is first set to 900, and
    /// that frame takes nothing off it.
    /// </summary>
    [Theory]
    [InlineData(10f, 0.5f, 9.5f, 5)]
    [InlineData(1.2f, 0.25f, 900.95f, 6)]
    [InlineData(0f, 0.5f, 900f, 5)]
    public void A_frame_step_runs_the_timer_and_adds_a_life_when_it_reaches_one_second(float timer, float frame, float timerAfter, int lives)
    {
        CreateReturningHolder(lives: 5);
        PlayerEconomy.Current.RestLifeTimer = timer;

        LifeClock.TimeCount(frame);

        Assert.Equal(timerAfter, PlayerEconomy.Current.RestLifeTimer, 3);
        Assert.Equal(lives, PlayerEconomy.Current.Lives);
    }

    [Fact]
    public void With_full_lives_the_timer_cycles_without_adding_lives()
    {
        CreateReturningHolder(lives: 8);
        PlayerEconomy.Current.RestLifeTimer = 0.5f;

        LifeClock.TimeCount(1f);
        // At the cap, crossing one second adds neither a life nor a new interval, so the timer
        // falls to -0.5. The next call finds it at or below zero and restarts it at 900.
        Assert.Equal((8, -0.5f), (PlayerEconomy.Current.Lives, PlayerEconomy.Current.RestLifeTimer));
        LifeClock.TimeCount(1f);
        Assert.Equal(900f, PlayerEconomy.Current.RestLifeTimer);
    }

    // The retry command's catch-up, from 3 of 8 lives.
    [Theory]
    [InlineData(300f, 30, 5, 300f, true)]
    [InlineData(300f, 80, 8, 0f, true)]
    [InlineData(300f, 4, 3, 300f, false)]
    [InlineData(0f, 20, 4, 600f, true)]
    public void The_retry_catch_up_adds_due_lives_and_restarts_the_exit_time(float timer, int minutesAway, int lives, float timerAfter, bool restamped)
    {
        StartAway(lives: 3, timer, minutesAway);
        var exit = PlayerEconomy.Current.DateOfExit;

        // Unlike CheckPassedTime, this leaves everything alone when no life is due: after 4
        // minutes the timer stays at 300 and the old exit time is kept, so the waiting time is not
        // lost. With no timer running, 20 minutes are 1200 s: one life, then 300 s into the next
        // interval, which leaves 600.
        InitScript.CheckLifeToAdd();

        Assert.Equal((lives, timerAfter), (PlayerEconomy.Current.Lives, PlayerEconomy.Current.RestLifeTimer));
        Assert.Equal(restamped ? Noon : exit, PlayerEconomy.Current.DateOfExit);
        Assert.Equal(restamped ? Noon : "", Store.GetString("DateOfExit"));
    }

    [Fact]
    public void The_retry_catch_up_stamps_a_missing_exit_time_in_the_store()
    {
        CreateReturningHolder(lives: 3);
        PlayerEconomy.Current.DateOfExit = "";

        InitScript.CheckLifeToAdd();

        Assert.Equal(Noon, Store.GetString("DateOfExit"));
        Assert.Equal(3, PlayerEconomy.Current.Lives);
    }

    /// <summary>
    /// The text carries three decimals of a second, so 999 ms tests the finest part that it holds.
    /// </summary>
    [Theory]
    [InlineData(2024, 3, 1, 23, 59, 59, 999)]
    [InlineData(1999, 12, 31, 0, 0, 0, 0)]
    public void Exit_times_read_back_exactly(int y, int mo, int d, int h, int mi, int s, int ms)
    {
        var time = new DateTime(y, mo, d, h, mi, s, ms);

        Assert.True(ExitTime.TryParse(ExitTime.ToText(time), out var back));
        Assert.Equal(time, back);
    }

    /// <summary>
    /// The holder comes first because its loading would overwrite a timer or exit time set earlier.
    /// A negative minutesAway puts the exit in the future.
    /// </summary>
    private void StartAway(int lives, float timer, int minutesAway)
    {
        CreateReturningHolder(lives);
        PlayerEconomy.Current.RestLifeTimer = timer;
        PlayerEconomy.Current.DateOfExit = ExitTime.ToText(Now.AddMinutes(-minutesAway));
    }
}
