/*
 * Covers what follows a lost level: the offer to continue, then the game over dialog with its
 * retry, skip and close. Tests set up coins and lives through CreateReturningHolder, open a dialog
 * directly or through GiveUp, press a button by its path, and compare the economy, the stored
 * level data, the recorded events and the target scene. GiveUp takes the number of earlier
 * failures and adds one more by declining the offer, which is what brings the game over dialog up.
 */
namespace BubbleForest.Tests.Dialogs;

using BubbleForest.Ads;
using BubbleForest.Board;
using BubbleForest.Dialogs;
using BubbleForest.Flow;
using BubbleForest.Progress;

public sealed class ContinueAndGameOverTests : LevelDialogTest
{
    /// <summary>
    /// The two cases sit on either side of the price: 7 coins become 0 and bring 5 moves, while 6
    /// coins stay 6, bring none and leave the offer open.
    /// </summary>
    [Theory]
    [InlineData(6, false)]
    [InlineData(7, true)]
    public void Continuing_costs_seven_coins_for_five_moves_and_does_nothing_with_fewer(int coins, bool continued)
    {
        CreateReturningHolder(coins: coins);
        ContinueOffer.Show();

        PressIn(ContinueOffer, "MovesCard/PlayBtn");

        Assert.Equal(continued ? 0 : coins, PlayerEconomy.Current.Coins);
        Assert.Equal(continued ? 5 : 0, Hooks.MovesLeft);
        Assert.Equal(continued ? GameState.WaitAfterClose : GameState.GameOver, Run.Status);
        Assert.Equal(!continued, ContinueOffer.GameObject.ActiveSelf);
        Assert.Equal(continued, Done.GameObject.ActiveSelf);
        Assert.False(GameOver.GameObject.ActiveSelf);
        // Neither outcome counts as a failure: the loss is recorded when the player gives up, not
        // when the offer appears.
        Assert.Equal(0, Data.GetLevelFailedCount(Level));
    }

