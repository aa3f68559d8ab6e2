/*
 * Drives the prize wheel from each place that opens it: directly, from the continue offer and from
 * the full-lives offer. A test first builds the panels with CreateReturningHolder, giving the
 * coins or lives it needs, then opens the wheel and spins it with a chosen draw, which makes the
 * prize predictable. Results are read from the player's economy, the store, the acknowledgement
 * dialog Done and Hooks, which holds the reported events, the video requests and the moves left. A
 * spin is paid for or recorded when the wheel opens, while the prize arrives only after the turn
 * and a pause.
 */
namespace BubbleForest.Tests.Turntable;

using BubbleForest.Ads.Rewards;
using BubbleForest.Art;
using BubbleForest.Board;
using BubbleForest.Progress;
using BubbleForest.Progress.Dialogs;
using BubbleForest.Turntable;

public sealed class LuckyTurntableTests : TurntableTest
{
    /// <summary>
    /// Settling first lets the offer finish appearing before its button is looked up and pressed.
    /// </summary>
    private void PressInOffer(string button)
    {
        Settle();
        Press(Child(ContinueOffer.GameObject, "Fit/Panel/Image/" + button));
    }

    // A draw of 50 is the coin wheel's second slot (2 coins, at -60 degrees).
    [Fact]
    public void A_spin_turns_five_extra_times_onto_its_slot_ignores_taps_meanwhile_and_then_grants_the_prize()
    {
        CreateReturningHolder(coins: 0);
        Assert.True(LuckyTurntable.Open(PrizeSet.Coin));
        // A second Open is refused while the wheel is up, and the Coin set checked at the end
        // shows that it changed nothing.
        Assert.False(LuckyTurntable.Open(PrizeSet.Life));
        Settle();

        Wheel.Spin(50f);
        Host.RunSeconds(LuckyTurntable.SpinSeconds / 2f);
        // This tap falls halfway through the turn. Were it taken, the wheel would start over with
        // another draw, and the angle or the prize below would be wrong.
        Wheel.Spin(1f);
        Assert.True(Wheel.IsSpinning);
        // The extra tenth of a second carries the run just past the end of the turn but not into
        // the award, so the wheel still shows and no coins have arrived.
        Host.RunSeconds(LuckyTurntable.SpinSeconds / 2f + 0.1f);
        float angle = Wheel.Wheel!.LocalRotation;
        // Five whole turns are 1800 degrees, so the wheel rests between -1887 and -1834: the
        // slot's angle with up to 27 degrees of play below and 26 above.
        Assert.InRange(angle, -60f - 27f - 1800f, -60f + 26f - 1800f);
        Assert.True(Wheel.GameObject.ActiveSelf);
        Assert.Equal(0, PlayerEconomy.Current.Coins);
        Host.RunSeconds(LuckyTurntable.AwardPause);

        Assert.False(Wheel.GameObject.ActiveSelf);
        Assert.False(Wheel.IsSpinning);
        Assert.Equal(2, PlayerEconomy.Current.Coins);
        Assert.Equal("FREE COINS", Widgets.GetText(Done.Title));
        Assert.Equal(PrizeSet.Coin, Wheel.Set);
    }

    [Fact]
    public void The_wheel_shows_the_face_of_its_prize_set_turned_back_to_the_start()
    {
        GameArt.RegisterAll();
        CreateReturningHolder();
        LuckyTurntable.Open(PrizeSet.Coin);
        // A full spin leaves the wheel turned, so the zero angle checked below must come from
        // opening it again.
        SpinAndWait(1f);
        Done.GameObject.SetActive(false);

        LuckyTurntable.Open(PrizeSet.Life);

        Assert.Equal(0f, Wheel.Wheel!.LocalRotation);
        Assert.Equal(WheelSprites.Face(PrizeSet.Life), Widgets.GetSprite(Wheel.Face)!.Name);
    }

