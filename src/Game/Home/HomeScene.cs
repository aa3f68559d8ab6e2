/*
 * Builds the home screen each time the menu scene is loaded. Buttons and pictures go into a layout
 * node with fixed 1080 x 1920 coordinates that UIScaleToFit scales as a whole, while the
 * background and the dialogs hang directly from the canvas. The promotion and share dialogs are
 * built before the bottom row, because the row's buttons keep references to them. Taps mostly lead
 * to MenuCommands; nothing is stored in this class.
 */
namespace BubbleForest.Home;

using System.Numerics;
using BubbleForest.Ads.Banner;
using BubbleForest.Common;
using BubbleForest.Dialogs;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.UI;
using BubbleForest.Flow;
using BubbleForest.Notifications;
using BubbleForest.Progress;
using BubbleForest.Progress.Dialogs;
using BubbleForest.Screens;
using BubbleForest.Sharing;
using BubbleForest.UIKit;
using static BubbleForest.Progress.Dialogs.DialogParts;

// The home screen: the forest, the game's name on its board, the big play button, and along the bottom the menu,
// the sound settings, the help, the share button and the promoted game (the round ones grow while pressed); then its dialogs.
public static class HomeScene
{
    public const string PlayButton = "PlayMain";
    public const string SettingsPanel = "Settings";

    /// <summary>
    /// Positions count from the centre of this area, so x runs from -540 to 540 and y from -960 to
    /// 960.
    /// </summary>
    private static readonly Vector2 LayoutSize = new(1080f, 1920f);
    /// <summary>
    /// Centre line of the round buttons: 190 above the layout's lower edge at -960, which leaves
    /// 115 free below a button 150 high.
    /// </summary>
    private const float BottomY = -770f;
    private const float RoundSize = 150f;

    public static void Register() => SceneManager.RegisterScene(SceneNames.Menu, Build);

    public static void Build()
    {
        var (_, canvasObject) = ScreenSetup.CameraAndCanvas();
        new GameObject("InitScript").AddComponent<InitScript>();
        new GameObject(LocalNotification.ObjectName).AddComponent<LocalNotification>();
        canvasObject.AddComponent<HomePage>();

        var background = Image(canvasObject, "BGImage", SpriteRegistry.Get("bg_forest"), Vector2.Zero, Vector2.Zero);
        // Lets the forest fill a canvas of any shape, stretched if need be, instead of leaving
        // bare strips.
        background.PreserveAspect = false;
        background.RectTransform.Stretch();
        var layout = Node(canvasObject, "Layout", Vector2.Zero, LayoutSize);
        layout.AddComponent<UIScaleToFit>();
        Title(layout);
        Image(layout, "Squirrel", SpriteRegistry.Get("creature_mother"), new Vector2(-330f, -480f), new Vector2(330f, 330f));
        Play(layout);
        VersionCorner(layout);
        var promotion = PromotionDialogBuilder.Build(canvasObject);
        ScreenDialogs.ForHome(canvasObject);
        StoreNoticeLine.AddTo(canvasObject);
        BottomRow(layout, promotion, ShareNoticeBuilder.Build(canvasObject));
        CrashDrill.At(CrashPlace.Frame);
    }

    /// <summary>
    /// The two words sit 140 apart (80 and -60), the same as their font size, so a larger font
    /// needs a wider step.
    /// </summary>
    private static void Title(GameObject layout)
    {
        var sign = Image(layout, "Title", SpriteRegistry.Get("home_sign"), new Vector2(0f, 560f), new Vector2(900f, 460f)).GameObject;
        Bold(sign, "Bubble", "Bubble", new Vector2(0f, 80f), new Vector2(760f, 150f), 140f, DialogStyle.OutlineFor("blue"));
        Bold(sign, "Forest", "Forest", new Vector2(0f, -60f), new Vector2(760f, 150f), 140f, DialogStyle.OutlineFor("green"));
    }

    // The version in the top right corner, small and faint: for a player quoting it in a report.
    private static void VersionCorner(GameObject layout)
    {
        // The box ends at 420 + 100 = 520, 20 inside the right edge. Right alignment keeps the
        // text's end there whatever its length, and without wrapping a long version stays on one
        // line.
        var text = Text(layout, "Version", "v" + GameVersion.Current, new Vector2(420f, 925f), new Vector2(200f, 50f), 30f, new Color(1f, 1f, 1f, 0.6f));
        text.Alignment = TextAnchor.MiddleRight;
        text.WordWrap = false;
    }