    /// <summary>
    /// The 3 coins could not pay the price of seven, so their staying at 3 with 12 moves added
    /// shows that this path neither charges nor checks the purse.
    /// </summary>
    [Fact]
    public void Going_on_after_a_failure_gives_twelve_moves_free_and_resumes_play()
    {
        CreateReturningHolder(coins: 3);
        ContinueOffer.Show();

        ContinueOffer.GoOnFailed();

        Assert.Equal((3, 12, GameState.WaitAfterClose), (PlayerEconomy.Current.Coins, Hooks.MovesLeft, Run.Status));
        Assert.False(ContinueOffer.GameObject.ActiveSelf);
        Assert.False(GameOver.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_offered_spin_takes_no_coins_and_records_no_free_spin_while_there_is_no_turntable()
    {
        CreateReturningHolder(coins: 20);
        // With today's day stored as the last one, the offer shows its paid button. The same value
        // is read back below to show that the press did not rewrite it.
        Store.SetInt("lastday", Now.DayOfYear);
        ContinueOffer.Show();
        Assert.True(ContinueOffer.PayBtn!.ActiveSelf);

        PressIn(ContinueOffer, "PayBtn");

        Assert.Equal(20, PlayerEconomy.Current.Coins);
        Assert.Equal(Now.DayOfYear, Store.GetInt("lastday"));
        Assert.Empty(Hooks.Events);
        Assert.True(ContinueOffer.GameObject.ActiveSelf);
    }

    /// <summary>
    /// The loss is counted before the choice is made: 5 earlier failures become 6 and show the
    /// plain retry, 6 become 7 and show the retry with a skip.
    /// </summary>
    [Theory]
    [InlineData(5, "OnlyRetry")]
    [InlineData(6, "RetryWithSkipLevel")]
    public void Giving_up_counts_the_loss_and_the_seventh_offers_the_skip(int failedBefore, string shown)
    {
        CreateReturningHolder();

        GiveUp(failedBefore);

        Assert.Equal(failedBefore + 1, Data.GetLevelFailedCount(Level));
        Assert.False(ContinueOffer.GameObject.ActiveSelf);
        Assert.True(GameOver.GameObject.ActiveSelf);
        // Single also fails when both variants are active or neither is, so this checks that
        // exactly one is shown.
        Assert.Equal(shown, new[] { GameOver.OnlyRetry!, GameOver.RetryWithSkipLevel! }.Single(g => g.ActiveSelf).Name);
        Assert.Contains(GameOverDialog.FailClip, Hooks.Sounds);
    }

    [Theory]
    // A level without stars gets two and the two-star score; one with stars keeps what it earned.
    [InlineData(0, 0, 2, TwoStarScore)]
    [InlineData(3, 8800, 3, 8800)]
    public void Skipping_costs_ten_coins_returns_the_life_and_keeps_earned_stars(int stars, int score, int starsAfter, int scoreAfter)
    {
        CreateReturningHolder(lives: 4, coins: 12);
        Data.SaveLevelStarsCount(Level, stars);
        Data.SetLevelScore(Level, score);
        // One failure short of the threshold, so the loss that GiveUp adds reaches it and the skip
        // button is there to press.
        GiveUp(UserProfiler.Current.SkipLevelFailedCount - 1);

        PressIn(GameOver, "RetryWithSkipLevel/SkipBtn");

        // 12 coins less 10 leave 2, and the life spent on starting the level comes back, 4 to 5.
        Assert.Equal((2, 5), (PlayerEconomy.Current.Coins, PlayerEconomy.Current.Lives));
        Assert.Equal((starsAfter, scoreAfter), (Store.SavedInt("Level.012.StarsCount"), Store.SavedInt("Score12")));
        Assert.Equal("[Game]SkipLevel[Level]299", Hooks.Events[^1]);
        Assert.Equal(new Dictionary<string, string> { ["level"] = "12" }, Hooks.EventParameters[^1]);
        Assert.Equal((true, SceneNames.Map), (Flow.Transing, Flow.TargetScene));
    }

    /// <summary>
    /// 9 coins are one short of the price, so the coins, the lives and the level's stars must stay
    /// as they were and no transition may start.
    /// </summary>
    [Fact]
    public void A_skip_the_coins_cannot_pay_changes_nothing()
    {
        CreateReturningHolder(lives: 4, coins: 9);
        GiveUp(UserProfiler.Current.SkipLevelFailedCount - 1);

        PressIn(GameOver, "RetryWithSkipLevel/SkipBtn");

        Assert.Equal((9, 4, 0), (PlayerEconomy.Current.Coins, PlayerEconomy.Current.Lives, Data.LoadLevelStarsCount(Level)));
        Assert.False(Flow.Transing);
    }

    [Fact]
    public void Closing_the_game_over_reports_the_loss_and_returns_to_a_map_that_remembers_no_level()
    {
        CreateReturningHolder();
        MapProgress.Current.CharacterLevel = Level;
        GiveUp(0);

        CloseWithItsButton(GameOver);

        Assert.Equal(GameOverDialog.LostEvent, Hooks.Events[^1]);
        // The level is set beforehand so that its being cleared can be seen; with it cleared, the
        // map has no level to walk on from.
        Assert.Equal(MapProgress.None, MapProgress.Current.CharacterLevel);
        Assert.Equal((true, SceneNames.Map), (Flow.Transing, Flow.TargetScene));
    }

    [Fact]
    public void A_retry_spends_a_life_reports_the_start_and_opens_the_level_again()
    {
        CreateReturningHolder(lives: 3);
        GiveUp(0);

        PressIn(GameOver, "OnlyRetry/RetryBtn");

        Assert.Equal(2, PlayerEconomy.Current.Lives);
        // The whole list is compared, so a retry must not report the lost event that closing the
        // dialog does.
        Assert.Equal(["[Game]Played", "[Level]12", "[Level]"], Hooks.Events);
        Assert.Equal((true, SceneNames.Game), (Flow.Transing, Flow.TargetScene));
    }

    [Fact]
    public void Without_a_life_play_and_retry_open_the_full_lives_offer_and_spend_nothing()
    {
        CreateReturningHolder(lives: 0);
        Start.GameObject.SetActive(true);

        PressIn(Start, "PlayBtn");
        Assert.True(Shop.GameObject.ActiveSelf);
        Assert.Equal(BoostType.FullLifes, Shop.BoostType);
        // The shop is hidden again before the retry, or the second check would pass on the panel
        // that Play had opened.
        Shop.GameObject.SetActive(false);
        GiveUp(0);
        PressIn(GameOver, "OnlyRetry/RetryBtn");

        Assert.True(Shop.GameObject.ActiveSelf);
        Assert.Equal(BoostType.FullLifes, Shop.BoostType);
        Assert.Equal(0, PlayerEconomy.Current.Lives);
        Assert.DoesNotContain("[Game]Played", Hooks.Events);
        Assert.False(Flow.Transing);
    }
}
