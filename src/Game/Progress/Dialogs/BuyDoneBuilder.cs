namespace BubbleForest.Progress.Dialogs;

using System.Numerics;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.UI;
using static DialogParts;

// Builds "BuyDone" under the canvas: what was granted, and one of three button rows — a plain OK,
// OK beside a video for more, or OK beside a video that doubles the grant.
public static class BuyDoneBuilder
{
    public const string VideoReward = "RewardedCoins";

    private static readonly Vector2 PanelSize = new(880f, 820f);
    private const float ButtonsY = -250f;
    private const float ButtonWidth = 330f;
    private const float ButtonX = 185f;

    public static BuyDone Build(GameObject canvas)
    {
        var frame = DialogFrame.Build(canvas, "BuyDone", "ui_panel_small", PanelSize);
        frame.Root.AddComponent<MenuPanel>();
        var done = frame.Root.AddComponent<BuyDone>();
        done.Icons = DialogArt.Icons();
        done.BuyDoneObj = frame.Panel;
        done.Title = frame.Title.GameObject;
        var slot = Image(frame.Panel, "Slot", SpriteRegistry.Get("ui_slot"), new Vector2(0f, 150f), new Vector2(230f, 230f));
        done.Icon = Image(slot.GameObject, "icon", null, Vector2.Zero, new Vector2(170f, 170f)).GameObject;
        done.Description = Text(frame.Panel, "description", "", new Vector2(0f, -40f), new Vector2(720f, 110f), DialogStyle.BodySize + 4f, DialogStyle.Ink).GameObject;

        var ok = DialogFrame.Tapped(frame.Popup.Close);
        done.NoAdObject = Row(frame.Panel, "noAdObject", ok, wide: true);

        done.RewardAdObject = Row(frame.Panel, "rewardAdObject", ok, wide: false);
        done.RewardAdBtn = VideoButton(done.RewardAdObject, "rewardAdBtn", "More", out var rewardPulse);
        done.RewardAdBtn.GetComponent<UIButton>()!.OnClick.AddListener(() => done.OnRewardBtnClick(VideoReward));
        done.RewardAnimator = rewardPulse;

        done.DoubleAdObject = Row(frame.Panel, "DoubleAdObject", ok, wide: false);
        done.DoubleBtn = VideoButton(done.DoubleAdObject, "doubleBtn", "Double", out var doublePulse);
        done.DoubleBtn.GetComponent<UIButton>()!.OnClick.AddListener(done.OnDoubleBtnClick);
        done.DoubleAnimator = doublePulse;
        return done;
    }

    // A button row whose OK closes the dialog; beside a video button it moves over to the left.
    private static GameObject Row(GameObject panel, string name, Action ok, bool wide)
    {
        var row = Node(panel, name, new Vector2(0f, ButtonsY), new Vector2(PanelSize.X - 120f, 140f));
        var button = Pill(row, "OkBtn", "green", "OK", new Vector2(wide ? 0f : -ButtonX, 0f), wide ? 380f : ButtonWidth);
        button.OnClick.AddListener(ok);
        row.SetActive(false);
        return row;
    }

    // The video button sits in a holder that breathes, so the press feedback keeps its own scale.
    private static GameObject VideoButton(GameObject row, string name, string label, out WidgetPulse pulse)
    {
        var holder = Node(row, name + "Pulse", new Vector2(ButtonX, 0f), new Vector2(ButtonWidth, 120f));
        pulse = holder.AddComponent<WidgetPulse>();
        return IconPill(holder, name, "orange", DialogArt.Video(), label, Vector2.Zero, ButtonWidth).GameObject;
    }
}