    [Fact]
    public void The_free_spin_of_the_continue_offer_is_recorded_and_reported_as_the_wheel_opens()
    {
        CreateReturningHolder(coins: 20);
        ContinueOffer.Show();
        Assert.True(ContinueOffer.FreeBtn!.ActiveSelf);

        PressInOffer("FreeBtn");

        Assert.True(Wheel.GameObject.ActiveSelf);
        Assert.Equal(PrizeSet.MoreBall, Wheel.Set);
        // The spin is stored although the wheel has only opened and not yet turned, so leaving now
        // would still use it up.
        Assert.Equal((Now.DayOfYear, 2), (Store.GetInt("lastday"), Store.GetInt("free_luck_turntable_count")));
        int at = Hooks.Events.IndexOf("[FreeOverSpin]");
        // Parameters are kept at the same index as their event, so the event's position finds
        // them.
        Assert.Equal("1", Hooks.EventParameters[at]!["freeSpin"]);
        Assert.Equal(20, PlayerEconomy.Current.Coins);
    }

    [Theory]
    [InlineData(20, true)]
    [InlineData(2, false)]
    public void The_paid_spin_charges_three_coins_only_when_the_wheel_opens(int coins, bool opens)
    {
        CreateReturningHolder(coins: coins);
        // Marking today's free spin as used leaves the paid one on offer; the tests below do the
        // same.
        Store.SetInt("lastday", Now.DayOfYear);
        ContinueOffer.Show();

        PressInOffer("PayBtn");

        Assert.Equal(opens, Wheel.GameObject.ActiveSelf);
        // With 20 coins the price leaves 17; with 2 the wheel stays shut and nothing is taken.
        Assert.Equal(opens ? coins - 3 : coins, PlayerEconomy.Current.Coins);
        Assert.Equal(opens, Hooks.Events.Contains("[MoneyOverSpin]"));
        // The fallback of 1 comes back, so paying does not add to the count of free spins.
        Assert.Equal(1, Store.GetInt("free_luck_turntable_count", 1));
    }

    // The video button asks for the spin video; the video's reward opens the wheel, and its balls play on.
    [Fact]
    public void The_spin_video_of_the_continue_offer_opens_the_balls_wheel_when_watched()
    {
        CreateReturningHolder(coins: 2);
        Store.SetInt("lastday", Now.DayOfYear);
        Hooks.VideoReady = true;
        ContinueOffer.Show();
        PressInOffer("RewardBtn");
        // The press only asks for the video; the wheel opens later, with the reward.
        Assert.Equal(("TurnTableBall", 1), Assert.Single(Hooks.VideoRequests));
        Assert.True(ContinueOffer.PayBtn!.ActiveSelf);

        // Granting the reward directly stands in for a video watched to its end.
        new AdRewardController { RewardItem = new AdRewardItem(RewardedAdsType.TurnTableBall, 1) }.Grant();
        Assert.Equal((true, PrizeSet.MoreBall), (Wheel.GameObject.ActiveSelf, Wheel.Set));
        SpinAndWait(40f);

        // A draw of 40 is three balls. The 2 coins are untouched, so a spin earned by video costs
        // nothing.
        Assert.Equal((3, GameState.WaitAfterClose), (Hooks.MovesLeft, Run.Status));
        Assert.Equal(2, PlayerEconomy.Current.Coins);
    }

    // A draw of 75 lands on the slot of no balls.
    [Fact]
    public void No_balls_leave_the_continue_offer_open_with_no_moves_and_no_second_free_spin()
    {
        CreateReturningHolder(coins: 20);
        ContinueOffer.Show();
        PressInOffer("FreeBtn");

        SpinAndWait(75f);

        // Chosen counts slots from 0, so this is the fifth.
        Assert.Equal(4, Wheel.Chosen);
        Assert.True(ContinueOffer.GameObject.ActiveSelf);
        Assert.Equal((0, GameState.GameOver), (Hooks.MovesLeft, Run.Status));
        // The free spin was recorded when the wheel opened, so winning nothing does not give it
        // back.
        Assert.False(ContinueOffer.FreeBtn!.ActiveSelf);
        Assert.True(ContinueOffer.PayBtn!.ActiveSelf);
        Assert.False(Done.GameObject.ActiveSelf);
    }

