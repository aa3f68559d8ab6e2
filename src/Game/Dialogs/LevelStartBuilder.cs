/*
 * Puts together the level start dialog and hands its changing widgets to LevelStartDialog. Build
 * adds the dialog component before its MenuPanel, then creates the stars, the goal line, the boost
 * row and two alternative bottom sections. The best score and the video boosts occupy the same
 * place, and the dialog's Fill decides which one shows. Text that depends on the level is left
 * empty or zero here, since the same dialog is filled again on each showing.
 */
namespace BubbleForest.Dialogs;

using System.Numerics;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.UI;
using BubbleForest.Progress;
using BubbleForest.Progress.Dialogs;
using static BubbleForest.Progress.Dialogs.DialogParts;

// Builds "MenuPlay" on the map's canvas: stars, goal, the boosts held, the best score or the two video
// boosts, and the play button.
public static class LevelStartBuilder
{
    private static readonly Vector2 PanelSize = new(900f, 1240f);
    /// <summary>
    /// Order here is the order on screen, left to right. Each type also indexes DialogArt.IconNames
    /// by its enum value, so a new one needs an icon there.
    /// </summary>
    private static readonly BoostType[] Boosts =
    [
        BoostType.AimBoost, BoostType.SwitchBallsBoost, BoostType.ColorBallBoost,
        BoostType.BombBallBoost, BoostType.LineBallBoost, BoostType.UpBallBoost,
    ];

    /// <summary>
    /// Buttons are 116 wide, which leaves 8 between neighbours; more boosts need a smaller step or
    /// a wider card.
    /// </summary>
    private const float BoostSpacing = 124f;
    /// <summary>
    /// Common to the record and the video group, which are never meant to show together.
    /// </summary>
    private const float BottomY = -205f;

    public static LevelStartDialog Build(GameObject canvas)
    {
        var frame = DialogFrame.Build(canvas, PanelNames.LevelStart, "ui_panel", PanelSize);
        // Before its panel, so that it hears the panel's first Shown.
        var dialog = frame.Root.AddComponent<LevelStartDialog>();
        frame.Root.AddComponent<MenuPanel>();
        dialog.Title = frame.Title.GameObject;
        var holder = LevelDialogParts.Holder(frame);
        dialog.Stars = LevelDialogParts.StarRow(holder, 420f, 0.85f);
        dialog.Goal = LevelDialogParts.Line(holder, "TargetDescription", "", 250f, 130f).GameObject;
        AddBoosts(holder);
        AddRecord(holder, dialog);
        AddVideoBoosts(holder, dialog);
        // The result of Play is dropped: when it is false, the dialog simply stays open. Nothing
        // here closes the panel on success either, and closing would run the handler that clears
        // the boosts won by video.
        LevelDialogParts.Tapped(Pill(holder, "PlayBtn", "green", "Play", new Vector2(0f, -470f), 460f), () => LevelStart.Play());
        return dialog;
    }

    // The boosts held, each opening the shop for more.
    private static void AddBoosts(GameObject holder)
    {
        var card = Sliced(holder, "Boosts", DialogArt.Card(), new Vector2(0f, 20f), new Vector2(800f, 230f)).GameObject;
        Text(card, "Caption", "Boosts", new Vector2(0f, 78f), new Vector2(600f, 56f), 36f, DialogStyle.Ink);
        // Centres the row on the card. Six boosts have five gaps, so the first sits at -310 and
        // the last at 310.
        float left = -BoostSpacing * (Boosts.Length - 1) / 2f;
        for (int i = 0; i < Boosts.Length; i++)
        {
            // A fresh local for each pass, because the tap handler captures it; capturing i would
            // leave every handler with the loop's final value.
            var type = Boosts[i];
            var button = Button(card, type + "Btn", "ui_boost_button", new Vector2(left + i * BoostSpacing, -22f), new Vector2(116f, 116f));
            LevelDialogParts.Tapped(button, () => BoostShop.Show(type));
            Image(button.GameObject, "Icon", SpriteRegistry.Get(DialogArt.IconNames[(int)type]), Vector2.Zero, new Vector2(76f, 76f));
            var badge = Image(button.GameObject, "Badge", SpriteRegistry.Get("ui_boost_badge"), new Vector2(38f, -38f), new Vector2(50f, 50f));
            // Built empty, on an object named after the boost, such as AimBoost; the Counter added
            // to that object is what is left to fill it.
            var count = Bold(badge.GameObject, type.ToString(), "", new Vector2(0f, 1f), new Vector2(50f, 44f), 30f, DialogStyle.TitleOutline);
            count.GameObject.AddComponent<Counter>();
        }
    }

