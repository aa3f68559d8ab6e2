/*
 * Builds interface objects from a few layered helpers. Node makes a placed rectangle, Image adds a
 * picture to one, Label puts outlined text on one, and Button joins an Image with a Label. Image
 * and Text switch press handling off, and Button switches it back on for its picture alone. Each
 * helper returns the new object or component, so callers can adjust it afterwards, as the guide
 * and help panels do to wrap their text.
 */
namespace BubbleForest.Scenes;

using System.Numerics;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.UI;

// Small builders for the level's interface; pictures and texts are passive unless made a button.
public static class GameUi
{
    public static readonly Color Ink = Color.FromHex("#3b2a1a");
    public static readonly Color Cream = Color.FromHex("#fff6df");
    public static readonly Color Leaf = Color.FromHex("#2f5d2a");

    public static GameObject Node(GameObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var node = new GameObject(name, parent.Transform);
        node.AddComponent<RectTransform>().Place(anchor, position, size);
        return node;
    }

    // The dark veil under a guide or the help panel: it fills its parent and takes every press.
    public static readonly Color GuideVeil = new(0.02f, 0.08f, 0.04f, 0.55f);

    /// <summary>
    /// Unlike Image, this leaves RaycastTarget at the component's own default; switching it off
    /// would let presses through to what lies beneath.
    /// </summary>
    public static GameObject Veil(GameObject parent, string name)
    {
        var veil = new GameObject(name, parent.Transform);
        veil.AddComponent<RectTransform>().Stretch();
        veil.AddComponent<UIImage>().Color = GuideVeil;
        return veil;
    }

    /// <summary>
    /// Pictures ignore presses, so decoration does not block a button under it. The sprite may be
    /// null, and the name is then simply left null.
    /// </summary>
    public static UIImage Image(GameObject parent, string name, string? sprite, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var image = Node(parent, name, anchor, position, size).AddComponent<UIImage>();
        image.SpriteName = sprite;
        image.RaycastTarget = false;
        return image;
    }

    // A text on an existing object, so value counters can share the object with their text.
    public static UIText Text(GameObject on, float fontSize, Color color, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        // The text is laid out on the object it is given, so that object should already have its
        // rectangle, as Label ensures by calling Node first. Wrapping is off, so long texts need
        // it turned on by the caller.
        var text = on.AddComponent<UIText>();
        text.FontSize = fontSize;
        text.Color = color;
        text.Alignment = alignment;
        text.RaycastTarget = false;
        text.WordWrap = false;
        return text;
    }

    public static UIText Label(GameObject parent, string name, string content, float fontSize, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var text = Text(Node(parent, name, anchor, position, size), fontSize, Cream);
        text.Text = content;
        text.Outline = true;
        text.OutlineColor = Ink;
        return text;
    }

    /// <summary>
    /// The colour is the end of a sprite name: "green" gives ui_button_pill_green. The position is
    /// measured from the parent's centre.
    /// </summary>
    public static UIButton Button(GameObject parent, string name, string caption, string color, Vector2 position, Action onClick)
    {
        var picture = Image(parent, name, "ui_button_pill_" + color, new Vector2(0.5f, 0.5f), position, new Vector2(400, 140));
        picture.RaycastTarget = true;
        var button = picture.GameObject.AddComponent<UIButton>();
        button.OnClick.AddListener(onClick);
        // The caption takes no presses itself, so a tap on the words still reaches the picture. It
        // has to fit on one line of the 380 by 110 box, since labels do not wrap.
        Label(picture.GameObject, "Caption", caption, 56, new Vector2(0.5f, 0.5f), new Vector2(0, 6), new Vector2(380, 110));
        return button;
    }
}
