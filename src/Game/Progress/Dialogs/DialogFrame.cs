namespace BubbleForest.Progress.Dialogs;

using System.Numerics;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.UI;
using static DialogParts;

// The shell every dialog shares: a dimmed backdrop over the whole canvas, the wooden panel, the
// ribbon with the title and the close button, and the pop-in. Built hidden.
internal sealed class DialogFrame
{
    private const float RibbonWidth = 720f;
    private const float FitMargin = 40f;

    private DialogFrame(GameObject root, GameObject panel, UIText title, UIButton close, DialogPopup popup)
    {
        (Root, Panel, Title, Close, Popup) = (root, panel, title, close, popup);
    }

    public GameObject Root { get; }

    public GameObject Panel { get; }

    public UIText Title { get; }

    public UIButton Close { get; }

    public DialogPopup Popup { get; }

    public Vector2 Size => Panel.GetComponent<RectTransform>()!.SizeDelta;

    public static DialogFrame Build(GameObject canvas, string name, string panelSprite, Vector2 size, float drop = 0f)
    {
        var root = new GameObject(name, canvas.Transform);
        root.SetActive(false);
        root.AddComponent<RectTransform>().Stretch();

        // The backdrop takes the pointer, so nothing behind the dialog is hit while it is up.
        var backdrop = root.AddComponent<UIImage>();
        backdrop.Color = DialogStyle.Backdrop;

        // The fitting keeps the whole dialog on a short or narrow canvas; the pop-in scales the panel inside it.
        var fit = Node(root, "Fit", new Vector2(0f, -drop), size + new Vector2(2f * FitMargin));
        fit.AddComponent<UIScaleToFit>();
        var panel = Node(fit, "Panel", Vector2.Zero, size);
        var group = panel.AddComponent<CanvasGroup>();
        var frame = panel.AddComponent<UIImage>();
        frame.Sprite = DialogArt.Panel(panelSprite);
        frame.Type = UIImageType.Sliced;

        float top = size.Y / 2f;
        var ribbon = Image(panel, "Ribbon", SpriteRegistry.Get("ui_ribbon"), new Vector2(0f, top - 4f), new Vector2(RibbonWidth, RibbonWidth * 180f / 820f));
        var title = Bold(ribbon.GameObject, "title", "", new Vector2(0f, 12f), new Vector2(RibbonWidth - 260f, 100f), DialogStyle.TitleSize, DialogStyle.TitleOutline);

        var close = Button(panel, "Close", "ui_close", new Vector2(size.X / 2f - 36f, top - 36f), new Vector2(112f, 112f));
        var popup = root.AddComponent<DialogPopup>();
        (popup.Panel, popup.PanelGroup, popup.Backdrop) = (panel.GetComponent<RectTransform>(), group, backdrop);
        close.OnClick.AddListener(Tapped(popup.Close));
        return new DialogFrame(root, panel, title, close, popup);
    }

    // The buttons the dialog owns (close, OK) click with the tap sound.
    public static Action Tapped(Action action) => () =>
    {
        ProgressHooks.Sound.Play(Clips.Tap);
        action();
    };
}
