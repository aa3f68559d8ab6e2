namespace BubbleForest.Dialogs;

using System.Numerics;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.UI;
using BubbleForest.Play;
using BubbleForest.Progress.Dialogs;
using static BubbleForest.Progress.Dialogs.DialogParts;

// Pieces the level dialogs share: the row of three stars and the panel's "Image" holder the widgets hang from.
internal static class LevelDialogParts
{
    private static readonly float[] StarX = [-210f, 0f, 210f];
    private static readonly float[] StarLift = [0f, 40f, 0f];
    private static readonly float[] StarSize = [170f, 210f, 170f];

    // Everything the dialog shows sits under "Image", as big as the panel.
    public static GameObject Holder(DialogFrame frame) => Node(frame.Panel, "Image", Vector2.Zero, frame.Size);

    // Three empty stars with the full ones over them, hidden; the full ones are returned as Star1..Star3.
    public static GameObject[] StarRow(GameObject holder, float y, float scale)
    {
        var stars = Node(holder, "Stars", new Vector2(0f, y), new Vector2(640f, 260f) * scale);
        var full = new GameObject[StarX.Length];
        for (int k = 0; k < StarX.Length; k++)
        {
            var at = new Vector2(StarX[k], StarLift[k]) * scale;
            var size = new Vector2(StarSize[k], StarSize[k]) * scale;
            Image(stars, "Empty" + (k + 1), SpriteRegistry.Get(StarPictures.Empty), at, size);
            full[k] = Image(stars, "Star" + (k + 1), SpriteRegistry.Get(StarPictures.Full), at, size).GameObject;
            full[k].SetActive(false);
        }
        return full;
    }

    public static UIText Line(GameObject parent, string name, string text, float y, float height) =>
        Text(parent, name, text, new Vector2(0f, y), new Vector2(760f, height), DialogStyle.BodySize, DialogStyle.Ink);

    public static UIButton Tapped(UIButton button, Action action)
    {
        button.OnClick.AddListener(DialogFrame.Tapped(action));
        return button;
    }
}
