/*
 * Pins down what happens to coins, boosts and lives when the player buys, is granted or spends
 * something. Counts the holder should load go into Store before it is created; the test then acts
 * through the holder or ProgressHooks.Commands. Results are compared in memory, in the store, and
 * in the recorded events and sounds. Store.SavedInt sees only flushed values, so a check on it
 * also shows that the change was saved.
 */
namespace BubbleForest.Tests.Progress;

using BubbleForest.Engine.Scene;
using BubbleForest.Progress;

public sealed class EconomyTests : ProgressTest
{
    [Fact]
    public void Buying_three_bombs_spends_the_price_stores_three_and_reports_the_buy()
    {
        var holder = CreateReturningHolder(coins: 30);
        var done = BuyDoneDialog();
        // Set after the holder has loaded, so the bomb already owned is known to the store alone.
        // The buy adds to the stored count, 1 + 3 = 4, and brings the holder's count in line with
        // it.
        Store.SetInt("BombBallBoost", 1);

        ProgressHooks.Commands.BuyBoost(BoostType.BombBallBoost, 3, 12);

        Assert.Equal((18, 18), (PlayerEconomy.Current.Coins, Store.SavedInt("Gems")));
        Assert.Equal((4, 4), (Store.SavedInt("BombBallBoost"), holder.BombBallBoost));
        Assert.Equal(["[Coin][Buy]BombBallBoost"], Hooks.Events);
        Assert.Equal(Clips.Coin, Hooks.Sounds[0]);
        Assert.Equal("SUCCEED", Widgets.GetText(done.Title));
        Assert.Equal("You got 3 Bomb Balls!", Widgets.GetText(done.Description));
    }

    [Fact]
    public void A_buy_the_balance_cannot_pay_changes_nothing()
    {
        CreateReturningHolder(coins: 4);

        // The price of 5 is one more than the balance. The missing AimBoost key below shows that
        // the refusal comes before any count is written.
        ProgressHooks.Commands.BuyBoost(BoostType.AimBoost, 1, 5);

        Assert.Equal(4, PlayerEconomy.Current.Coins);
        Assert.False(Store.HasKey("AimBoost"));
        Assert.Empty(Hooks.Events);
    }

    [Fact]
    public void A_free_grant_adds_the_boost_without_a_buy_event_or_coin_sound()
    {
        var holder = CreateReturningHolder(coins: 5);

        // A price of 0 makes this a grant: the count still rises by 2, but the buy event and coin
        // clip are left out.
        holder.BuyBoost(BoostType.AimBoost, 2, 0);

        Assert.Equal((5, 2), (PlayerEconomy.Current.Coins, holder.AimLineBoost));
        Assert.Empty(Hooks.Events);
        Assert.Empty(Hooks.Sounds);
    }

    [Fact]
    public void Buying_full_lives_restores_them_instead_of_storing_a_count()
    {
        var holder = CreateReturningHolder(lives: 2, coins: 20);

        holder.BuyBoost(BoostType.FullLifes, 1, 12);

        // The two eights are unrelated: lives go from 2 to the limit of 8, and coins from 20 to 20
        // - 12 = 8.
        Assert.Equal((8, 8), (PlayerEconomy.Current.Lives, PlayerEconomy.Current.Coins));
        Assert.False(Store.HasKey("FullLifes"));
        Assert.Equal(["[Coin][Buy]FullLifes"], Hooks.Events);
    }

    [Fact]
    public void Bought_extra_moves_are_used_at_once_and_never_kept()
    {
        var holder = CreateReturningHolder(coins: 10);
        var done = BuyDoneDialog();
        // Starting from no moves makes the 5 that the purchase adds directly visible.
        Hooks.MovesLeft = 0;

        ProgressHooks.Commands.BuyBoost(BoostType.AddBallsBoost, 1, 7);

        Assert.Equal((3, 5, 0), (PlayerEconomy.Current.Coins, Hooks.MovesLeft, Store.SavedInt("AddBallsBoost")));
        Assert.Equal(0, holder.AddBallsBoost);
        Assert.Equal("You got 5 more balls!", Widgets.GetText(done.Description));
    }

    /// <summary>
    /// The colour, bomb, line and up boosts change the waiting ball, so they are refused when it is
    /// already special. The aim and switch boosts ignore that state, and the switch row costs one
    /// even though the ball reports 0.
    /// </summary>
    public static TheoryData<BoostType, bool, int, int> Spends => new()
    {
        // type, waiting ball already special, what the waiting ball reports, count left of 2
        { BoostType.ColorBallBoost, false, 1, 1 },
        { BoostType.ColorBallBoost, true, 1, 2 },
        { BoostType.BombBallBoost, false, 0, 2 },
        { BoostType.LineBallBoost, true, 1, 2 },
        { BoostType.UpBallBoost, false, 1, 1 },
        { BoostType.AimBoost, true, 1, 1 },
        { BoostType.SwitchBallsBoost, true, 0, 1 },
    };

