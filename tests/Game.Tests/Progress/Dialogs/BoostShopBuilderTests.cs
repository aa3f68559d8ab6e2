/*
 * Checks the shop as BoostShopBuilder builds it, by pressing its real buttons and following the
 * effect on coins, stock, lives and the acknowledgement dialog. The constructor puts a map version
 * of the shop and a BuyDone dialog on one canvas, for a player with 3 lives and 20 coins. Tests
 * show a boost, call Settle and then Press a button found by its path in the widget tree. The
 * object names are therefore part of what is tested: renaming or moving a built widget breaks
 * these paths.
 */
namespace BubbleForest.Tests.Progress.Dialogs;

using BubbleForest.Engine.Scene;
using BubbleForest.Progress;
using BubbleForest.Progress.Dialogs;

public sealed class BoostShopBuilderTests : DialogTest
{
    private readonly InitScript holder;
    /// <summary>
    /// Not readonly, because Rebuild replaces the shop for tests that need the in-level version.
    /// </summary>
    private BoostShop shop;
    private readonly BuyDone done;

    public BoostShopBuilderTests()
    {
        holder = CreateReturningHolder(lives: 3, coins: 20);
        shop = BoostShopBuilder.Build(Canvas, onMap: true);
        done = BuyDoneBuilder.Build(Canvas);
    }

    [Fact]
    public void Every_widget_the_shop_looks_up_is_built_hidden_under_the_canvas_by_its_own_name()
    {
        // Reflection collects the public GameObject fields, so a new widget field is checked
        // without touching the loop, but the count below must be raised with it.
        var widgets = typeof(BoostShop).GetFields().Where(f => f.FieldType == typeof(GameObject)).ToList();

        Assert.Equal(17, widgets.Count);
        Assert.All(widgets, field =>
        {
            var widget = (GameObject?)field.GetValue(shop);
            Assert.NotNull(widget);
            // The field is the widget's object name in PascalCase: "leftitem_video" is LeftItemVideo.
            Assert.Equal(field.Name, widget.Name.Replace("_", ""), ignoreCase: true);
            Assert.True(IsUnder(widget, shop.GameObject));
        });
        // The shop starts hidden, so the lookup by path has to include inactive objects.
        Assert.Same(shop.GameObject, GameObject.FindIncludingInactive(BoostShop.Path));
        Assert.False(shop.GameObject.ActiveSelf);
        Assert.Equal(12, shop.Icons.Length);
    }

    [Theory]
    [InlineData(true, BoostType.BombBallBoost, "rightitem", 3, 12, 0, "You got 3 Bomb Balls!")]
    [InlineData(true, BoostType.AimBoost, "leftitem", 1, 3, 0, "You got 1 Aim Line boost!")]
    // In a level the extra moves are used as soon as they are bought.
    [InlineData(false, BoostType.AddBallsBoost, "leftitem", 0, 7, 5, "You got 5 more balls!")]
    public void The_buy_buttons_sell_at_the_shown_price_and_hand_over_to_the_acknowledgement(
        bool onMap, BoostType type, string card, int stocked, int price, int movesAdded, string acknowledged)
    {
        // Whether the shop is for the map or a level is fixed when it is built, so it is built
        // anew for each case.
        shop = Rebuild(onMap);
        BoostShop.Show(type);
        Settle();
        Assert.Equal(price.ToString(), Widgets.GetText(card == "leftitem" ? shop.Price : shop.Price3));

        Press(Child(shop.GameObject, $"Fit/Panel/{card}/BuyBtn"));

        // Three bombs cost 12 and leave 8 coins, and one aim line costs 3 and leaves 17. The extra
        // balls cost 7 and leave 13, with nothing in stock and 5 moves added.
        Assert.Equal((20 - price, stocked, movesAdded), (PlayerEconomy.Current.Coins, holder.CountOf(type), Hooks.MovesLeft));
        Assert.False(shop.GameObject.ActiveSelf);
        Assert.True(done.GameObject.ActiveSelf);
        Assert.Equal(acknowledged, Widgets.GetText(done.Description));
    }

