namespace BubbleForest.Turntable;

using System.Numerics;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;
using BubbleForest.Progress.Dialogs;
using static BubbleForest.Progress.Dialogs.DialogParts;

// Builds "LuckyBonus" under the canvas: the wheel in its rim with the pointer over the top slot, a line on
// what it gives, and the spin button. It has no close button: a wheel that was opened is spun.
public static class LuckyTurntableBuilder
{
    private static readonly Vector2 PanelSize = new(920f, 1240f);
    private const float WheelSize = 720f;
    private const float WheelY = 110f;

    public static LuckyTurntable Build(GameObject canvas)
    {
        var frame = DialogFrame.Build(canvas, PanelNames.LuckyBonus, "ui_panel", PanelSize);
        frame.Root.AddComponent<MenuPanel>();
        frame.Title.Text = "Lucky Spin";
        frame.Close.GameObject.SetActive(false);
        var wheel = frame.Root.AddComponent<LuckyTurntable>();

        var holder = Node(frame.Panel, "zhuanpanHolder", new Vector2(0f, WheelY), new Vector2(WheelSize + 80f, WheelSize + 80f));
        Image(holder, "Rim", SpriteRegistry.Get(WheelSprites.Rim), Vector2.Zero, new Vector2(WheelSize + 80f, WheelSize + 80f));
        var face = Image(holder, "zhuanpan", null, Vector2.Zero, new Vector2(WheelSize, WheelSize));
        wheel.Wheel = face.Transform;
        wheel.Face = face.GameObject;
        Image(holder, "Hub", SpriteRegistry.Get(WheelSprites.Hub), Vector2.Zero, new Vector2(170f, 170f));
        Image(holder, "Pointer", SpriteRegistry.Get(WheelSprites.Pointer), new Vector2(0f, WheelSize / 2f + 10f), new Vector2(130f, 160f));

        wheel.Caption = Bold(frame.Panel, "Caption", "", new Vector2(0f, -370f), new Vector2(760f, 80f), DialogStyle.LabelSize, DialogStyle.PriceOutline).GameObject;
        var spin = Pill(frame.Panel, "SpinBtn", "green", "Spin!", new Vector2(0f, -500f), 420f);
        spin.OnClick.AddListener(DialogFrame.Tapped(() => wheel.Spin()));
        wheel.SpinBtn = spin.GameObject;
        return wheel;
    }
}
