/*
 * Checks the LifeCounter component, which shows FULL or the time to the next life and moves the
 * lives and timer in PlayerEconomy.Current as the host steps. A test creates the holder first so
 * that the economy is loaded, then sets the timer and exit time, and adds the counter last. The
 * counter's first step credits the time since DateOfExit, and later frames run the timer down.
 * Changing Now alters the time away, while stepping frames alters the timer.
 */
namespace BubbleForest.Tests.Progress;

using BubbleForest.Engine.Scene;
using BubbleForest.Progress;

public sealed class LifeCounterTests : ProgressTest
{
    /// <summary>
    /// Fractions are cut off, not rounded: 125.7 s becomes 125, which is 2 minutes and 5 seconds,
    /// and 59.99 stays below a minute. Negative time reads as zero.
    /// </summary>
    [Theory]
    [InlineData(125.7f, "02:05")]
    [InlineData(900f, "15:00")]
    [InlineData(59.99f, "00:59")]
    [InlineData(-3f, "00:00")]
    public void Time_left_reads_as_minutes_and_seconds(float seconds, string text) =>
        Assert.Equal(text, LifeCounter.TimeText(seconds));

    [Fact]
    public void Full_lives_read_FULL()
    {
        CreateReturningHolder(lives: 8);
        var counter = CreateCounter();

        Host.Step();

        Assert.Equal("FULL", Widgets.GetText(counter.GameObject));
        Assert.False(counter.StartTimer);
    }

    [Fact]
    public void The_counter_catches_up_then_runs_and_shows_the_time_to_the_next_life()
    {
        CreateReturningHolder(lives: 3);
        PlayerEconomy.Current.RestLifeTimer = 300f;
        // 30 minutes are 1800 s. The first 300 finish the running timer, the next 900 give a
        // second life, and the remaining 600 leave 300 s to wait, so 3 lives become 5. The frame
        // itself then takes a little off, hence 04:59.
        PlayerEconomy.Current.DateOfExit = ExitTime.ToText(Now.AddMinutes(-30));
        var counter = CreateCounter();

        Host.Step();

        Assert.True(counter.StartTimer);
        Assert.Equal(5, PlayerEconomy.Current.Lives);
        Assert.Equal("04:59", Widgets.GetText(counter.GameObject));
        Assert.Equal("04:59", PlayerEconomy.Current.TimeForReps);
    }

    [Fact]
    public void Away_long_enough_fills_every_life_and_shows_FULL()
    {
        CreateReturningHolder(lives: 2);
        // Three hours are 10800 s, while the six missing lives need at most 5400, so the cap is
        // reached and the timer is cleared to 0.
        PlayerEconomy.Current.DateOfExit = ExitTime.ToText(Now.AddHours(-3));
        var counter = CreateCounter();

        Host.Step();

        Assert.Equal((8, 0f), (PlayerEconomy.Current.Lives, PlayerEconomy.Current.RestLifeTimer));
        Assert.Equal("FULL", Widgets.GetText(counter.GameObject));
    }

    // After the counter filled every life, a life spent on the same screen waits a full interval:
    // the old exit time must not refill it.
    [Fact]
    public void A_life_spent_after_the_counter_filled_all_lives_is_not_refilled_from_the_old_exit()
    {
        CreateReturningHolder(lives: 2);
        PlayerEconomy.Current.DateOfExit = ExitTime.ToText(Now.AddHours(-3));
        var counter = CreateCounter();
        Host.Step();
        Now = Now.AddSeconds(1);

        InitScript.SpendLife(1);
        Host.Step();

        Assert.Equal(7, PlayerEconomy.Current.Lives);
        // The prefix accepts 14:50 to 14:59, so the length of a frame and the extra second don't
        // matter.
        Assert.StartsWith("14:5", Widgets.GetText(counter.GameObject));
    }

    [Fact]
    public void A_life_is_added_in_the_frame_the_timer_reaches_one_second()
    {
        CreateReturningHolder(lives: 6);
        PlayerEconomy.Current.RestLifeTimer = 1.5f;
        // An exit time of now gives the first step nothing to credit, so what follows is the work
        // of the frame timer.
        PlayerEconomy.Current.DateOfExit = ExitTime.ToText(Now);
        CreateCounter();
        Host.Step();
        Assert.Equal(6, PlayerEconomy.Current.Lives);

        // The timer starts at 1.5 s and has to pass 1 s, not 0, within these frames. The new
        // interval of 900 s is added to what is left, which is why the range below is centred on
        // 900.
        Host.RunFrames(30);

        Assert.Equal(7, PlayerEconomy.Current.Lives);
        Assert.InRange(PlayerEconomy.Current.RestLifeTimer, 899f, 901f);
    }

    [Fact]
    public void Pause_and_disable_stamp_the_exit_and_resume_resynchronises()
    {
        CreateReturningHolder(lives: 6);
        PlayerEconomy.Current.DateOfExit = ExitTime.ToText(Now);
        var counter = CreateCounter();
        Host.Step();
        Now = Now.AddMinutes(1);

        Host.Runtime.SetPaused(true);
        Assert.Equal(ExitTime.ToText(Now), PlayerEconomy.Current.DateOfExit);
        Host.Runtime.SetPaused(false);
        // Resuming clears StartTimer, the flag that was seen set after a catch-up in the test
        // above.
        Assert.False(counter.StartTimer);

        // Another minute makes the expected stamp differ from the one made by the pause, so the
        // last assertion can't pass on the old value.
        Now = Now.AddMinutes(1);
        counter.GameObject.SetActive(false);
        Assert.Equal(ExitTime.ToText(Now), PlayerEconomy.Current.DateOfExit);
    }

    private static LifeCounter CreateCounter()
    {
        var counter = new GameObject("LifeTime").AddComponent<LifeCounter>();
        return counter;
    }
}
