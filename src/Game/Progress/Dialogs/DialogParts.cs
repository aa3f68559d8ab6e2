/*
 * Creates the child objects a dialog is assembled from and hands back the new object or its
 * component for the caller to wire. Pieces build on one another: Node makes and places the object,
 * Image and Text add a graphic to it, Button makes an Image clickable, and the pills add a label
 * to a Button. Nothing is kept between calls, and click listeners are left to the caller.
 */
namespace BubbleForest.Progress.Dialogs;

using System.Numerics;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.UI;

// The small pieces every dialog is made of, placed by anchor, position and size on the parent.
internal static class DialogParts
{
    public static readonly Vector2 Center = new(0.5f, 0.5f);

    /// <summary>
    /// Position is measured from the parent's centre with y upwards, so a negative y lies in the
    /// lower half.
    /// </summary>
    public static GameObject Node(GameObject parent, string name, Vector2 position, Vector2 size)
    {
        var node = new GameObject(name, parent.Transform);
        node.AddComponent<RectTransform>().Place(Center, position, size);
        return node;
    }

    public static UIImage Image(GameObject parent, string name, Sprite? sprite, Vector2 position, Vector2 size)
    {
        var image = Node(parent, name, position, size).AddComponent<UIImage>();
        image.Sprite = sprite;
        image.PreserveAspect = true;
        // Pictures let the pointer through, so an icon laid over a button does not take its press;
        // Button turns this back on.
        image.RaycastTarget = false;
        return image;
    }

    public static UIImage Sliced(GameObject parent, string name, Sprite? sprite, Vector2 position, Vector2 size)
    {
        var image = Image(parent, name, sprite, position, size);
        image.Type = UIImageType.Sliced;
        // Undoes the aspect lock set by Image, since a sliced picture has to fill whatever size is
        // asked for.
        image.PreserveAspect = false;
        return image;
    }

    public static UIText Text(GameObject parent, string name, string text, Vector2 position, Vector2 size, float fontSize, Color color)
    {
        var label = Node(parent, name, position, size).AddComponent<UIText>();
        label.Text = text;
        label.FontSize = fontSize;
        label.Color = color;
        label.RaycastTarget = false;
        return label;
    }

    // White letters with a dark outline and a soft shadow: readable on wood, parchment and buttons.
    public static UIText Bold(GameObject parent, string name, string text, Vector2 position, Vector2 size, float fontSize, Color outline)
    {
        var label = Text(parent, name, text, position, size, fontSize, Color.White);
        label.WordWrap = false;
        // With wrapping off, a long text gets smaller letters instead of a second line;
        // StoreNoticeLine turns wrapping on again for its notices.
        label.ShrinkToFit = true;
        label.Outline = true;
        label.OutlineColor = outline;
        // Size 64 gives an outline of about 4.6; below size 42 the floor of 3 takes over.
        label.OutlineWidth = Math.Max(3f, fontSize / 14f);
        label.Shadow = true;
        label.ShadowOffset = new Vector2(0f, -fontSize / 12f);
        label.ShadowColor = outline.WithAlpha(0.6f);
        return label;
    }

    // A pill button with a label; the face sits a little above the picture's centre (its lower edge is shadow).
    public static UIButton Pill(GameObject parent, string name, string color, string label, Vector2 position, float width)
    {
        var button = PillFace(parent, name, color, position, width, out var size);
        PillLabel(button, color, label, new Vector2(0f, size.Y * 0.05f), new Vector2(size.X - 40f, size.Y * 0.7f));
        return button;
    }

    // A pill button with a picture before its label.
    public static UIButton IconPill(GameObject parent, string name, string color, Sprite? icon, string label, Vector2 position, float width)
    {
        var button = PillFace(parent, name, color, position, width, out var size);
        // The label moves right to make room for the icon: at width 330 the height is about 115,
        // which puts the label's centre 37 right of the middle and the icon's 94 left.
        PillLabel(button, color, label, new Vector2(size.Y * 0.32f, size.Y * 0.05f), new Vector2(size.X - size.Y * 0.9f, size.Y * 0.7f));
        Image(button.GameObject, "Icon", icon, new Vector2(-size.X / 2f + size.Y * 0.62f, size.Y * 0.05f), new Vector2(size.Y * 0.62f, size.Y * 0.62f));
        return button;
    }

    public static UIButton Button(GameObject parent, string name, string spriteName, Vector2 position, Vector2 size)
    {
        var image = Image(parent, name, SpriteRegistry.Get(spriteName), position, size);
        image.RaycastTarget = true;
        return image.GameObject.AddComponent<UIButton>();
    }

    private static UIButton PillFace(GameObject parent, string name, string color, Vector2 position, float width, out Vector2 size)
    {
        // Height follows from width at 160 to 460, so a width of 380 gives about 132.
        size = new Vector2(width, width * 160f / 460f);
        return Button(parent, name, "ui_button_pill_" + color, position, size);
    }

    /// <summary>
    /// The colour word that picked the face's sprite also picks the outline; one that OutlineFor
    /// does not list, such as "orange", gets its default shade.
    /// </summary>
    private static void PillLabel(UIButton button, string color, string label, Vector2 position, Vector2 size) =>
        Bold(button.GameObject, "Label", label, position, size, DialogStyle.LabelSize, DialogStyle.OutlineFor(color));

    // A coin and an amount side by side; the amount's text object is the one the dialog fills.
    public static GameObject Price(GameObject parent, string name, string textName, Vector2 position)
    {
        var row = Node(parent, name, position, new Vector2(240f, 80f));
        Image(row, "Coin", SpriteRegistry.Get("icon_coin"), new Vector2(-52f, 0f), new Vector2(76f, 76f));
        var amount = Bold(row, textName, "", new Vector2(40f, 0f), new Vector2(110f, 80f), DialogStyle.PriceSize, DialogStyle.PriceOutline);
        // Left alignment keeps the first digit beside the coin however long the amount is: the
        // coin ends at x = -14 and the text box starts at -15.
        amount.Alignment = TextAnchor.MiddleLeft;
        return amount.GameObject;
    }
}
