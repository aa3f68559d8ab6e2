/*
 * Checks what the boost shop shows for a boost and what its buy, spin and video buttons do to
 * coins, lives, stock and logged events. The constructor makes a player with 3 lives and 20 coins,
 * a shop wired by hand from bare objects, and the dialog that acknowledges a purchase. Tests set
 * Hooks and PlayerEconomy.Current before they show a boost, because the showing decides which
 * cards and buttons appear. Buttons are then pressed through Click or by calling the shop's buy
 * methods.
 */
namespace BubbleForest.Tests.Progress;

using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;
using BubbleForest.Progress;

public sealed class BoostShopTests : ProgressTest
{
    private readonly BoostShop shop;

    public BoostShopTests()
    {
        CreateReturningHolder(lives: 3, coins: 20);
        shop = BuildShop();
        // The dialog is not kept in a field; the test that needs it finds it by its path,
        // Canvas/BuyDone.
        EconomyTests.BuyDoneDialog();
    }

    [Fact]
    public void Showing_a_boost_fills_pictures_texts_and_prices()
    {
        var picture = new Sprite("bomb", new ImageData(1, 1, new byte[4]));
        // Icons is indexed by the number of the BoostType, so the array must reach past the boost
        // shown.
        shop.Icons = new Sprite?[12];
        shop.Icons[(int)BoostType.BombBallBoost] = picture;

        BoostShop.Show(BoostType.BombBallBoost);

        Assert.True(shop.GameObject.ActiveSelf);
        Assert.Equal(BoostType.BombBallBoost, shop.BoostType);
        // One picture has to reach four widgets: the main icon, both buy cards and the video card.
        Assert.All(new[] { shop.Icon, shop.Icon1, shop.Icon3, shop.Icon1Video }, i => Assert.Same(picture, Widgets.GetSprite(i)));
        Assert.Equal(("Bomb Ball", "5", "12"), (Widgets.GetText(shop.Title), Widgets.GetText(shop.Price), Widgets.GetText(shop.Price3)));
    }

    // Forty showings of a boost at price 3: how often the single buy becomes a video.
    [Theory]
    [InlineData(false, true, 20, "sometimes")]
    [InlineData(false, true, 2, "always")]
    [InlineData(false, false, 2, "never")]
    [InlineData(true, true, 2, "never")]
    public void A_video_replaces_the_single_buy_only_for_players_who_do_not_pay_when_one_is_ready(bool willing, bool ready, int coins, string expected)
    {
        // At price 3, a player with 20 coins could pay and sees a mix of buy and video, while one
        // with 2 coins could not and gets the video. No ready video, or a player willing to pay,
        // keeps the buy card even at 2 coins.
        Hooks.WillingToPay = willing;
        Hooks.VideoReady = ready;
        PlayerEconomy.Current.Coins = coins;

        // Forty answers shrink to the distinct ones, sorted with false before true, so a mix gives
        // exactly [false, true]. The repeats give a random choice room to show both sides.
        var offers = Enumerable.Range(0, 40).Select(_ => OfferedVideo(BoostType.AimBoost)).Distinct().Order().ToList();

        List<bool> seen = expected switch { "always" => [true], "never" => [false], _ => [false, true] };
        Assert.Equal(seen, offers);
        Assert.True(shop.RightItem!.ActiveSelf);
        Assert.False(shop.OnlyOneItem!.ActiveSelf);
    }

