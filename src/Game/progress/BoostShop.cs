/*
 * Runs the dialog that sells boosts and life refills, and keeps a running level paused while it is
 * up. Show finds the dialog even when inactive; SetBoost stores the type in _boostType, fills the
 * widgets and picks one of two layouts, boost packs or full lives. Boost purchases go through Buy,
 * which hands type, count and price to a command, while Route wires the full-lives buttons to
 * OnBtnClick, which spends coins, uses a free spin or requests a video. SetBoost must come before
 * any purchase, since Buy and the video path read _boostType.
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
    /// True after a pack of three was bought; a single buy or a video sets it back to false.
    /// </summary>
    public bool buy3;

    public Sprite?[] icons = [];
    /// <summary>
    /// Like the price tables, indexed by the numeric BoostType and cloned, so a change to this
    /// shop's copy leaves ShopContent as it is.
    /// </summary>
    public string[] titles = (string[])ShopContent.Titles.Clone();
    public string[] descriptions = (string[])ShopContent.Descriptions.Clone();
    public int[] prices = (int[])ShopContent.Prices.Clone();
    public int[] prices3 = (int[])ShopContent.Prices3.Clone();

    public GameObject? icon;
    public GameObject? icon1;
    public GameObject? icon3;
    public GameObject? icon1_video;
    public GameObject? title;
    public GameObject? description;
    public GameObject? price;
    public GameObject? price3;
    public GameObject? onlyoneitemprice;
    public GameObject? leftitem;
    public GameObject? rightitem;
    public GameObject? leftitem_video;
    public GameObject? onlyoneitem;
    public GameObject? FreeLifeTurnTableBtn;
    public GameObject? PayLifeTurnTableBtn;
    public GameObject? RewardVideoBtn;
    public GameObject? BuyFullLifeBtn;

    public BoostType _boostType;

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
        _boostType = boostType;
        GameObject.SetActive(true);
        var picture = Item(icons, boostType);
        foreach (var image in new[] { icon, icon1, icon3, icon1_video })
        {
            Widgets.SetSprite(image, picture);
        }
        Widgets.SetText(title, Item(titles, boostType) ?? "");
        Widgets.SetText(description, Item(descriptions, boostType) ?? "");
        Widgets.SetText(price, PriceText(prices, boostType));
        Widgets.SetText(price3, PriceText(prices3, boostType));
        if (boostType == BoostType.FullLifes)
        {
            ShowFullLifesOffer();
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
        buy3 = false;
        ProgressHooks.Commands.BuyBoostByVideo(_boostType);
    }

    /// <summary>
    /// Buttons are told apart by comparing with the fields; one that matches none of the four does
    /// nothing.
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
            logBuyLifeEvent("freeSpin");
            ProgressHooks.LifeTurnTable.UseFreeSpin();
            ProgressHooks.LifeTurnTable.Open();
        }
        else if (button == PayLifeTurnTableBtn)
        {
            BuyLifeSpin();
        }
    }

    public void logBuyLifeEvent(string name) =>
        ProgressHooks.Analytics.LogEvent(BuyLifeEvent, new Dictionary<string, string> { [name] = "1" });

    // The shop keeps the level paused for as long as it is up.
    protected override void Update() => PauseLevel();

    private static BoostShop? Find() => GameObject.FindIncludingInactive(Path)?.GetComponent<BoostShop>();

    private static void PauseLevel()
    {
        if (ProgressHooks.Level.InLevel)
        {
            ProgressHooks.Level.Pause();
        }
    }

    /// <summary>
    /// A type past the end of the table gives the default: null for a sprite or a text, 0 for a
    /// price.
    /// </summary>
    private static T? Item<T>(T[] table, BoostType type) => (int)type < table.Length ? table[(int)type] : default;

    /// <summary>
    /// A missing price is left blank, because Item's 0 would read as free.
    /// </summary>
    private static string PriceText(int[] table, BoostType type) =>
        (int)type < table.Length ? table[(int)type].ToString(CultureInfo.InvariantCulture) : "";

    private void ShowBoostOffer(BoostType boostType)
    {
        bool video = OffersVideo(boostType);
        Widgets.SetActive(leftitem, !video);
        Widgets.SetActive(leftitem_video, video);
        // Extra moves are used the moment they are bought and never kept, so a pack of three would
        // charge for two packs the player can never use.
        Widgets.SetActive(rightitem, boostType != BoostType.AddBallsBoost);
        // The same dialog serves both layouts, so the panel a full-lives offer turned on has to be
        // hidden again.
        Widgets.SetActive(onlyoneitem, false);
    }

    // A video is offered to players who do not buy, when one is ready, always when coins are short
    // and otherwise half of the time.
    private bool OffersVideo(BoostType boostType)
    {
        var videos = ProgressHooks.Videos;
        // The draw is made only when the coins suffice: at a price of 10, a player with 9 coins
        // gets the video for certain, one with 10 only if the draw is under 0.5.
        return !videos.IsWillingToPay && videos.IsReady
            && (InitScript.Gems < Item(prices, boostType) || Rng.Value < 0.5f);
    }

    private void ShowFullLifesOffer()
    {
        Widgets.SetActive(leftitem, false);
        Widgets.SetActive(leftitem_video, false);
        Widgets.SetActive(rightitem, false);
        Widgets.SetActive(onlyoneitem, true);
        Widgets.SetText(onlyoneitemprice, ShopContent.FullLifesPrice.ToString(CultureInfo.InvariantCulture));
        Route(BuyFullLifeBtn);
        // Hides whatever an earlier showing left on, so the button chosen below is the only spin
        // button visible.
        foreach (var button in new[] { FreeLifeTurnTableBtn, PayLifeTurnTableBtn, RewardVideoBtn })
        {
            Widgets.SetActive(button, false);
        }
        var spin = ChooseSpinButton();
        Widgets.SetActive(spin, true);
        Route(spin);
    }

    /// <summary>
    /// A free spin beats the other choices. Without a ready video, or for paying players, the paid
    /// button is shown even when coins are short, and BuyLifeSpin then turns the tap down.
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
        return InitScript.Gems < ShopContent.LifeSpinPrice || Rng.Value < 0.5f ? RewardVideoBtn : PayLifeTurnTableBtn;
    }

    private void Route(GameObject? button)
    {
        if (button is not null)
        {
            Widgets.OnClick(button, () => OnBtnClick(button));
        }
    }

    /// <summary>
    /// The price covers the whole pack: the prices3 entry is passed on as it stands, not multiplied
    /// by 3. Coins are neither checked nor spent in this method.
    /// </summary>
    private void Buy(bool three, Action<BoostType, int, int> command)
    {
        var table = three ? prices3 : prices;
        // No price for this goods: nothing is sold rather than something given away.
        if ((int)_boostType >= table.Length)
        {
            return;
        }
        // Set before the command runs, so code that reads it during the command sees this purchase
        // and not the last one.
        buy3 = three;
        command(_boostType, three ? 3 : 1, table[(int)_boostType]);
    }

    private void BuyFullLives()
    {
        // With too few coins the shop stays open and nothing is charged; coins equal to the price
        // are enough.
        if (InitScript.Gems < ShopContent.FullLifesPrice)
        {
            return;
        }
        Close();
        ProgressHooks.Sound.Play(Clips.Tap);
        InitScript.RestoreLifes();
        InitScript.SpendGems(ShopContent.FullLifesPrice);
        logBuyLifeEvent("full");
        // FullLifes selects the panel without a video offer, and dialog type 0 gives the title
        // "SUCCEED".
        BuyDone.Show(BoostType.FullLifes, 0, 1);
    }

    private void BuyLifeSpin()
    {
        // The tap sounds before the coin check, so a refused tap is still heard while the shop
        // stays open.
        ProgressHooks.Sound.Play(Clips.Tap);
        if (InitScript.Gems < ShopContent.LifeSpinPrice)
        {
            return;
        }
        Close();
        logBuyLifeEvent("paySpin");
        InitScript.SpendGems(ShopContent.LifeSpinPrice);
        ProgressHooks.LifeTurnTable.Open();
    }

    private void Close() => ProgressHooks.Commands.Close(GameObject);
}
