/*
 * Builds the promoted game's dialog under the given canvas and returns the frame's root, which
 * HomeScene passes to PromotionButton to show on a click.
 */
namespace BubbleForest.Home;

using System.Numerics;
using BubbleForest.Dialogs;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;
using static BubbleForest.Progress.Dialogs.DialogParts;

// Builds the promoted game's dialog: its tile, a line about it and the download button.
public static class PromotionDialogBuilder
{
    public const string Name = "RecommendDialog";

    private static readonly Vector2 PanelSize = new(880f, 820f);

    public static GameObject Build(GameObject canvas)
    {
        var frame = MenuDialogParts.Frame(canvas, Name, "New Game", PanelSize);
        // Has to sit on the root: Download hides the component's own GameObject, so on a child it
        // would leave the rest of the dialog standing.
        var dialog = frame.Root.AddComponent<PromotionDialog>();
        Image(frame.Panel, "Tile", SpriteRegistry.Get("home_promotion"), new Vector2(0f, 150f), new Vector2(240f, 240f));
        MenuDialogParts.Message(frame.Panel, $"Try {PromotionSettings.GameName}, our new puzzle game of flowers in bloom. It is free!", -60f, 160f);
        MenuDialogParts.Pill(frame.Panel, "DownloadBtn", "green", "Download", new Vector2(0f, -250f), dialog.Download);
        return frame.Root;
    }
}
