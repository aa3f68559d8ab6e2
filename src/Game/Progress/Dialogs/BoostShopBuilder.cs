/*
 * Assembles the shop dialog's object tree and stores its parts in the BoostShop fields that later
 * fill or toggle them. Build makes the frame and the component first, because the helpers for
 * header, coin cards and full-lives offer all write into that same shop. Contents that depend on
 * the offered boost start empty and are set by BoostShop.SetBoost. The buttons on the coin cards
 * are wired here, while the refill and spin buttons are only stored and get their handlers in
 * BoostShop.
 */
namespace BubbleForest.Progress.Dialogs;

using System.Numerics;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.UI;
using static DialogParts;

// Builds "BoostShop" under the canvas: the offered boost on top, then either the two coin offers
// (one, or one for a video, and three) or the full-lives offer with its spin buttons.
public static class BoostShopBuilder
{
    private static readonly Vector2 PanelSize = new(900f, 1180f);
    private static readonly Vector2 CardSize = new(376f, 500f);
    private const float CardsY = -245f;
    /// <summary>
    /// Cards 376 wide centred at -200 and 200 leave a gap of 24 and span 776 of the panel's 900.
    /// </summary>
    private const float CardX = 200f;
    private const float CardButtonWidth = 300f;

    // On the map a buy only stocks the boost; in a level extra moves are used at once.
    public static BoostShop Build(GameObject canvas, bool onMap)
    {
        var frame = DialogFrame.Build(canvas, "BoostShop", "ui_panel", PanelSize, drop: 40f);
        frame.Root.AddComponent<MenuPanel>();
        var shop = frame.Root.AddComponent<BoostShop>();
        shop.Icons = DialogArt.Icons();
        shop.Title = frame.Title.GameObject;
        AddHeader(frame.Panel, shop);
        AddCoinOffers(frame.Panel, shop, onMap);
        AddFullLivesOffer(frame.Panel, shop);
        return shop;
    }

    private static void AddHeader(GameObject panel, BoostShop shop)
    {
        var slot = Image(panel, "Slot", SpriteRegistry.Get("ui_slot"), new Vector2(0f, 330f), new Vector2(230f, 230f));
        // No sprite yet: SetBoost puts the offered boost's picture into this icon and the three on
        // the cards.
        shop.Icon = Image(slot.GameObject, "icon", null, Vector2.Zero, new Vector2(170f, 170f)).GameObject;
        var description = Text(panel, "description", "", new Vector2(0f, 135f), new Vector2(720f, 130f), DialogStyle.BodySize, DialogStyle.Ink);
        shop.Description = description.GameObject;
    }

    private static void AddCoinOffers(GameObject panel, BoostShop shop, bool onMap)
    {
        var one = Card(panel, "leftitem", -CardX, "x1", "icon1", out var icon1);
        shop.LeftItem = one;
        shop.Icon1 = icon1;
        shop.Price = Price(one, "PriceRow", "price", new Vector2(-8f, -30f));
        // The map and a level use different commands for the same button, and the choice is fixed
        // when the dialog is built.
        Pill(one, "BuyBtn", "green", "Buy", new Vector2(0f, -170f), CardButtonWidth).OnClick.AddListener(onMap ? shop.MapBuyBoost : shop.BuyBoost);

        var video = Card(panel, "leftitem_video", -CardX, "x1", "icon1_video", out var iconVideo);
        shop.LeftItemVideo = video;
        shop.Icon1Video = iconVideo;
        Bold(video, "FreeText", "FREE", new Vector2(0f, -30f), new Vector2(240f, 80f), DialogStyle.PriceSize, DialogStyle.TitleOutline);
        IconPill(video, "VideoBtn", "orange", DialogArt.Video(), "Free", new Vector2(0f, -170f), CardButtonWidth).OnClick.AddListener(shop.BuyBoostByWatchVideo);
        // Hidden until ShowBoostOffer swaps it in for the coin card at the same position.
        video.SetActive(false);

        var three = Card(panel, "rightitem", CardX, "x3", "icon3", out var icon3);
        shop.RightItem = three;
        shop.Icon3 = icon3;
        shop.Price3 = Price(three, "PriceRow", "price3", new Vector2(-8f, -30f));
        Pill(three, "BuyBtn", "green", "Buy", new Vector2(0f, -170f), CardButtonWidth).OnClick.AddListener(onMap ? shop.MapBuyBoost3 : shop.BuyBoost3);
        AddSavingTag(three, shop);
    }

