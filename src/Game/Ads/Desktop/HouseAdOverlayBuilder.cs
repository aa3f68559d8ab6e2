/*
 * Builds the object tree that HouseAdOverlay drives and hands its parts over through the overlay's
 * fields. Build makes the banner strip, the layer for native views and the full-screen card; strip
 * and card start hidden, and the overlay's Update shows them as the host's Screen asks.
 * NativePanel is called later, from that Update, whenever more native views are up than panels
 * exist.
 */
namespace BubbleForest.Ads.Desktop;

using System.Numerics;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.UI;
using BubbleForest.Progress.Dialogs;
using static BubbleForest.Progress.Dialogs.DialogParts;

// The stand-in SDK's own canvas, kept across scenes and drawn over the game: the house-ad card and the banner.
public static class HouseAdOverlayBuilder
{
    public const int SortingOrder = 1000;
    /// <summary>
    /// Card parts are placed in these units, measured from the centre: the badge at (420, 840), 150
    /// wide, reaches 495 and 915, inside the half size of 540 by 960. Keep new parts within those
    /// bounds.
    /// </summary>
    private static readonly Vector2 CardLayout = new(1080f, 1920f);
    private static readonly Vector2 NativeLayout = new(860f, 240f);

    public static HouseAdOverlay Build(DesktopAdHost host)
    {
        var root = KeptOverlay.Create(HouseAdOverlay.ObjectName, SortingOrder);
        var canvas = root.GetComponent<Canvas>()!;
        var overlay = root.AddComponent<HouseAdOverlay>();
        // The overlay's Update returns at once while Host is null, and its banner and native
        // placement also need Canvas.
        overlay.Host = host;
        overlay.Canvas = canvas;
        // Set here as well as in each Update, so a banner height asked for before the first frame
        // is worked out from the real window.
        host.Screen.ScreenSize = (Screen.Width, Screen.Height);
        Banner(root, overlay);
        overlay.NativeLayer = new GameObject("NativeViews", root.Transform);
        overlay.NativeLayer.AddComponent<RectTransform>().Stretch();
        Card(root, overlay);
        return overlay;
    }

    private const float BannerLineInset = 110f;

    private static void Banner(GameObject root, HouseAdOverlay overlay)
    {
        var strip = Sliced(root, "Banner", SpriteRegistry.Get("ads_banner"), Vector2.Zero, Vector2.Zero);
        var rect = strip.RectTransform;
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = new Vector2(1f, 0f);
        rect.Pivot = new Vector2(0.5f, 0f);
        rect.AnchoredPosition = Vector2.Zero;
        // Only a starting height: PlaceBanner sets it from SuggestHeight on each frame the strip
        // is shown, and the line's font size with it, so a height of 100 gives 34.
        rect.SizeDelta = new Vector2(0f, 100f);
        strip.RaycastTarget = true;
        var words = Bold(strip.GameObject, "Line", HouseAdTexts.BannerLine, Vector2.Zero, new Vector2(1400f, 120f), 40f, DialogStyle.OutlineFor("green"));
        // Clear of the corner leaves, and smaller on a narrow strip rather than cut at both ends.
        words.RectTransform.Stretch();
        // On stretched anchors the size is relative to the parent, so this takes 110 off each end:
        // a strip 1920 wide leaves 1700 for the words. It has to follow Stretch.
        words.RectTransform.SizeDelta = new Vector2(-2f * BannerLineInset, 0f);
        words.WordWrap = false;
        words.ShrinkToFit = true;
        overlay.BannerLine = words;
        var ad = Bold(strip.GameObject, "Ad", "Ad", Vector2.Zero, new Vector2(60f, 36f), 26f, DialogStyle.OutlineFor("orange"));
        ad.RectTransform.AnchorMin = ad.RectTransform.AnchorMax = new Vector2(0f, 1f);
        ad.RectTransform.AnchoredPosition = new Vector2(44f, -24f);
        overlay.BannerStrip = rect;
        // PlaceBanner turns the strip on once a banner is loaded and visible and no card is up.
        strip.GameObject.SetActive(false);
    }

