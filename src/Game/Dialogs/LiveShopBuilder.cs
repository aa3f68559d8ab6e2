/*
 * Lays out the life refill dialog on the canvas of the map or of a level. Build puts the LiveShop
 * component on the frame's root, so a purchase can close the whole dialog, and fills the panel
 * under it. A press passes the button itself to BuyLife, which reads the price off it.
 */
namespace BubbleForest.Dialogs;

using System.Globalization;
using System.Numerics;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;
using BubbleForest.Progress;
using BubbleForest.Progress.Dialogs;
using static BubbleForest.Progress.Dialogs.DialogParts;

// Builds "LiveShop": the heart in its slot, what the refill does, and the buy button with its price.
public static class LiveShopBuilder
{
    private static readonly Vector2 PanelSize = new(880f, 820f);

    public static LiveShop Build(GameObject canvas)
    {
        var frame = MenuDialogParts.Frame(canvas, PanelNames.LiveShop, "Lives", PanelSize);
        var shop = frame.Root.AddComponent<LiveShop>();
        var slot = Image(frame.Panel, "Slot", SpriteRegistry.Get("ui_slot"), new Vector2(0f, 150f), new Vector2(230f, 230f));
        Image(slot.GameObject, "icon", SpriteRegistry.Get("icon_life"), Vector2.Zero, new Vector2(170f, 170f));
        MenuDialogParts.Message(frame.Panel, "Out of patience? Refill all your lives at once and play on!", -50f, 140f);
        var buy = IconPill(frame.Panel, "BuyLifeBtn", "green", SpriteRegistry.Get("icon_coin"), "", new Vector2(0f, -250f), 380f);
        var price = buy.Transform.Find("Label")!.GameObject;
        // BuyLife finds this child by PriceName and parses its text as a whole number, so the
        // label must stay bare invariant digits: any other text makes the press buy nothing.
        price.Name = LiveShop.PriceName;
        Widgets.SetText(price, ShopContent.FullLivesPrice.ToString(CultureInfo.InvariantCulture));
        buy.OnClick.AddListener(() => shop.BuyLife(buy.GameObject));
        return shop;
    }
}
