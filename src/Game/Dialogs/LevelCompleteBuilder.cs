/*
 * Puts together the win dialog's widgets and hands the ones that change to LevelCompleteDialog
 * through its public fields. Build makes the frame, adds the dialog and then its MenuPanel, and
 * fills the holder from top to bottom. Stars, sparkle, score text and badge are left in their
 * starting state here; the dialog shows and fills them once a result is presented. The buttons are
 * wired straight to the dialog's methods, apart from the video one, which sends a request to
 * ProgressHooks.
 */
namespace BubbleForest.Dialogs;

using System.Numerics;
using BubbleForest.Ads.Rewards;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;
using BubbleForest.Progress;
using BubbleForest.Progress.Dialogs;
using static BubbleForest.Progress.Dialogs.DialogParts;

// Builds "MenuComplete" in the level: the stars, the score in its groove with the new-best badge, retry and next,
// and the coins video.
public static class LevelCompleteBuilder
{
    private static readonly Vector2 PanelSize = new(900f, 1100f);

    public static LevelCompleteDialog Build(GameObject canvas)
    {
        var frame = DialogFrame.Build(canvas, PanelNames.Complete, "ui_panel", PanelSize);
        // Before its panel, so that it hears the panel's first Shown.
        var dialog = frame.Root.AddComponent<LevelCompleteDialog>();
        // Has to stay after the dialog component, which subscribes to the panel's events.
        frame.Root.AddComponent<MenuPanel>();
        dialog.Title = frame.Title.GameObject;
        var holder = LevelDialogParts.Holder(frame);
        dialog.Stars = LevelDialogParts.StarRow(holder, 300f, 1f);
        // StarRow must have run by now, as it creates the "Stars" node looked up here.
        dialog.StarSparkle = Sparkle(holder.Transform.Find("Stars")!.GameObject);
        Bold(holder, "Heading", "Level complete!", new Vector2(0f, 105f), new Vector2(760f, 90f), 60f, DialogStyle.TitleOutline);
        AddRecord(holder, dialog);
        LevelDialogParts.Tapped(Pill(holder, "RetryBtn", "blue", "Retry", new Vector2(-200f, -390f), 340f), dialog.TryAgain);
        LevelDialogParts.Tapped(Pill(holder, "NextBtn", "green", "Next", new Vector2(200f, -390f), 340f), dialog.Next);
        CoinsVideo(holder);
        return dialog;
    }

    // "Video": three coins for a video, which closes the dialog; shown only while a video is held.
    private static void CoinsVideo(GameObject holder)
    {
        var video = IconPill(holder, "Video", "orange", DialogArt.Video(), "+" + AdRewardController.CompleteCoins, new Vector2(0f, -262f), 260f);
        LevelDialogParts.Tapped(video, () => ProgressHooks.Videos.Request(nameof(RewardedAdsType.CompleteRewardCoins), 1));
    }

    // The glint over the stars once they are all in.
    private static GameObject Sparkle(GameObject stars)
    {
        // Made a child of the star row, so its anchored position is in the same space as the
        // stars' and the dialog can copy one to the other. Being added after the stars, it is also
        // their last sibling.
        var sparkle = Image(stars, "Star_PS", SpriteRegistry.Get("fx_sparkle"), Vector2.Zero, new Vector2(320f, 320f));
        sparkle.Color = Color.White.WithAlpha(0.8f);
        sparkle.GameObject.AddComponent<WidgetPulse>();
        // Stays hidden until ShowSparkle has moved it into place.
        sparkle.GameObject.SetActive(false);
        return sparkle.GameObject;
    }

    private static void AddRecord(GameObject holder, LevelCompleteDialog dialog)
    {
        var record = Node(holder, "Record", new Vector2(0f, -95f), new Vector2(700f, 220f));
        Text(record, "Caption", "Score", new Vector2(0f, 55f), new Vector2(600f, 60f), DialogStyle.BodySize, DialogStyle.Ink);
        var groove = Sliced(record, "Groove", DialogArt.Groove(), new Vector2(0f, -35f), new Vector2(460f, 110f)).GameObject;
        // The dialog gets the text's GameObject, not the text itself, because it writes through
        // Widgets.SetText.
        dialog.ScoreText = Bold(groove, "Score", "0", Vector2.Zero, new Vector2(440f, 100f), 72f, DialogStyle.CounterOutline).GameObject;

        var badge = Image(holder, "NewRecord", SpriteRegistry.Get("ui_badge"), new Vector2(290f, -60f), new Vector2(170f, 170f));
        badge.Transform.LocalRotation = 14f;
        var text = Bold(badge.GameObject, "Text", "NEW\nBEST", new Vector2(0f, 2f), new Vector2(150f, 120f), 38f, DialogStyle.OutlineFor("red"));
        text.WordWrap = true;
        // The badge appears only when the count-up ends on a new record.
        badge.GameObject.SetActive(false);
        dialog.NewRecord = badge.GameObject;
    }
}