    private static void Card(GameObject root, HouseAdOverlay overlay)
    {
        var card = new GameObject("Card", root.Transform);
        card.AddComponent<RectTransform>().Stretch();
        // The forest behind, darkened, so the card reads as the game's own.
        var ground = card.AddComponent<UIImage>();
        ground.Sprite = SpriteRegistry.Get("bg_forest");
        ground.Color = Color.FromHex("#3a5a44");
        var layout = Node(card, "Layout", Vector2.Zero, CardLayout);
        layout.AddComponent<UIScaleToFit>().MaxScale = 4f;
        overlay.Picture = Image(layout, "Picture", null, new Vector2(0f, 230f), new Vector2(900f, 900f));
        overlay.Headline = Bold(layout, "Headline", "", new Vector2(0f, -330f), new Vector2(1000f, 130f), 96f, DialogStyle.OutlineFor("blue"));
        overlay.Line = Text(layout, "Line", "", new Vector2(0f, -470f), new Vector2(900f, 160f), 52f, Color.White);
        overlay.Note = Bold(layout, "Note", "", new Vector2(0f, -640f), new Vector2(900f, 90f), 56f, DialogStyle.OutlineFor("orange"));
        var badge = Image(layout, "Countdown", SpriteRegistry.Get("ui_badge"), new Vector2(420f, 840f), new Vector2(150f, 150f));
        // The overlay hides the whole badge through this text's parent, so the text must stay a
        // direct child of the badge.
        overlay.Countdown = Bold(badge.GameObject, "Seconds", "", Vector2.Zero, new Vector2(130f, 110f), 72f, DialogStyle.OutlineFor("red"));
        // Shares the badge's place: ShowTime shows the badge while time is left and this button
        // once it has run out, never both.
        var close = Button(layout, HouseAdOverlay.CloseName, "ui_close", new Vector2(420f, 840f), new Vector2(150f, 150f));
        close.OnClick.AddListener(overlay.Close);
        overlay.CloseButton = close.GameObject;
        // On the opposite side from the badge, since both are up while a rewarded video counts
        // down; ShowTime keeps it hidden for an interstitial.
        var early = Button(layout, HouseAdOverlay.EarlyCloseName, "ui_close", new Vector2(-420f, 840f), new Vector2(120f, 120f));
        early.OnClick.AddListener(overlay.CloseEarly);
        overlay.EarlyCloseButton = early.GameObject;
        overlay.Card = card;
        card.SetActive(false);
    }

    // One native house ad's view: picture on the left, headline and text beside it, the call to action on the right.
    public static HouseNativePanel NativePanel(GameObject layer)
    {
        var view = new GameObject("NativeView", layer.Transform);
        view.AddComponent<RectTransform>();
        var panel = view.AddComponent<HouseNativePanel>();
        var ground = Sliced(view, "Ground", SpriteRegistry.Get("ui_panel"), Vector2.Zero, Vector2.Zero);
        ground.RectTransform.Stretch();
        var layout = Node(view, "Layout", Vector2.Zero, NativeLayout);
        layout.AddComponent<UIScaleToFit>().MaxScale = 4f;
        panel.Picture = Image(layout, "Picture", null, new Vector2(-320f, 0f), new Vector2(190f, 190f));
        panel.Headline = Bold(layout, "Headline", "", new Vector2(10f, 55f), new Vector2(420f, 70f), 44f, DialogStyle.OutlineFor("blue"));
        panel.Body = Text(layout, "Body", "", new Vector2(10f, -35f), new Vector2(420f, 110f), 28f, DialogStyle.Ink);
        var action = Pill(layout, "CallToAction", "green", "", new Vector2(320f, 0f), 200f);
        // Panels are reused for different views, so the view is looked up at the moment of the
        // tap; with none set, the tap does nothing.
        action.OnClick.AddListener(() => panel.View?.Click());
        panel.Action = action.GetComponentInChildren<UIText>();
        Bold(layout, "Ad", "Ad", new Vector2(-395f, 95f), new Vector2(60f, 36f), 26f, DialogStyle.OutlineFor("orange"));
        return panel;
    }
}
