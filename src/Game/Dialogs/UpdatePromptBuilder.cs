/*
 * Puts the update dialog together under the given canvas and returns its component, with both
 * answers and the panel's Hidden event already wired to it. The component sits on the canvas
 * object itself, while what the player sees hangs from the frame's root, kept in Panel. The
 * message and both buttons are built with empty captions.
 */
namespace BubbleForest.Dialogs;

using System.Numerics;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;
using BubbleForest.Progress.Dialogs;
using BubbleForest.Remote;
using static BubbleForest.Progress.Dialogs.DialogParts;

// Builds "UpdateDialog" on the kit: a picture of the new version's parcel, the question and the two answers.
public static class UpdatePromptBuilder
{
    private static readonly Vector2 PanelSize = new(880f, 760f);

    public static UpdatePromptDialog Build(GameObject canvas)
    {
        var frame = MenuDialogParts.Frame(canvas, PanelNames.UpdatePrompt, "New Version", PanelSize);
        var dialog = canvas.AddComponent<UpdatePromptDialog>();
        dialog.Panel = frame.Root;
        Image(frame.Panel, "Picture", SpriteRegistry.Get("home_promotion"), new Vector2(0f, 160f), new Vector2(210f, 210f));
        dialog.Title = MenuDialogParts.Message(frame.Panel, "", -30f, 150f).GameObject;
        dialog.Title.Name = "UpdateTitle";
        dialog.UpdateButton = MenuDialogParts.Pill(frame.Panel, "UpdateBtn", "green", "", new Vector2(-190f, -220f), dialog.TakeUpdate).GameObject;
        dialog.LaterButton = MenuDialogParts.Pill(frame.Panel, "LaterBtn", "orange", "", new Vector2(190f, -220f), dialog.Later).GameObject;
        // The "!" checks nothing at run time: the frame's root has to carry a MenuPanel, or
        // building the dialog throws here.
        MenuPanel.Of(frame.Root)!.Hidden += dialog.PanelHidden;
        return dialog;
    }
}
