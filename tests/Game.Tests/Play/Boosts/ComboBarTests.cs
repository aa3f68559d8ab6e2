/*
 * Checks the combo bar from played shots down to the bare odds. The first tests play six matching
 * shots on a fixed board and follow the bar's place, fill, text and reward ball, on a level above
 * fifteen and on fifteen itself. The later ones skip the shots: one feeds combo counts to the run
 * until the possible rewards have turned up, the other asks RewardFor with chosen draws. The run's
 * combo is 0 after the first match, so six in a row make 5.
 */
namespace BubbleForest.Tests.Play.Boosts;

using BubbleForest.Board;
using BubbleForest.Engine.Scene;
using BubbleForest.Play.Boosts;
using BubbleForest.Tests.Play;

// The combo bar of a level scene: in on the fourth matching shot, a reward ball on the sixth, never up to level 15.
public sealed class ComboBarTests
{
    // Five pairs hang from a top row of pairs; a pinecone far right keeps the level going.
    private static readonly string[] Board =
    [
        "5 5 4 4 5 5 4 4 5 5 13",
        "1 1 2 2 3 3 1 1 2 2",
    ];

    // Each shot lands under a pair of its colour; the sixth meets the first two balls of the top row.
    private static readonly string[][] MatchingShots =
    [
        ["load 1", "shoot-at 2 1"], ["load 2", "shoot-at 2 3"], ["load 3", "shoot-at 2 5"],
        ["load 1", "shoot-at 2 7"], ["load 2", "shoot-at 2 9"], ["load 5", "shoot-at 1 0"],
    ];

    private static PlayFixture Level(int number) => new(number, "MODE 3\nLIMIT 0/40", Board);

    private static ComboBar Bar => GameObject.FindObjectsOfType<ComboBar>().Single();

    [Fact]
    public void The_bar_comes_in_on_the_fourth_matching_shot_fills_and_pays_a_reward_ball_on_the_sixth()
    {
        var level = Level(16);
        (bool In, float Fill)[] afterShot = [(false, 0f), (false, 0f), (false, 0f), (true, 0.2f), (true, 0.38f), (true, 0.6f)];
        // The index counts from zero, so the bar comes in at index 3, the fourth shot, and its
        // fill grows from 0.2 through 0.38 to 0.6.
        for (int shot = 0; shot < MatchingShots.Length; shot++)
        {
            level.Play(MatchingShots[shot]);
            Assert.Equal(afterShot[shot].In, Bar.IsIn);
            Assert.Equal(afterShot[shot].Fill, Bar.Fill!.FillAmount);
            Assert.Equal(afterShot[shot].In ? ComboBar.InX : ComboBar.OutX, Bar.Transform.LocalPosition.X, 3);
            if (afterShot[shot].In)
            {
                // The text index starts at 0 when the bar comes in: shots 4, 5 and 6 give 0, 1 and
                // 2.
                Assert.Equal(shot - 3, Bar.Text!.Index);
            }
        }
        var reward = level.Run.ComboReward;
        // The reward is drawn at random, and level 16 can pay either of these two.
        Assert.True(reward is BallColor.up or BallColor.color, $"reward {reward}");
        Assert.True(Bar.RewardBall!.GameObject.ActiveSelf);
        Assert.Equal(reward, level.Main.CatapultBall!.Ball.Code);
        // Paying the reward sets the count back to 0; without it the sixth match would leave 5, as
        // it does on level 15.
        Assert.Equal(0, level.Run.Combo);
        Assert.Contains("newboostreward", level.Run.Sounds.Played);
        // While the reward waits, the launcher's refill hands the catapult its code again.
        level.Play("load 4", "give add-moves 1", "boost add-moves");
        Assert.Equal(reward, level.Main.CatapultBall!.Ball.Code);
    }