    /// <summary>
    /// A free spin wins even for a paying player with 20 coins. Without one, a paying player gets
    /// the paid spin although the balance is 0, and so does a player for whom no video is ready.
    /// The video spin is left for the one who does not pay, has only 2 coins and has a video
    /// waiting.
    /// </summary>
    [Theory]
    [InlineData(true, true, false, 20, "FreeSpin")]
    [InlineData(true, false, false, 0, "FreeSpin")]
    [InlineData(false, false, true, 0, "PaySpin")]
    [InlineData(false, true, true, 0, "PaySpin")]
    [InlineData(false, false, false, 2, "VideoSpin")]
    public void The_full_lives_offer_shows_exactly_one_spin_button(bool free, bool willing, bool notReady, int coins, string shown)
    {
        Hooks.FreeSpin = free;
        Hooks.WillingToPay = willing;
        // The parameter is the negation of the hook: false in the data means a video is ready.
        Hooks.VideoReady = !notReady;
        PlayerEconomy.Current.Coins = coins;

        BoostShop.Show(BoostType.FullLifes);

        var spins = new[] { shop.FreeLifeTurnTableBtn!, shop.PayLifeTurnTableBtn!, shop.RewardVideoBtn! };
        // The expected strings are the object names that BuildShop gives the three buttons, so the
        // two must change together.
        Assert.Equal([shown], spins.Where(b => b.ActiveSelf).Select(b => b.Name));
        Assert.True(shop.OnlyOneItem!.ActiveSelf);
        Assert.False(shop.LeftItem!.ActiveSelf || shop.LeftItemVideo!.ActiveSelf || shop.RightItem!.ActiveSelf);
        Assert.Equal("12", Widgets.GetText(shop.OnlyOneItemPrice));
    }

    [Fact]
    public void Buying_full_lives_costs_twelve_and_is_acknowledged()
    {
        BoostShop.Show(BoostType.FullLifes);

        Click(shop.BuyFullLifeBtn!);

        // Lives are refilled from 3 to 8 and coins fall by 12 from 20 to 8; the two eights are
        // equal by chance.
        Assert.Equal((8, 8), (PlayerEconomy.Current.Lives, PlayerEconomy.Current.Coins));
        Assert.False(shop.GameObject.ActiveSelf);
        Assert.Equal(["[Coin][Buy]FullLifes"], Hooks.Events);
        Assert.Equal("1", Hooks.EventParameters[0]!["full"]);
        Assert.Equal("SUCCEED", Widgets.GetText(GameObject.Find("Canvas/BuyDone")!.GetComponent<BuyDone>()!.Title));
    }

    [Fact]
    public void Full_lives_the_balance_cannot_pay_leave_the_shop_open()
    {
        // One coin short of the price of 12, the closest balance that must be refused.
        PlayerEconomy.Current.Coins = 11;
        BoostShop.Show(BoostType.FullLifes);

        Click(shop.BuyFullLifeBtn!);

        Assert.Equal((3, 11), (PlayerEconomy.Current.Lives, PlayerEconomy.Current.Coins));
        Assert.True(shop.GameObject.ActiveSelf);
    }

