/*
 * Checks the shop that refills lives for coins, built on a test canvas and opened through its
 * static BuyLifeShop. Open sets up the player's lives and coins before the shop is built, as the
 * shop decides from them whether to show at all. A purchase is checked in the economy, in the
 * store and in whether the shop has closed.
 */
namespace BubbleForest.Tests.Dialogs;

using BubbleForest.Dialogs;
using BubbleForest.Engine.Scene;
using BubbleForest.Progress;
using BubbleForest.Progress.Dialogs;

public sealed class LiveShopTests : MenuTest
{
    private LiveShop shop = null!;

    private GameObject BuyButton => Child(shop.GameObject, "Fit/Panel/BuyLifeBtn");

    private void Open(int lives, int coins)
    {
        CreateReturningHolder(lives, coins);
        shop = LiveShopBuilder.Build(Canvas);
        LiveShop.BuyLifeShop();
        Settle();
    }

    // The price is read off the button, so a price the button shows is the price paid.
    [Theory]
    [InlineData("12", 12, 0, 8)]
    [InlineData("12", 11, 11, 3)]
    [InlineData("5", 7, 2, 8)]
    [InlineData("", 30, 30, 3)]
    public void A_refill_costs_what_its_button_says_and_nothing_happens_when_coins_are_short(string price, int coins, int coinsAfter, int livesAfter)
    {
        Open(lives: 3, coins);
        // Set after opening, so the press reads this text and not the shop's own price. With "5"
        // and 7 coins, 2 are left; an empty price buys nothing even with 30 coins.
        Widgets.SetText(Child(BuyButton, LiveShop.PriceName), price);

        Press(BuyButton);
        // The shop stays active while it animates out, so the time runs a little past that.
        Host.RunSeconds(DialogPopup.OutSeconds + 0.05f);

        Assert.Equal(coinsAfter, Economy.Coins);
        Assert.Equal(livesAfter, Economy.Lives);
        // The default of -1 makes a key that was not written fail the check.
        Assert.Equal(coinsAfter, Store.GetInt("Gems", -1));
        Assert.Equal(livesAfter, Store.GetInt("Lifes", -1));
        // Lives still at 3 mean no purchase, and then the shop must stay open.
        Assert.Equal(livesAfter == 3, shop.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_shop_shows_its_full_lives_price_and_stays_shut_while_no_life_is_missing()
    {
        Open(lives: 8, coins: 40);

        Assert.False(shop.GameObject.ActiveSelf);
        Assert.Equal(ShopContent.FullLivesPrice.ToString(System.Globalization.CultureInfo.InvariantCulture), Widgets.GetText(Child(BuyButton, LiveShop.PriceName)));
    }
}
