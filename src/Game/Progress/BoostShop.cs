/*
 * Fills and runs the shop dialog for one offered BoostType. Show finds the dialog by path even
 * while it is inactive, and SetBoost stores the type, activates the object, fills pictures, texts
 * and prices, and lays out either the ordinary offer or the full-lives one. The buy methods hand
 * type, count and price to ProgressHooks.Commands, while OnBtnClick handles the refill and the
 * spins, whose coins are spent in this class. SetBoost has to run before a buy, since the buy
 * methods read the stored type.
 */
namespace BubbleForest.Progress;

using System.Globalization;
using BubbleForest.Engine.Randomness;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;

// The boost offer: one or three for coins, one for a video, or for full lives a coin buy and a spin.
public sealed class BoostShop : Component
{
    public const string Path = "Canvas/BoostShop";
    public const string LifeSpinVideoReward = "TurnTableLife";
    public const string BuyLifeEvent = "[Coin][Buy]FullLifes";

    /// <summary>
    /// Whether the last purchase request was for the pack of three; Buy sets it before its command
    /// runs, and a video request clears it.
    /// </summary>
    public bool Buy3;

    public Sprite?[] Icons = [];
    /// <summary>
    /// Each shop gets its own copies, so a change to these arrays leaves ShopContent as it is. Like
    /// Icons, they are indexed by the numeric value of BoostType.
    /// </summary>
    public string[] Titles = (string[])ShopContent.Titles.Clone();
    public string[] Descriptions = (string[])ShopContent.Descriptions.Clone();
    public int[] Prices = (int[])ShopContent.Prices.Clone();
    public int[] Prices3 = (int[])ShopContent.Prices3.Clone();

    public GameObject? Icon;
    public GameObject? Icon1;
    public GameObject? Icon3;
    public GameObject? Icon1Video;
    public GameObject? Title;
    public GameObject? Description;
    public GameObject? Price;
    public GameObject? Price3;
    public GameObject? OnlyOneItemPrice;
    public GameObject? LeftItem;
    public GameObject? RightItem;
    public GameObject? LeftItemVideo;
    public GameObject? OnlyOneItem;
    public GameObject? FreeLifeTurnTableBtn;
    public GameObject? PayLifeTurnTableBtn;
    public GameObject? RewardVideoBtn;
    public GameObject? BuyFullLifeBtn;

    public BoostType BoostType;

    public static void Show(BoostType boostType) => Find()?.SetBoost(boostType);

    // Closes the shop if it is up (after a buy from it went through).
    public static void CloseShown()
    {
        var shop = Find();
        if (shop is not null && shop.GameObject.ActiveInHierarchy)
        {
            ProgressHooks.Commands.Close(shop.GameObject);
        }
    }

    public void SetBoost(BoostType boostType)
    {
        PauseLevel();
        BoostType = boostType;
        GameObject.SetActive(true);
        var picture = Item(Icons, boostType);
        foreach (var image in new[] { Icon, Icon1, Icon3, Icon1Video })
        {
            Widgets.SetSprite(image, picture);
        }
        Widgets.SetText(Title, Item(Titles, boostType) ?? "");
        Widgets.SetText(Description, Item(Descriptions, boostType) ?? "");
        Widgets.SetText(Price, PriceText(Prices, boostType));
        Widgets.SetText(Price3, PriceText(Prices3, boostType));
        if (boostType == BoostType.FullLifes)
        {
            ShowFullLivesOffer();
        }
        else
        {
            ShowBoostOffer(boostType);
        }
    }

    public void BuyBoost() => Buy(three: false, ProgressHooks.Commands.BuyBoost);

    public void BuyBoost3() => Buy(three: true, ProgressHooks.Commands.BuyBoost);

    public void MapBuyBoost() => Buy(three: false, ProgressHooks.Commands.MapBuyBoost);

    public void MapBuyBoost3() => Buy(three: true, ProgressHooks.Commands.MapBuyBoost);

    public void BuyBoostByWatchVideo()
    {
        Buy3 = false;
        ProgressHooks.Commands.BuyBoostByVideo(BoostType);
    }

    /// <summary>
    /// Tells the buttons apart by comparing the clicked object with the stored ones; an object that
    /// matches none of them does nothing.
    /// </summary>
    public void OnBtnClick(GameObject button)
    {
        if (button == RewardVideoBtn)
        {
            button.SetActive(false);
            Close();
            ProgressHooks.Videos.Request(LifeSpinVideoReward, 1);
        }
        else if (button == BuyFullLifeBtn)
        {
            BuyFullLives();
        }
        else if (button == FreeLifeTurnTableBtn)
        {
            Close();
            ProgressHooks.Sound.Play(Clips.Tap);
            LogBuyLifeEvent("freeSpin");
            ProgressHooks.LifeTurnTable.UseFreeSpin();
            ProgressHooks.LifeTurnTable.Open();
        }
        else if (button == PayLifeTurnTableBtn)
        {
            BuyLifeSpin();
        }
    }

    public void LogBuyLifeEvent(string name) =>
        ProgressHooks.Analytics.LogEvent(BuyLifeEvent, new Dictionary<string, string> { [name] = "1" });

    // The shop keeps the level paused for as long as it is up.
    protected override void Update() => PauseLevel();

    private static BoostShop? Find() => GameObject.FindIncludingInactive(Path)?.GetComponent<BoostShop>();

