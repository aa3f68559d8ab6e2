/*
 * Puts the whole game-over dialog together in code: the frame, the missed target, the cost of a
 * retry, two alternative button rows and a space for an ad. Build only wires things up, handing
 * the dialog its run and both rows and tying each button to one of the dialog's methods. Which row
 * the player sees is settled later, by ShowButtons, each time the panel reports that it is shown.
 */
namespace BubbleForest.Dialogs;

using System.Numerics;
using BubbleForest.Ads.Banner;
using BubbleForest.Board;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.UI;
using BubbleForest.Progress;
using BubbleForest.Progress.Dialogs;
using static BubbleForest.Progress.Dialogs.DialogParts;

// Builds "MenuGameOver" in the level: what was missed, and retry alone or retry beside skip.
public static class GameOverBuilder
{
    private static readonly Vector2 PanelSize = new(900f, 900f);
    private const float ButtonsY = -280f;

    public static GameOverDialog Build(GameObject canvas, LevelRun run)
    {
        var frame = DialogFrame.Build(canvas, PanelNames.GameOver, "ui_panel", PanelSize);
        // Before its panel, so that it hears the panel's first Shown.
        var dialog = frame.Root.AddComponent<GameOverDialog>();
        frame.Root.AddComponent<MenuPanel>();
        // While this is null the dialog falls back to LevelStart.OpenLevel for its level and to 0
        // for the two-star score a skip passes on.
        dialog.Run = run;
        frame.Title.Text = "Game Over";
        var holder = LevelDialogParts.Holder(frame);
        var slot = Image(holder, "Slot", SpriteRegistry.Get("ui_slot"), new Vector2(0f, 225f), new Vector2(200f, 200f));
        Image(slot.GameObject, "Icon", SpriteRegistry.Get("icon_life"), Vector2.Zero, new Vector2(140f, 140f));
        LevelDialogParts.Line(holder, "TargetDescriptionOver", "", 40f, 140f).GameObject.AddComponent<Counter>();
        Text(holder, "RetryCost", "A retry costs one life", new Vector2(0f, -85f), new Vector2(700f, 60f), 34f, DialogStyle.Ink);

        dialog.OnlyRetry = Node(holder, "OnlyRetry", new Vector2(0f, ButtonsY), new Vector2(800f, 160f));
        LevelDialogParts.Tapped(Pill(dialog.OnlyRetry, "RetryBtn", "green", "Retry", Vector2.Zero, 420f), dialog.TryAgain);

        // This row sits exactly where OnlyRetry does, so the two must not be active together. Its
        // pills are 400 apart and 340 wide, which leaves 60 between them.
        dialog.RetryWithSkipLevel = Node(holder, "RetryWithSkipLevel", new Vector2(0f, ButtonsY), new Vector2(800f, 160f));
        LevelDialogParts.Tapped(Pill(dialog.RetryWithSkipLevel, "RetryBtn", "green", "Retry", new Vector2(-200f, 0f), 340f), dialog.TryAgain);
        var skip = IconPill(dialog.RetryWithSkipLevel, "SkipBtn", "blue", SpriteRegistry.Get("icon_coin"), "Skip " + LevelSkip.Price, new Vector2(200f, 0f), 340f);
        LevelDialogParts.Tapped(skip, dialog.BuySkipLevel);
        // Retry alone is the starting state, until ShowButtons sets both rows from the failed
        // count.
        dialog.RetryWithSkipLevel.SetActive(false);
        NativeAd(holder);
        return dialog;
    }

    // Where the host places a native ad, under the panel; hidden and untouchable while it has none.
    private static void NativeAd(GameObject holder)
    {
        var area = Node(holder, "NativeAd", new Vector2(0f, -600f), new Vector2(860f, 240f));
        var native = area.AddComponent<NativeAdArea>();
        native.Group = area.AddComponent<CanvasGroup>();
    }
}