    [Fact]
    public void The_next_combo_below_two_slides_the_bar_out_and_takes_the_reward_ball_away()
    {
        var level = Level(16);
        foreach (var shot in MatchingShots)
        {
            level.Play(shot);
        }
        // Loading a plain ball replaces the reward in the catapult. The bar was still in after the
        // reward although the count stood at 0, so it takes the next counted shot to send it out.
        level.Play("load 4", "shoot-at 3 4");
        Assert.False(Bar.IsIn);
        Assert.Equal(ComboBar.OutX, Bar.Transform.LocalPosition.X, 3);
        Assert.False(Bar.RewardBall!.GameObject.ActiveSelf);
        Assert.Null(level.Run.ComboReward);
    }

    [Fact]
    public void Up_to_level_fifteen_six_matching_shots_move_no_bar_and_earn_no_reward()
    {
        var level = Level(15);
        foreach (var shot in MatchingShots)
        {
            level.Play(shot);
        }
        // The matches are still counted at this level; it is the bar and the reward that stay
        // away.
        Assert.Equal(5, level.Run.Combo);
        Assert.False(Bar.IsIn);
        Assert.Equal(0f, Bar.Fill!.FillAmount);
        Assert.Null(level.Run.ComboReward);
        Assert.DoesNotContain(level.Run.Sounds.Played, clip => clip.StartsWith("newboost", StringComparison.Ordinal));
    }

    /// <summary>
    /// Levels on both sides of each border, 60 and 61, then 90 and 91, with the full set of rewards
    /// each must be able to pay.
    /// </summary>
    public static TheoryData<int, BallColor[]> RewardBands => new()
    {
        { 60, [BallColor.up, BallColor.color] },
        { 61, [BallColor.up, BallColor.color, BallColor.bomb] },
        { 90, [BallColor.up, BallColor.color, BallColor.bomb] },
        { 91, [BallColor.up, BallColor.color, BallColor.bomb, BallColor.line] },
    };

    [Theory]
    [MemberData(nameof(RewardBands))]
    public void The_rewards_a_level_can_pay_widen_at_levels_61_and_91(int number, BallColor[] rewards)
    {
        var level = Level(number);
        var seen = new HashSet<BallColor>();
        // Enough draws to see each reward: if draws are even, the rarest, line at level 91 with
        // one eighth, is missed 80 times running with a chance of about 0.00002.
        for (int i = 0; i < 80; i++)
        {
            level.Run.CountCombo(ComboBar.RewardCombo);
            // The reward appears some time after the count, so the host has to run until it is
            // there.
            Assert.True(level.Host.RunUntil(() => level.Run.ComboReward is not null, 60), "no reward ball");
            seen.Add(level.Run.ComboReward!.Value);
            // A count of -1 takes the reward away, so that the next round draws a new one instead
            // of seeing the old.
            level.Run.CountCombo(-1);
            Assert.True(level.Host.RunUntil(() => level.Run.ComboReward is null, 60), "the reward ball stayed");
        }
        Assert.Equal(rewards.Order(), seen.Order());
    }

    /// <summary>
    /// Draws sit on and just below the borders: at level 60, 0.499 gives up and 0.5 already gives
    /// color, so a border belongs to the reward above it. At level 91, 0.874 is still bomb and
    /// 0.875 is line.
    /// </summary>
    [Theory]
    [InlineData(60, 0.499f, BallColor.up)]
    [InlineData(60, 0.5f, BallColor.color)]
    [InlineData(61, 0.399f, BallColor.up)]
    [InlineData(61, 0.799f, BallColor.color)]
    [InlineData(61, 0.8f, BallColor.bomb)]
    [InlineData(91, 0.374f, BallColor.up)]
    [InlineData(91, 0.624f, BallColor.color)]
    [InlineData(91, 0.874f, BallColor.bomb)]
    [InlineData(91, 0.875f, BallColor.line)]
    public void Each_band_splits_the_draw_at_its_own_odds(int number, float draw, BallColor reward) =>
        Assert.Equal(reward, ComboBar.RewardFor(number, draw));
}
