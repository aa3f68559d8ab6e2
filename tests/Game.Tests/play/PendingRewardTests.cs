/*
 * Sets a static PendingRewards flag, then builds a level and checks that the flag has been cleared
 * and the run now holds the reward. The flag must be set before the fixture is built, because the
 * asserts straight after construction expect it already consumed.
 */
namespace BubbleForest.Tests.Play;

using BubbleForest.Board;

// Rewards bought before a level reach the level once it has scrolled into place.
public sealed class PendingRewardTests
{
    [Fact]
    public void A_third_slot_bought_before_the_level_holds_a_ball_and_the_queue_moves_through_all_three()
    {
        PendingRewards.ThirdSlot = true;
        var level = new PlayFixture("MODE 0\nLIMIT 0/40", "1 2 3 4 5 1 2 3 4 5 1", "2 3 4 5 1 2 3 4 5 1");
        var main = level.Main;
        Assert.False(PendingRewards.ThirdSlot);
        Assert.True(level.Run.ThirdSlot);
        // Both waiting balls are captured before the shot so Assert.Same can follow each by
        // identity as it moves up one slot.
        var third = main.ThirdSlotCell!.busy;
        Assert.NotNull(third);
        var second = main.SecondSlot!.busy;

        level.Play("shoot 0");

        Assert.Same(second, main.CatapultSlot!.busy);
        Assert.Same(third, main.SecondSlot.busy);
        Assert.NotNull(main.ThirdSlotCell.busy);
    }

    [Fact]
    public void A_strong_aim_bought_before_the_level_turns_the_long_line_on()
    {
        PendingRewards.StrongAim = true;
        var level = new PlayFixture("MODE 0\nLIMIT 0/40", "1 2 3 4 5 1 2 3 4 5 1");
        Assert.False(PendingRewards.StrongAim);
        Assert.True(level.Run.StrongAim);
    }
}