    // A draw of 10 is two balls: play goes on, acknowledged (with the double-it offer) only when a video is ready.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Balls_close_the_continue_offer_add_the_moves_and_resume_play(bool videoReady)
    {
        CreateReturningHolder(coins: 20);
        Store.SetInt("lastday", Now.DayOfYear);
        ContinueOffer.Show();
        PressInOffer("PayBtn");
        // Set only after the offer has been answered, so the two cases differ in the
        // acknowledgement and not in how the wheel was reached.
        Hooks.VideoReady = videoReady;

        SpinAndWait(10f);

        Assert.False(ContinueOffer.GameObject.ActiveSelf);
        Assert.Equal((2, GameState.WaitAfterClose), (Hooks.MovesLeft, Run.Status));
        Assert.Equal(videoReady, Done.GameObject.ActiveSelf);
        if (videoReady)
        {
            // The dialog carries the prize just won, so doubling would add the same two balls
            // again.
            Assert.Equal((BoostType.AddBallsBoost, 2), (Done.DoubleBoostType, Done.DoubleCount));
            Assert.True(Done.DoubleAdObject!.ActiveSelf);
        }
    }

    // Draws: 1 is one life, 95 four.
    [Theory]
    [InlineData(7, 1f, 8, BoostType.FullLifes, "Your lives are full!")]
    [InlineData(2, 1f, 3, BoostType.LIFE, "You got 1 life!")]
    [InlineData(5, 95f, 8, BoostType.FullLifes, "Your lives are full!")]
    public void A_life_prize_that_fills_the_lives_is_acknowledged_as_full_lives(int lives, float draw, int livesAfter, BoostType shown, string text)
    {
        CreateReturningHolder(lives: lives);
        LuckyTurntable.Open(PrizeSet.Life);

        SpinAndWait(draw);

        // Lives stop at 8: 5 and a prize of 4 would make 9, and the extra one is dropped. From 7,
        // a single life already fills them.
        Assert.Equal(livesAfter, PlayerEconomy.Current.Lives);
        Assert.Equal(shown, Done.DoubleBoostType);
        Assert.Equal(text, Widgets.GetText(Done.Description));
        // NoAdObject shows only for full lives.
        Assert.Equal(shown == BoostType.FullLifes, Done.NoAdObject!.ActiveSelf);
    }

    // The full-lives offer's spins: today's free one first, then (no video ready) the one for coins.
    [Fact]
    public void The_full_lives_offer_opens_the_life_wheel_free_once_a_day_then_for_three_coins()
    {
        // The shop reaches the life wheel through this service, so it is registered before the
        // panels are built and the offer is shown.
        Host.Runtime.Services.Add<ILifeTurnTable>(new LifeSpins());
        CreateReturningHolder(lives: 3, coins: 10);
        var shop = Panels.Find(PanelNames.BoostShop)!.GetComponent<BoostShop>()!;
        BoostShop.Show(BoostType.FullLifes);
        Settle();
        Press(shop.FreeLifeTurnTableBtn!);
        // The wheel is checked once the shop's closing time has passed, with a margin of a tenth
        // of a second.
        Host.RunSeconds(DialogPopup.OutSeconds + 0.1f);

        Assert.Equal((PrizeSet.Life, true), (Wheel.Set, Wheel.GameObject.ActiveSelf));
        // The life spin has its own keys, so it leaves the free spin of the continue offer alone.
        Assert.Equal((Now.DayOfYear, 2), (Store.GetInt("lastday_life"), Store.GetInt("free_luck_turntable_count_life")));
        Assert.Equal("1", Hooks.EventParameters[Hooks.Events.IndexOf("[Coin][Buy]FullLifes")]!["freeSpin"]);
        // A draw of 1 adds one life, making 4 of 8, so there is still reason to show the offer
        // again.
        SpinAndWait(1f);
        Done.GameObject.SetActive(false);

        BoostShop.Show(BoostType.FullLifes);
        Settle();
        Assert.False(shop.FreeLifeTurnTableBtn!.ActiveSelf);
        Press(shop.PayLifeTurnTableBtn!);
        Host.RunSeconds(DialogPopup.OutSeconds + 0.1f);

        Assert.True(Wheel.GameObject.ActiveSelf);
        // Only the second spin is charged: 10 coins less 3.
        Assert.Equal(7, PlayerEconomy.Current.Coins);
    }
}
