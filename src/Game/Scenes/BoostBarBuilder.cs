namespace BubbleForest.Scenes;

using System.Numerics;
using BubbleForest.Ads.Banner;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.UI;
using BubbleForest.Play;
using BubbleForest.Play.Boosts;
using BubbleForest.Progress;
using BubbleForest.Progress.Dialogs;

// The boost buttons either side of the launcher, the plus by the moves and the liana's switch on the top bar.
public static class BoostBarBuilder
{
    public const float ButtonSize = 100f;
    public const float RowY = 300f;

    // Canvas x of the stubs, in packing order: pairs either side of the launcher, from the middle out.
    public static readonly float[] StubX = [270f, 810f, 166f, 914f, 62f, 1018f];

    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    public static BoostBar Build(GameObject canvas)
    {
        var node = GameUi.Node(canvas, BoostBar.ObjectName, new Vector2(0.5f, 0f), new Vector2(0, RowY), new Vector2(1080, ButtonSize));
        node.AddComponent<BannerClearance>();
        var bar = node.AddComponent<BoostBar>();
        bar.Stubs = StubX.Select(x => new Vector2(x - 540f, 0)).ToList();
        bar.Buttons = BoostBar.ButtonTypes.Select(type => Button(node, bar, type)).ToArray();
        return bar;
    }

    private static BoostButton Button(GameObject bar, BoostBar owner, BoostType type)
    {
        // The pressed and greyed tints go to the clear hit area; the lock is shown by the badge and the icon.
        var area = GameUi.Image(bar, type + "Button", null, Centre, Vector2.Zero, new Vector2(ButtonSize, ButtonSize));
        area.Color = Color.White.WithAlpha(0f);
        area.RaycastTarget = true;
        var go = area.GameObject;
        var button = go.AddComponent<BoostButton>();
        button.Type = type;
        button.Button = go.AddComponent<UIButton>();
        button.Button.OnClick.AddListener(() => owner.Press(type));
        button.Picture = GameUi.Image(go, "Picture", BoostButton.OpenPicture, Centre, Vector2.Zero, new Vector2(ButtonSize, ButtonSize));
        button.Icon = GameUi.Image(go, "Icon", DialogArt.IconNames[(int)type], Centre, Vector2.Zero, new Vector2(74, 74));
        button.Badge = GameUi.Image(go, "Badge", BoostButton.PlusBadge, Centre, new Vector2(34, 34), new Vector2(46, 46));
        var count = GameUi.Label(button.Badge.GameObject, type.ToString(), "", 28f, Centre, new Vector2(0, 1), new Vector2(46, 40));
        count.OutlineColor = Color.FromHex("#1f4a17");
        count.GameObject.AddComponent<Counter>();
        button.Count = count.GameObject;
        return button;
    }

    // The plus under the moves counter buys five more moves.
    public static void AddMoves(GameObject canvas, UIText moves)
    {
        var picture = GameUi.Image(canvas, "AddMovesButton", "icon_plus", new Vector2(0f, 1f), new Vector2(236, -150), new Vector2(56, 56));
        picture.RaycastTarget = true;
        var plus = picture.GameObject.AddComponent<AddMovesButton>();
        var bounce = moves.GameObject.AddComponent<WidgetPulse>();
        bounce.Loop = false;
        plus.MovesCounter = bounce;
        picture.GameObject.AddComponent<UIButton>().OnClick.AddListener(plus.Press);
    }

    // A tap on the leaves at the top bar's corner turns the liana's electric glow on or off.
    public static void Liana(GameObject canvas, LevelController main)
    {
        var glow = GameUi.Image(canvas, "ElectricLiana", "ui_liana_electric", new Vector2(0.5f, 1f), new Vector2(0, -GameHud.TopBarHeight / 2), new Vector2(1080, GameHud.TopBarHeight));
        glow.GameObject.SetActive(false);
        main.ElectricLiana = glow.GameObject;
        var leaves = GameUi.Image(canvas, "Liana", null, new Vector2(0f, 1f), new Vector2(40, -40), new Vector2(90, 90));
        leaves.Color = Color.White.WithAlpha(0f);
        leaves.RaycastTarget = true;
        leaves.GameObject.AddComponent<UIButton>().OnClick.AddListener(main.SwitchLianaBoost);
    }
}