    [Theory]
    [MemberData(nameof(Spends))]
    public void Spending_a_boost_costs_one_only_when_it_was_applied(BoostType type, bool special, int applied, int left)
    {
        // The count must be stored before the holder is created, because the holder loads it then.
        Store.SetInt(type.ToString(), 2);
        var holder = CreateReturningHolder();
        Hooks.SpecialWaiting = special;
        Hooks.ApplyResult = applied;

        holder.SpendBoost(type);

        Assert.Equal(left, Store.GetInt(type.ToString()));
        Assert.Equal(left, holder.CountOf(type));
        bool refused = special && type is not (BoostType.AimBoost or BoostType.SwitchBallsBoost);
        // Activation and payment are separate. In the bomb row with an ordinary ball that reports
        // 0, the boost counts as activated and the clip plays, yet both counts stay at 2.
        Assert.Equal(!refused, holder.BoostActivated);
        Assert.Equal(refused ? [] : [Clips.PopupIn], Hooks.Sounds);
    }

    [Fact]
    public void Enabling_the_third_ball_twice_spends_one_boost()
    {
        Store.SetInt("SwitchBallsBoost", 2);
        var holder = CreateReturningHolder();

        holder.SpendBoost(BoostType.SwitchBallsBoost);
        holder.SpendBoost(BoostType.SwitchBallsBoost);

        // The second spend finds the third ball already enabled, so the count stops at 2 - 1 = 1.
        Assert.Equal((1, 1), (Hooks.ThirdBallEnables, holder.SwitchBallsBoost));
    }

    [Fact]
    public void A_spend_never_takes_a_stored_count_below_zero()
    {
        var holder = CreateReturningHolder();

        // Nothing is stored for this boost, so a plain decrement would save -1.
        holder.SpendBoost(BoostType.AimBoost);

        Assert.Equal(0, Store.SavedInt("AimBoost"));
    }

    [Fact]
    public void Negative_stored_counts_load_as_zero_and_are_written_back()
    {
        Store.SetInt("BombBallBoost", -2);
        Store.SetInt("LineBallBoost", 4);
        Store.SetInt("AddBallsBoost", 3);

        var holder = CreateReturningHolder();

        Assert.Equal((0, 0), (holder.BombBallBoost, Store.SavedInt("BombBallBoost")));
        Assert.Equal(4, holder.LineBallBoost);
        // Extra moves are used when bought, so even a stored 3 loads as 0.
        Assert.Equal(0, holder.AddBallsBoost);
    }

    /// <summary>
    /// Dialog type 1 gives the FREE COINS title and 0 gives SUCCEED; a single coin takes the
    /// singular wording.
    /// </summary>
    [Theory]
    [InlineData(2, 1, "FREE COINS", "You got 2 coins!")]
    [InlineData(25, 0, "SUCCEED", "You got 25 coins!")]
    [InlineData(1, 1, "FREE COINS", "You got 1 coin!")]
    public void Added_coins_bounce_the_counter_and_are_acknowledged(int coins, int dlgtype, string title, string text)
    {
        var holder = CreateReturningHolder(coins: 10);
        // The holder reaches the animation through the CoinsText object, so the fake must sit on
        // that object for its plays to be counted.
        var bounce = new GameObject("Gems").AddComponent<FakeAnimation>();
        holder.CoinsText = bounce.GameObject;
        var done = BuyDoneDialog();

        holder.AddCoins(coins, dlgtype, 1);

        Assert.Equal(10 + coins, Store.SavedInt("Gems"));
        Assert.Equal(1, bounce.Plays);
        Assert.Equal(title, Widgets.GetText(done.Title));
        Assert.Equal(text, Widgets.GetText(done.Description));
    }

    [Fact]
    public void Coins_added_without_a_panel_show_no_acknowledgement()
    {
        var holder = CreateReturningHolder(coins: 10);
        var done = BuyDoneDialog();

        holder.AddCoinsWithoutPanel(3);

        Assert.Equal(13, Store.SavedInt("Gems"));
        Assert.False(done.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Wires an acknowledgement by hand with the widgets these tests need, under an existing Canvas
    /// if there is one. It is returned inactive, so a test that finds it active knows it was shown.
    /// </summary>
    internal static BuyDone BuyDoneDialog()
    {
        var canvas = GameObject.Find("Canvas") ?? new GameObject("Canvas");
        var dialog = new GameObject("BuyDone", canvas.Transform);
        var done = dialog.AddComponent<BuyDone>();
        // The null entries let an icon be looked up at indexes 0 to 11 without any artwork.
        done.Icons = new BubbleForest.Engine.Rendering.Sprite?[12];
        done.Title = new GameObject("Title", dialog.Transform);
        done.Description = new GameObject("Description", dialog.Transform);
        done.NoAdObject = new GameObject("NoAd", dialog.Transform);
        done.RewardAdObject = new GameObject("RewardAd", dialog.Transform);
        done.DoubleAdObject = new GameObject("DoubleAd", dialog.Transform);
        done.RewardAdBtn = new GameObject("RewardBtn", done.RewardAdObject.Transform);
        done.DoubleBtn = new GameObject("DoubleBtn", done.DoubleAdObject.Transform);
        dialog.SetActive(false);
        return done;
    }
}
