/*
 * Puts together the offer made before a level is given up: more moves for coins, one spin button
 * out of three, and a way to decline. The game-over dialog has to be built first, because this one
 * keeps a reference to it. The spin buttons are created hidden and stored on the dialog, and
 * nothing here turns one on. Taps go to the dialog's own methods, except giving up, which closes
 * the panel.
 */
namespace BubbleForest.Dialogs;

using System.Numerics;
using BubbleForest.Board;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.UI;
using BubbleForest.Progress;
using BubbleForest.Progress.Dialogs;
using static BubbleForest.Progress.Dialogs.DialogParts;

// Builds "MenuPreGameOver" in the level: what was missed, five moves for coins, the one spin on offer, and giving up.
public static class GamePreOverBuilder
{
    private static readonly Vector2 PanelSize = new(900f, 1120f);
    private const float SpinY = -215f;
    private const float SpinWidth = 480f;

    public static GamePreOverDialog Build(GameObject canvas, LevelRun run, GameOverDialog gameOver)
    {
        var frame = DialogFrame.Build(canvas, PanelNames.Continue, "ui_panel", PanelSize);
        var dialog = frame.Root.AddComponent<GamePreOverDialog>();
        var panel = frame.Root.AddComponent<MenuPanel>();
        (dialog.Run, dialog.GameOver) = (run, gameOver);
        frame.Title.Text = "Continue?";
        var holder = LevelDialogParts.Holder(frame);
        LevelDialogParts.Line(holder, "TargetDescriptionOver", "", 355f, 140f).GameObject.AddComponent<Counter>();
        AddMovesOffer(holder, dialog);
        Text(holder, "Or", "or try your luck", new Vector2(0f, -95f), new Vector2(700f, 60f), 36f, DialogStyle.Ink);
        // All three spin buttons share this spot and width, so showing more than one would stack
        // them.
        var spinAt = new Vector2(0f, SpinY);
        // The flag is the difference between the two direct spins: true from the free button,
        // false from the paid one. The video button goes through OnRewardBtnClick instead.
        dialog.FreeBtn = Spin(Pill(holder, "FreeBtn", "orange", "Free Spin", spinAt, SpinWidth), () => dialog.ShowLuckGift(true));
        dialog.RewardBtn = Spin(IconPill(holder, "RewardBtn", "orange", DialogArt.Video(), "Free Spin", spinAt, SpinWidth), dialog.OnRewardBtnClick);
        dialog.PayBtn = Spin(IconPill(holder, "PayBtn", "blue", SpriteRegistry.Get("icon_coin"), "Spin for 3", spinAt, SpinWidth), () => dialog.ShowLuckGift(false));
        LevelDialogParts.Tapped(Pill(holder, "GiveUpBtn", "red", "Give up", new Vector2(0f, -420f), 340f), panel.Close);
        return dialog;
    }

    // Five moves for coins: the moves picture, the price and the button.
    private static void AddMovesOffer(GameObject holder, GamePreOverDialog dialog)
    {
        var card = Sliced(holder, "MovesCard", DialogArt.Card(), new Vector2(0f, 125f), new Vector2(800f, 250f)).GameObject;
        var slot = Image(card, "Slot", SpriteRegistry.Get("ui_slot"), new Vector2(-280f, 0f), new Vector2(190f, 190f));
        Image(slot.GameObject, "Icon", SpriteRegistry.Get("icon_moves"), Vector2.Zero, new Vector2(130f, 130f));
        Bold(slot.GameObject, "Count", "+" + GamePreOverDialog.ContinueMoves, new Vector2(50f, -60f), new Vector2(120f, 70f), DialogStyle.PriceSize, DialogStyle.PriceOutline);
        // The price and the move count come from the dialog's constants, so the card follows a
        // change there. The invariant culture keeps the price's format the same under any system
        // language.
        Widgets.SetText(Price(card, "PriceRow", "Price", new Vector2(-40f, 0f)), GamePreOverDialog.ContinuePrice.ToString(System.Globalization.CultureInfo.InvariantCulture));
        LevelDialogParts.Tapped(Pill(card, "PlayBtn", "green", "Continue", new Vector2(215f, 0f), 310f), dialog.Play);
    }

    /// <summary>
    /// Wires the tap, hides the button and returns its object, which is what the dialog needs to
    /// switch it on later.
    /// </summary>
    private static GameObject Spin(UIButton button, Action action)
    {
        LevelDialogParts.Tapped(button, action);
        button.GameObject.SetActive(false);
        return button.GameObject;
    }
}