    [Fact]
    public void A_buy_the_balance_cannot_pay_leaves_coins_stock_and_the_shop_as_they_were()
    {
        // Four coins fall short of the pack's 12, so the press must change nothing and open no
        // dialog.
        PlayerEconomy.Current.Coins = 4;
        BoostShop.Show(BoostType.BombBallBoost);
        Settle();

        Press(Child(shop.GameObject, "Fit/Panel/rightitem/BuyBtn"));

        Assert.Equal((4, 0), (PlayerEconomy.Current.Coins, holder.BombBallBoost));
        Assert.True(shop.GameObject.ActiveSelf);
        Assert.False(done.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_video_card_asks_for_the_offered_boost_s_own_video_reward()
    {
        (Hooks.VideoReady, PlayerEconomy.Current.Coins) = (true, 0);
        // With no coins and a video ready the video card is certain; a player who could pay might
        // get the buy card instead.
        BoostShop.Show(BoostType.LineBallBoost);
        Settle();
        Assert.True(shop.LeftItemVideo!.ActiveInHierarchy);

        Press(Child(shop.LeftItemVideo, "VideoBtn"));

        Assert.Equal([("BoosterLine", 1)], Hooks.VideoRequests);
        Assert.Equal(0, PlayerEconomy.Current.Coins);
    }

    /// <summary>
    /// The refill costs 12, brings lives to 8 and opens the acknowledgement. The spin costs 3 and
    /// opens the turntable, so lives stay at 3 and the dialog stays closed.
    /// </summary>
    [Theory]
    [InlineData("BuyFullLifeBtn", 8, 8, "SUCCEED")]
    [InlineData("PayLifeTurnTableBtn", 3, 17, null)]
    public void The_full_lives_buttons_refill_or_spin_for_coins(string button, int lives, int coins, string? title)
    {
        // Makes the paid spin the button on offer; the refill button does not depend on it.
        Hooks.WillingToPay = true;
        BoostShop.Show(BoostType.FullLifes);
        Settle();

        Press(GameObject.FindIncludingInactive("Canvas/BoostShop/Fit/Panel/onlyoneitem")!.Transform.FindDeep(button, includeInactive: true)!.GameObject);

        Assert.Equal((lives, coins), (PlayerEconomy.Current.Lives, PlayerEconomy.Current.Coins));
        Assert.Equal(title is null ? 1 : 0, Hooks.TurnTableOpened);
        Assert.Equal(title is not null, done.NoAdObject!.ActiveInHierarchy);
        Assert.Equal(title ?? "", Widgets.GetText(done.Title));
    }

    [Fact]
    public void The_backdrop_keeps_clicks_from_the_screen_behind()
    {
        var bar = CounterBarBuilder.Build(Canvas);
        // The bar is built after the shop and would lie over it; as first sibling it goes behind,
        // where the backdrop can cover its plus button.
        bar.Root.Transform.SetSiblingIndex(0);
        BoostShop.Show(BoostType.AimBoost);
        Settle();

        Press(bar.LivesPlus);

        // The boost on show is unchanged, so the press did not reach the plus button.
        Assert.Equal(BoostType.AimBoost, shop.BoostType);
    }

    /// <summary>
    /// Three bombs bought singly cost 15, so 12 saves 3 / 15 = 20%. Three aim lines cost 9, so 8
    /// saves 1 / 9, shown as 11%. For the line ball neither 12 nor 13 is a saving: the text stops
    /// at 0 instead of turning negative, and the tag is scaled to nothing.
    /// </summary>
    [Theory]
    [InlineData(BoostType.BombBallBoost, 12, "-20%", 1f)]
    [InlineData(BoostType.AimBoost, 8, "-11%", 1f)]
    [InlineData(BoostType.LineBallBoost, 12, "-0%", 0f)]
    [InlineData(BoostType.LineBallBoost, 13, "-0%", 0f)]
    public void The_pack_of_three_shows_its_saving_against_three_singles(BoostType type, int price3, string shown, float scale)
    {
        shop.Prices3[(int)type] = price3;
        BoostShop.Show(type);
        Host.Step();

        var tag = Child(shop.GameObject, "Fit/Panel/rightitem/SavingTag");
        Assert.Equal((shown, scale), (Widgets.GetText(Child(tag, "Saving")), tag.Transform.LocalScale.X));
    }

    private BoostShop Rebuild(bool onMap)
    {
        // The old shop has to be gone at once, or two shops would share the path by which Show
        // finds its dialog.
        EngineObject.DestroyImmediate(shop.GameObject);
        return BoostShopBuilder.Build(Canvas, onMap);
    }
}
