/*
 * Lays out the panel once and hands its root, title and message to a ScreenShare, whose Share
 * later writes both texts and activates the root.
 */
namespace BubbleForest.Sharing;

using System.Numerics;
using BubbleForest.Dialogs;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;
using BubbleForest.Progress.Dialogs;
using static BubbleForest.Progress.Dialogs.DialogParts;

// Builds "ShareDialog", the notice of where the picture went, and the share component the button calls.
public static class ShareNoticeBuilder
{
    public const string PanelName = "ShareDialog";

    private static readonly Vector2 PanelSize = new(880f, 700f);

    public static ScreenShare Build(GameObject canvas)
    {
        var frame = MenuDialogParts.Frame(canvas, PanelName, ScreenShare.SavedTitle, PanelSize);
        Image(frame.Panel, "Picture", SpriteRegistry.Get("icon_share"), new Vector2(0f, 150f), new Vector2(170f, 170f));
        // Sits on the canvas rather than on the notice, so its coroutine does not depend on the
        // notice being active.
        var share = canvas.AddComponent<ScreenShare>();
        share.Notice = frame.Root;
        share.Title = frame.Title.GameObject;
        // Starts empty because ShareSequence sets the text before each showing.
        share.Message = MenuDialogParts.Message(frame.Panel, "", -40f, 190f).GameObject;
        var root = frame.Root;
        // The MenuPanel is looked up at the tap, so the root must carry one by then.
        MenuDialogParts.Pill(frame.Panel, "OkBtn", "green", "OK", new Vector2(0f, -230f), DialogFrame.Tapped(() => MenuPanel.Of(root)!.Close()));
        return share;
    }
}