    // A red badge on the pack's corner.
    private static void AddSavingTag(GameObject card, BoostShop shop)
    {
        // The centre lies 30 inside two edges of the card, at 376 / 2 - 30 = 158 and 500 / 2 - 30
        // = 220, so the 112 wide badge hangs over each by 26 before it is tilted.
        var badge = Image(card, "SavingTag", SpriteRegistry.Get("ui_badge"), new Vector2(CardSize.X / 2f - 30f, CardSize.Y / 2f - 30f), new Vector2(112f, 112f));
        var tag = badge.GameObject.AddComponent<SavingTag>();
        tag.Shop = shop;
        tag.Label = Bold(badge.GameObject, "Saving", "", new Vector2(0f, 2f), new Vector2(100f, 50f), 32f, DialogStyle.OutlineFor("red")).GameObject;
        badge.Transform.LocalRotation = 12f;
    }

    // A card with the boost picture and how many come with it.
    private static GameObject Card(GameObject panel, string name, float x, string count, string iconName, out GameObject icon)
    {
        // The caller keeps both objects: the card to show or hide as a whole, the icon to receive
        // its picture.
        var card = Sliced(panel, name, DialogArt.Card(), new Vector2(x, CardsY), CardSize).GameObject;
        icon = Image(card, iconName, null, new Vector2(0f, 120f), new Vector2(170f, 170f)).GameObject;
        var amount = Bold(card, "Count", count, new Vector2(85f, 60f), new Vector2(120f, 70f), DialogStyle.PriceSize, DialogStyle.PriceOutline);
        amount.Alignment = TextAnchor.MiddleLeft;
        return card;
    }

    // Lives cannot be bought singly: one coin refill, and below it one of three spins of the turntable.
    private static void AddFullLivesOffer(GameObject panel, BoostShop shop)
    {
        // The width is 200 * 2 + 376 = 776, the span of the two cards this offer replaces, at the
        // same height.
        var offer = Node(panel, "onlyoneitem", new Vector2(0f, CardsY), new Vector2(CardX * 2f + CardSize.X, CardSize.Y));
        shop.OnlyOneItem = offer;
        var card = Sliced(offer, "RefillCard", DialogArt.Card(), new Vector2(0f, 110f), new Vector2(776f, 220f)).GameObject;
        shop.OnlyOneItemPrice = Price(card, "PriceRow", "onlyoneitemprice", new Vector2(-170f, 0f));
        shop.BuyFullLifeBtn = Pill(card, "BuyFullLifeBtn", "green", "Refill", new Vector2(170f, 0f), CardButtonWidth).GameObject;

        Text(offer, "Or", "or try your luck", new Vector2(0f, -55f), new Vector2(700f, 60f), 36f, DialogStyle.Ink);
        // The three spin buttons share one spot, so only one may be active at a time;
        // ShowFullLivesOffer hides them before it shows its choice.
        var spinAt = new Vector2(0f, -165f);
        shop.FreeLifeTurnTableBtn = Pill(offer, "FreeLifeTurnTableBtn", "orange", "Free Spin", spinAt, 440f).GameObject;
        // The 3 in this label is fixed text while the charge is ShopContent.LifeSpinPrice, so a
        // new price needs a new label too.
        shop.PayLifeTurnTableBtn = IconPill(offer, "PayLifeTurnTableBtn", "blue", SpriteRegistry.Get("icon_coin"), "Spin for 3", spinAt, 440f).GameObject;
        shop.RewardVideoBtn = IconPill(offer, "RewardVideoBtn", "orange", DialogArt.Video(), "Free Spin", spinAt, 440f).GameObject;
        // Starts hidden; SetBoost turns it on for FullLifes and off for the other types.
        offer.SetActive(false);
    }
}