    /// <summary>
    /// Called from SetBoost and then each frame from Update; outside a level it does nothing.
    /// </summary>
    private static void PauseLevel()
    {
        if (ProgressHooks.Level.InLevel)
        {
            ProgressHooks.Level.Pause();
        }
    }

    /// <summary>
    /// An index past the end of the table gives the default: null for pictures and texts, 0 for
    /// prices. In a table of seven entries FullLifes (6) is the last one found, and AddBallsBoost
    /// (7) gets the default.
    /// </summary>
    private static T? Item<T>(T[] table, BoostType type) => (int)type < table.Length ? table[(int)type] : default;

    private static string PriceText(int[] table, BoostType type) =>
        (int)type < table.Length ? table[(int)type].ToString(CultureInfo.InvariantCulture) : "";

    private void ShowBoostOffer(BoostType boostType)
    {
        bool video = OffersVideo(boostType);
        Widgets.SetActive(LeftItem, !video);
        Widgets.SetActive(LeftItemVideo, video);
        // Extra moves are used the moment they are bought and never kept, so a pack of three would
        // charge for two packs the player can never use.
        Widgets.SetActive(RightItem, boostType != BoostType.AddBallsBoost);
        Widgets.SetActive(OnlyOneItem, false);
    }

    // A video is offered to players who do not buy, when one is ready, always when coins are short
    // and otherwise half of the time.
    private bool OffersVideo(BoostType boostType)
    {
        var videos = ProgressHooks.Videos;
        // The random half is drawn only when the earlier tests pass and the coins cover the price
        // of one.
        return !videos.IsWillingToPay && videos.IsReady
            && (PlayerEconomy.Current.Coins < Item(Prices, boostType) || Rng.Value < 0.5f);
    }

    private void ShowFullLivesOffer()
    {
        Widgets.SetActive(LeftItem, false);
        Widgets.SetActive(LeftItemVideo, false);
        Widgets.SetActive(RightItem, false);
        Widgets.SetActive(OnlyOneItem, true);
        Widgets.SetText(OnlyOneItemPrice, ShopContent.FullLivesPrice.ToString(CultureInfo.InvariantCulture));
        Route(BuyFullLifeBtn);
        // The spin buttons are hidden first, so the one chosen on an earlier showing does not stay
        // up beside the new choice.
        foreach (var button in new[] { FreeLifeTurnTableBtn, PayLifeTurnTableBtn, RewardVideoBtn })
        {
            Widgets.SetActive(button, false);
        }
        var spin = ChooseSpinButton();
        Widgets.SetActive(spin, true);
        Route(spin);
    }

    /// <summary>
    /// Picks one spin button in order of precedence: an available free spin wins; players willing
    /// to pay, or without a ready video, get the coin spin; the others get the video when short of
    /// LifeSpinPrice and on about half of the draws otherwise.
    /// </summary>
    private GameObject? ChooseSpinButton()
    {
        var videos = ProgressHooks.Videos;
        if (ProgressHooks.LifeTurnTable.FreeSpinAvailable)
        {
            return FreeLifeTurnTableBtn;
        }
        if (videos.IsWillingToPay || !videos.IsReady)
        {
            return PayLifeTurnTableBtn;
        }
        return PlayerEconomy.Current.Coins < ShopContent.LifeSpinPrice || Rng.Value < 0.5f ? RewardVideoBtn : PayLifeTurnTableBtn;
    }

    /// <summary>
    /// The handler passes its own button back, which is what lets OnBtnClick recognise it. A null
    /// button is skipped.
    /// </summary>
    private void Route(GameObject? button)
    {
        if (button is not null)
        {
            Widgets.OnClick(button, () => OnBtnClick(button));
        }
    }

    /// <summary>
    /// Shared path of the four coin buys. For the pack the count is 3 and the price is the Prices3
    /// entry as it stands, not multiplied by 3.
    /// </summary>
    private void Buy(bool three, Action<BoostType, int, int> command)
    {
        var table = three ? Prices3 : Prices;
        // No price for this goods: nothing is sold rather than something given away.
        if ((int)BoostType >= table.Length)
        {
            return;
        }
        Buy3 = three;
        command(BoostType, three ? 3 : 1, table[(int)BoostType]);
    }

    private void BuyFullLives()
    {
        // A balance equal to the price is enough; below it the shop stays open and nothing
        // changes.
        if (PlayerEconomy.Current.Coins < ShopContent.FullLivesPrice)
        {
            return;
        }
        Close();
        ProgressHooks.Sound.Play(Clips.Tap);
        InitScript.RestoreLives();
        InitScript.SpendCoins(ShopContent.FullLivesPrice);
        LogBuyLifeEvent("full");
        // Dialog type 0 gives the title "SUCCEED", and full lives bring the panel without a
        // doubling offer.
        BuyDone.Show(BoostType.FullLifes, 0, 1);
    }

    private void BuyLifeSpin()
    {
        // The tap sounds even when coins are short, unlike in BuyFullLives, where the check comes
        // first.
        ProgressHooks.Sound.Play(Clips.Tap);
        if (PlayerEconomy.Current.Coins < ShopContent.LifeSpinPrice)
        {
            return;
        }
        Close();
        LogBuyLifeEvent("paySpin");
        InitScript.SpendCoins(ShopContent.LifeSpinPrice);
        ProgressHooks.LifeTurnTable.Open();
    }

    private void Close() => ProgressHooks.Commands.Close(GameObject);
}
