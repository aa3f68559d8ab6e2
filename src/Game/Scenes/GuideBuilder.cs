namespace BubbleForest.Scenes;

using System.Numerics;
using BubbleForest.Board;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.UI;
using BubbleForest.Play.Guides;

// The guide of the level, if it has one: a light veil that takes every press, the pointer, the words and a close button.
public static class GuideBuilder
{
    public const string TutorialPanel = "Tutorial";
    public const string FingerPicture = "guide_finger";
    public const string MaskPicture = "guide_mask";

    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    public static LevelGuide? Build(GameObject canvas, LevelRun run)
    {
        if (GuideTable.For(run.Parameters.LevelNumber) is not { } entry)
        {
            return null;
        }
        var parent = entry.UnderTutorial ? Tutorial(canvas) : canvas;
        var node = GameUi.Veil(parent, entry.Name);
        node.SetActive(false);
        var guide = node.AddComponent<LevelGuide>();
        guide.Entry = entry;
        guide.StubOrigin = new Vector2(0, BoostBarBuilder.RowY);
        guide.Pointer = Pointer(node, entry.Pointer);
        guide.Bubble = Bubble(node, entry.Text, guide.Close);
        return guide;
    }

    // The help panel that holds the late guides, found or made hidden.
    private static GameObject Tutorial(GameObject canvas)
    {
        if (canvas.Transform.Find(TutorialPanel)?.GameObject is { } found)
        {
            return found;
        }
        var panel = new GameObject(TutorialPanel, canvas.Transform);
        panel.AddComponent<RectTransform>().Stretch();
        panel.SetActive(false);
        return panel;
    }

    // The finger's tip is its lowest point; the mask ring is centred on what it shows.
    private static RectTransform? Pointer(GameObject guide, string? name)
    {
        if (name is null)
        {
            return null;
        }
        bool finger = name == GuideTable.Finger;
        var size = finger ? new Vector2(150, 190) : new Vector2(210, 210);
        var image = GameUi.Image(guide, name, finger ? FingerPicture : MaskPicture, Centre, Vector2.Zero, size);
        var rect = image.GetComponent<RectTransform>()!;
        rect.Place(Centre, Vector2.Zero, size, finger ? new Vector2(0.42f, 0.04f) : Centre);
        return rect;
    }

    private static RectTransform Bubble(GameObject guide, string text, Action close)
    {
        var panel = GameUi.Image(guide, "Panel", "ui_panel_small", Centre, Vector2.Zero, new Vector2(860, 400));
        var words = GameUi.Text(GameUi.Node(panel.GameObject, "Text", Centre, new Vector2(0, 60), new Vector2(760, 200)), 48f, GameUi.Ink);
        words.WordWrap = true;
        words.Text = text;
        GameUi.Button(panel.GameObject, "Close", "Got it!", "green", new Vector2(0, -105), close);
        return panel.GetComponent<RectTransform>()!;
    }
}
