/*
 * Sets a flag on PendingRewards.Current before the scene loads, which PlayFixture.After does
 * through its callback, and then checks that the flag is cleared and that the launcher has taken
 * the reward over.
 */
namespace BubbleForest.Tests.Play;

using BubbleForest.Board;

// Rewards bought before a level reach the level once it has scrolled into place.
public sealed class PendingRewardTests
{
    [Fact]
    public void A_third_slot_bought_before_the_level_holds_a_ball_and_the_queue_moves_through_all_three()
    {
        var level = PlayFixture.After(() => PendingRewards.Current.ThirdSlot = true, "MODE 0\nLIMIT 0/40", "1 2 3 4 5 1 2 3 4 5 1", "2 3 4 5 1 2 3 4 5 1");
        var main = level.Main;
        Assert.False(PendingRewards.Current.ThirdSlot);
        Assert.True(level.Run.Launcher.ThirdSlot);
        var third = main.ThirdSlotCell!.Busy;
        Assert.NotNull(third);
        var second = main.SecondSlot!.Busy;

        level.Play("shoot 0");

        // The shot empties the catapult, each waiting ball moves up one slot and a new one fills
        // the third.
        Assert.Same(second, main.CatapultSlot!.Busy);
        Assert.Same(third, main.SecondSlot.Busy);
        Assert.NotNull(main.ThirdSlotCell.Busy);
    }

    [Fact]
    public void A_strong_aim_bought_before_the_level_turns_the_long_line_on()
    {
        var level = PlayFixture.After(() => PendingRewards.Current.StrongAim = true, "MODE 0\nLIMIT 0/40", "1 2 3 4 5 1 2 3 4 5 1");
        Assert.False(PendingRewards.Current.StrongAim);
        Assert.True(level.Run.Launcher.StrongAim);
    }
}
