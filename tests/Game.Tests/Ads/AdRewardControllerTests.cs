/*
 * Sets RewardItem on a controller and calls Grant, with no ad in between, then looks at what
 * changed. Coins and lives are read from PlayerEconomy, boosts from the holder, next-level boosts
 * from PendingRewards, and the acknowledgement from the BuyDone panel. The item stays set after a
 * grant, so calling Grant again gives the reward again.
 */
namespace BubbleForest.Tests.Ads;

using BubbleForest.Ads.Rewards;
using BubbleForest.Board;
using BubbleForest.Progress;
using BubbleForest.Progress.Dialogs;
using BubbleForest.Tests.Progress.Dialogs;

// What each reward grants once its video has been watched, straight from the controller.
public sealed class AdRewardControllerTests : DialogTest
{
    private readonly InitScript holder;
    private readonly BuyDone done;
    private readonly AdRewardController rewards = new();

    public AdRewardControllerTests()
    {
        holder = CreateReturningHolder(coins: 25);
        done = BuyDoneBuilder.Build(Canvas);
    }

    /// <summary>
    /// PendingRewards.Current is reached statically and can outlive a test, so both flags are
    /// cleared lest one test's boosts show up in the next.
    /// </summary>
    protected override void Cleanup() => (PendingRewards.Current.StrongAim, PendingRewards.Current.ThirdSlot) = (false, false);

    [Theory]
    [InlineData(BoostType.Coin, 3, 28, 0)]
    [InlineData(BoostType.BombBallBoost, 2, 25, 2)]
    [InlineData(BoostType.FullLifes, 2, 25, 0)]
    public void A_double_reward_grants_the_offered_amount_again_without_a_panel(BoostType doubled, int count, int coins, int bombs)
    {
        (rewards.RewardItem, rewards.DoubleBoostType) = (new AdRewardItem(RewardedAdsType.DoubleReward, count), doubled);
        rewards.Grant();

        // Starting from 25 coins, three more make 28, while two bombs leave the coins alone. Full
        // lives touch neither number.
        Assert.Equal((coins, bombs), (PlayerEconomy.Current.Coins, holder.CountOf(BoostType.BombBallBoost)));
        Assert.False(done.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_double_life_reward_adds_lives_up_to_the_cap()
    {
        // Three lives are spent first so that the two granted have room below the cap.
        InitScript.SpendLife(3);
        (rewards.RewardItem, rewards.DoubleBoostType) = (new AdRewardItem(RewardedAdsType.DoubleReward, 2), BoostType.LIFE);
        rewards.Grant();
        Assert.Equal(7, PlayerEconomy.Current.Lives);
    }

    [Fact]
    public void A_boost_video_adds_one_boost_and_acknowledges_it_and_the_same_reward_is_granted_by_every_completed_video()
    {
        rewards.RewardItem = new AdRewardItem(RewardedAdsType.BoosterBomb, 1);
        rewards.Grant();
        Assert.Equal(1, holder.CountOf(BoostType.BombBallBoost));
        Assert.True(done.GameObject.ActiveSelf);
        Assert.Equal("SUCCEED", Widgets.GetText(done.Title));
        // The panel is handed the boost and count just granted, the same pair a double reward
        // needs.
        Assert.Equal((BoostType.BombBallBoost, 1), (done.DoubleBoostType, done.DoubleCount));

        // No new item is set, yet a second bomb arrives.
        rewards.Grant();
        Assert.Equal(2, holder.CountOf(BoostType.BombBallBoost));
    }

    [Fact]
    public void The_start_dialog_boosts_are_left_for_the_next_level_and_announced()
    {
        var announced = new List<RewardedAdsType>();
        // Subscribed before the first grant, so both announcements are caught in their order.
        rewards.Rewarded.Subscribe((_, args) => announced.Add(args.Type));
        rewards.RewardItem = new AdRewardItem(RewardedAdsType.AimBoost, 1);
        rewards.Grant();
        Assert.True(PendingRewards.Current.StrongAim);
        // The two flags are independent: the aim video must leave the third slot off.
        Assert.False(PendingRewards.Current.ThirdSlot);
        rewards.RewardItem = new AdRewardItem(RewardedAdsType.SwitchBoost, 1);
        rewards.Grant();
        Assert.True(PendingRewards.Current.ThirdSlot);
        Assert.Equal([RewardedAdsType.AimBoost, RewardedAdsType.SwitchBoost], announced);
    }

    [Fact]
    public void The_turntable_videos_report_and_open_their_turntable()
    {
        int ballSpins = 0;
        // The ball turntable opens through a callback that the test supplies, while the life
        // turntable is counted by the hooks.
        rewards.OpenBallTurntable = () => ballSpins++;
        rewards.RewardItem = new AdRewardItem(RewardedAdsType.TurnTableBall, 1);
        rewards.Grant();
        rewards.RewardItem = new AdRewardItem(RewardedAdsType.TurnTableLife, 1);
        rewards.Grant();

        Assert.Equal((1, 1), (ballSpins, Hooks.TurnTableOpened));
        Assert.Equal([AdRewardController.BallSpinEvent, AdRewardController.LifeSpinEvent], Hooks.Events);
        Assert.All(Hooks.EventParameters, p => Assert.Equal("1", p!["adSpin"]));
    }

    [Fact]
    public void Coins_videos_grant_two_acknowledged_or_three_quietly_and_nothing_pending_grants_nothing()
    {
        // No item has been set yet, so this grant must leave the 25 coins as they are.
        rewards.Grant();
        Assert.Equal(25, PlayerEconomy.Current.Coins);

        // The item's count is 1 but two coins arrive: the type sets the amount here, not the
        // count. The same holds for the three coins below, making 25, 27 and 30.
        rewards.RewardItem = new AdRewardItem(RewardedAdsType.RewardedCoins, 1);
        rewards.Grant();
        Assert.Equal(27, PlayerEconomy.Current.Coins);
        Assert.Equal("REWARD", Widgets.GetText(done.Title));

        // The panel is still open from the previous grant; without hiding it, the last check could
        // not tell whether the quiet reward opened it.
        done.GameObject.SetActive(false);
        rewards.RewardItem = new AdRewardItem(RewardedAdsType.CompleteRewardCoins, 1);
        rewards.Grant();
        Assert.Equal(30, PlayerEconomy.Current.Coins);
        Assert.False(done.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(2.5f, 0)]
    [InlineData(2.7f, 1)]
    [InlineData(0.9f, 0)]
    public void The_video_mark_shows_frame_floor_time_times_rate_round_the_frames(float seconds, int frame)
    {
        // Five frames a second over four frames: 2.7 seconds give 13.5, floored to 13, and 13
        // modulo 4 is frame 1. At 2.5 seconds, 12 wraps round to frame 0.
        Assert.Equal(frame, CheckVideo.FrameAt(seconds, 5, 4));
    }
}