    /// <summary>
    /// The free spin leaves the 20 coins alone, and the paid one takes 3 and leaves 17. With 2
    /// coins the press is refused: no turntable, no event, and the shop stays open.
    /// </summary>
    [Theory]
    [InlineData(true, false, 20, "freeSpin", 20)]
    [InlineData(false, false, 20, "paySpin", 17)]
    [InlineData(false, false, 2, null, 2)]
    public void A_spin_button_opens_the_life_turntable(bool free, bool willing, int coins, string? logged, int coinsAfter)
    {
        Hooks.FreeSpin = free;
        Hooks.WillingToPay = willing;
        PlayerEconomy.Current.Coins = coins;
        BoostShop.Show(BoostType.FullLifes);

        Click(free ? shop.FreeLifeTurnTableBtn! : shop.PayLifeTurnTableBtn!);

        Assert.Equal(coinsAfter, PlayerEconomy.Current.Coins);
        Assert.Equal(logged is null ? 0 : 1, Hooks.TurnTableOpened);
        // A logged event carries a single parameter whose key names the kind of spin; Single fails
        // if there are more.
        Assert.Equal(logged is null ? [] : [logged], Hooks.EventParameters.Select(p => p!.Keys.Single()));
        Assert.Equal(free ? 1 : 0, Hooks.FreeSpinsUsed);
        Assert.Equal(logged is null, shop.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_video_spin_asks_for_a_life_turntable_video()
    {
        Hooks.VideoReady = true;
        // No coins and a ready video make the showing pick the video button that is pressed below.
        PlayerEconomy.Current.Coins = 0;
        BoostShop.Show(BoostType.FullLifes);

        Click(shop.RewardVideoBtn!);

        Assert.Equal([("TurnTableLife", 1)], Hooks.VideoRequests);
        Assert.False(shop.RewardVideoBtn!.ActiveSelf);
        Assert.False(shop.GameObject.ActiveSelf);
    }

    /// <summary>
    /// One costs 5 and leaves 15 coins; three cost 12 and leave 8.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 5)]
    [InlineData(true, 3, 12)]
    public void The_buy_buttons_sell_one_or_three_at_their_price(bool three, int count, int price)
    {
        var holder = PlayerEconomy.Current.Holder!;
        BoostShop.Show(BoostType.ColorBallBoost);

        if (three)
        {
            shop.BuyBoost3();
        }
        else
        {
            shop.BuyBoost();
        }

        Assert.Equal(three, shop.Buy3);
        Assert.Equal((20 - price, count), (PlayerEconomy.Current.Coins, holder.ColorBallBoost));
        Assert.False(shop.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_shop_keeps_a_running_level_paused()
    {
        Hooks.LevelRunning = true;

        BoostShop.Show(BoostType.AimBoost);
        Host.RunFrames(3);

        // Four fits one pause at the showing and one in each of the three frames, so the pause is
        // renewed while the shop is open.
        Assert.Equal(4, Hooks.Pauses);
    }

    [Theory]
    [InlineData(BoostType.BombBallBoost, true)]
    [InlineData(BoostType.AimBoost, true)]
    [InlineData(BoostType.AddBallsBoost, false)]
    public void The_pack_of_three_is_offered_for_every_boost_that_can_be_kept(BoostType type, bool offered)
    {
        shop.SetBoost(type);

        Assert.Equal(offered, shop.RightItem!.ActiveSelf);
    }

    private bool OfferedVideo(BoostType type)
    {
        shop.SetBoost(type);
        // Exactly one of the two left cards may be on, so reading the video card alone answers the
        // question. ActiveSelf is a card's own flag and does not depend on the shop being visible.
        Assert.NotEqual(shop.LeftItem!.ActiveSelf, shop.LeftItemVideo!.ActiveSelf);
        return shop.LeftItemVideo.ActiveSelf;
    }

    // A real press does nothing on a button that is not interactable.
    private static void Click(GameObject button)
    {
        // Only Interactable is checked, so a press also goes through on a button that is hidden.
        var b = button.GetComponent<BubbleForest.Engine.UI.UIButton>()!;
        if (b.Interactable)
        {
            b.Click();
        }
    }

    /// <summary>
    /// The static Show is given no shop, so this one has to stand at Canvas/BoostShop to be found.
    /// The fields are filled by hand and the root is hidden last, which leaves it to Show to make
    /// it visible.
    /// </summary>
    private static BoostShop BuildShop()
    {
        var canvas = new GameObject("Canvas");
        var root = new GameObject("BoostShop", canvas.Transform);
        var shop = root.AddComponent<BoostShop>();
        GameObject Part(string name) => new(name, root.Transform);
        (shop.Icon, shop.Icon1, shop.Icon3, shop.Icon1Video) = (Part("Icon"), Part("Icon1"), Part("Icon3"), Part("IconVideo"));
        (shop.Title, shop.Description, shop.Price, shop.Price3, shop.OnlyOneItemPrice) =
            (Part("Title"), Part("Description"), Part("Price"), Part("Price3"), Part("FullPrice"));
        (shop.LeftItem, shop.RightItem, shop.LeftItemVideo, shop.OnlyOneItem) = (Part("Left"), Part("Right"), Part("LeftVideo"), Part("OnlyOne"));
        (shop.FreeLifeTurnTableBtn, shop.PayLifeTurnTableBtn, shop.RewardVideoBtn, shop.BuyFullLifeBtn) =
            (Part("FreeSpin"), Part("PaySpin"), Part("VideoSpin"), Part("BuyFull"));
        root.SetActive(false);
        return shop;
    }
}