    private static void Play(GameObject layout)
    {
        // The pulse works on this holder and not on the button, so the button and its caption, a
        // child of it, swell together.
        var holder = Node(layout, "PlayPulse", new Vector2(0f, 20f), new Vector2(360f, 360f));
        holder.AddComponent<WidgetPulse>().Play();
        var play = Button(holder, PlayButton, "home_play", Vector2.Zero, new Vector2(360f, 360f));
        play.OnClick.AddListener(MenuCommands.PlayMain);
        // The caption is the button's own, so "Play" names it for scripts as it does for the player.
        Bold(play.GameObject, "PlayLabel", "Play", new Vector2(0f, -240f), new Vector2(400f, 120f), 96f, DialogStyle.OutlineFor("green"));
    }

    // The row rises clear of the banner; the settings tray rises with its button.
    private static void BottomRow(GameObject layout, GameObject promotion, ScreenShare share)
    {
        // The four round buttons stand 180 apart, from -400 to 140, which leaves gaps of 30
        // between widths of 150.
        var menu = Button(layout, "MenuBtn", "icon_menu", new Vector2(-400f, BottomY), new Vector2(RoundSize, RoundSize));
        menu.OnClick.AddListener(() => MenuCommands.ShowMenu(PanelNames.HomeMenu));
        menu.GameObject.AddComponent<BannerClearance>();
        menu.GameObject.AddComponent<PressScale>();
        // Made before its button, whose click handler and BannerClearance both need it.
        var settings = SettingsTray(layout, new Vector2(-220f, BottomY));
        var settingsButton = Button(layout, "SettingsBtn", "icon_settings", new Vector2(-220f, BottomY), new Vector2(RoundSize, RoundSize));
        settingsButton.OnClick.AddListener(() => MenuCommands.ShowSettings(settings));
        // The tray is the button's sibling, not its child, so it would stay behind when the button
        // rises unless it is carried along.
        settingsButton.GameObject.AddComponent<BannerClearance>().Carried = [settings.GetComponent<RectTransform>()!];
        var info = Button(layout, "InfoBtn", "icon_info", new Vector2(-40f, BottomY), new Vector2(RoundSize, RoundSize));
        info.OnClick.AddListener(MenuCommands.Info);
        info.GameObject.AddComponent<BannerClearance>();
        info.GameObject.AddComponent<PressScale>();
        var shareButton = Button(layout, "ShareBtn", "icon_share", new Vector2(140f, BottomY), new Vector2(RoundSize, RoundSize));
        shareButton.OnClick.AddListener(share.Share);
        shareButton.GameObject.AddComponent<BannerClearance>();
        shareButton.GameObject.AddComponent<PressScale>();

        // No click listener is added here: PromotionButton adds its own in Start and then shows
        // the dialog it is given. With no dialog set, a click would open nothing.
        var recommend = Button(layout, "RecommendBtn", "home_promotion", new Vector2(390f, BottomY + 10f), new Vector2(180f, 180f));
        recommend.GameObject.AddComponent<BannerClearance>();
        recommend.GameObject.AddComponent<PromotionButton>().Dialog = promotion;
        // As a child of the button, the badge shakes and rises with it. Centred at 64 and 90 wide,
        // it sticks out 19 past the button's edge at 90.
        var badge = Image(recommend.GameObject, "Badge", SpriteRegistry.Get("ui_badge"), new Vector2(64f, 64f), new Vector2(90f, 90f));
        Bold(badge.GameObject, "New", "NEW", new Vector2(0f, 2f), new Vector2(84f, 40f), 28f, DialogStyle.OutlineFor("red"));
    }

    // The three switches on a card that rises above the settings button; the button shows and hides it.
    private static GameObject SettingsTray(GameObject layout, Vector2 button)
    {
        // The centre lies 340 above the button's and the card is 570 high, so its lower edge is 55
        // above the button's centre and overlaps the button's top (75) by 20. Changing either
        // height calls for a new offset.
        var tray = Sliced(layout, SettingsPanel, DialogArt.Card(), button + new Vector2(0f, 340f), new Vector2(200f, 570f)).GameObject;
        MenuDialogParts.Switches(tray, new Vector2(0f, 180f), new Vector2(0f, 0f), new Vector2(0f, -180f), captions: false);
        tray.SetActive(false);
        return tray;
    }
}
