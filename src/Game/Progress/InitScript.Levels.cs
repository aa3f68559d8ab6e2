/*
 * Turns a tap on a map level into the start dialog: OnLevelClicked filters the tap and passes
 * PopupLevelPlayDialog to the update gate, which runs it when done.
 */
namespace BubbleForest.Progress;

using BubbleForest.Engine.Scene;

// Level selection on the map.
public sealed partial class InitScript
{
    public const string StartDialogPath = "Canvas/MenuPlay";

    // Subscribed to the map's level-selected event while the holder is enabled.
    public void OnLevelClicked(int level)
    {
        var selection = ProgressHooks.Selection;
        if (selection.PointerOverUI || GameObject.Find(StartDialogPath) is not null)
        {
            return;
        }
        selection.ThroughUpdateGate(() => PopupLevelPlayDialog(level));
    }

    public void PopupLevelPlayDialog(int level)
    {
        Data.SetOpenLevel(level);
        Economy.OpenLevel = level;
        // The played level only rises here: opening level 3 after level 7 leaves 7 stored.
        if (level > Data.GetPlayedLevel())
        {
            Data.SetPlayedLevel(level);
        }
        // Set before the dialog is activated, so it opens with the target in place.
        CurrentTarget = ProgressHooks.Selection.ModeOf(level);
        GameObject.FindIncludingInactive(StartDialogPath)?.SetActive(true);
    }
}