    private static void AddRecord(GameObject holder, LevelStartDialog dialog)
    {
        var record = Node(holder, "Record", new Vector2(0f, BottomY), new Vector2(700f, 220f));
        Text(record, "Caption", "Best score", new Vector2(0f, 55f), new Vector2(600f, 60f), DialogStyle.BodySize, DialogStyle.Ink);
        var groove = Sliced(record, "Groove", DialogArt.Groove(), new Vector2(0f, -35f), new Vector2(420f, 96f)).GameObject;
        dialog.RecordText = Bold(groove, "RecordText", "0", Vector2.Zero, new Vector2(400f, 90f), 60f, DialogStyle.CounterOutline).GameObject;
        // The whole node is handed over, so hiding it takes the caption and groove along with the
        // number.
        dialog.Record = record;
    }

    // The long aim line and the third ball, free for this start after a video.
    private static void AddVideoBoosts(GameObject holder, LevelStartDialog dialog)
    {
        var group = Node(holder, "RewardVideo", new Vector2(0f, BottomY), new Vector2(800f, 250f));
        // Cards 370 wide at -200 and 200 leave 30 between them. Each returns its pulse too, so the
        // dialog can start and stop it.
        dialog.AnimBoostVideoBtn = VideoBoost(group, "AnimBoostVideoBtn", -200f, BoostType.AimBoost, out var animPulse);
        dialog.SwitchBoostVideoBtn = VideoBoost(group, "SwitchBoostVideoBtn", 200f, BoostType.SwitchBallsBoost, out var switchPulse);
        (dialog.AnimBoostPulse, dialog.SwitchBoostPulse) = (animPulse, switchPulse);
        // The flag tells the dialog which card was tapped: true for the aim line, false for the
        // third ball. Both listeners sit on the card's own button, not on the pill inside it.
        dialog.AnimBoostVideoBtn.GetComponent<UIButton>()!.OnClick.AddListener(() => dialog.OnVideoBtnClick(true));
        dialog.SwitchBoostVideoBtn.GetComponent<UIButton>()!.OnClick.AddListener(() => dialog.OnVideoBtnClick(false));
        // Hidden until Fill offers it; while it is hidden the dialog's Update does nothing.
        group.SetActive(false);
        dialog.RewardVideo = group;
    }

    // A card with the boost and a breathing video button under it; the card is what hides once watched.
    private static GameObject VideoBoost(GameObject group, string name, float x, BoostType type, out WidgetPulse pulse)
    {
        var card = Sliced(group, name, DialogArt.Card(), new Vector2(x, 0f), new Vector2(370f, 250f)).GameObject;
        // Lets the whole card take the tap, not just the pill drawn on it.
        card.GetComponent<UIImage>()!.RaycastTarget = true;
        card.AddComponent<UIButton>();
        Image(card, "Icon", SpriteRegistry.Get(DialogArt.IconNames[(int)type]), new Vector2(-95f, 45f), new Vector2(120f, 120f));
        Bold(card, "Free", "FREE", new Vector2(70f, 45f), new Vector2(180f, 70f), DialogStyle.PriceSize, DialogStyle.TitleOutline);
        // The pill gets a node of its own for the pulse, so the icon and the "FREE" label keep
        // still.
        var holder = Node(card, "Pulse", new Vector2(0f, -62f), new Vector2(300f, 104f));
        pulse = holder.AddComponent<WidgetPulse>();
        var face = IconPill(holder, "Watch", "orange", DialogArt.Video(), "Watch", Vector2.Zero, 300f);
        // The pill is only a picture here and its button has no listener, so it must not catch
        // taps meant for the card behind it.
        face.GetComponent<UIImage>()!.RaycastTarget = false;
        return card;
    }
}
