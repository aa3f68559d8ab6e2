/*
 * Lets dialogs set and read their widgets' text, colour, sprite, button state and visibility. The
 * text, sprite and button setters go through Ensure, which adds the component an object lacks. The
 * getters only look and fall back to a neutral value, so reading adds nothing to the scene.
 */
namespace BubbleForest.Progress;

using System.Numerics;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.UI;

// The one place the dialogs touch their widgets; a missing widget is skipped.
public static class Widgets
{
    public static void SetText(GameObject? widget, string text)
    {
        if (widget is not null)
        {
            Ensure<UIText>(widget).Text = text;
        }
    }

    public static string GetText(GameObject? widget) => widget?.GetComponent<UIText>()?.Text ?? "";

    public static void SetTextColor(GameObject? widget, Color color)
    {
        if (widget is not null)
        {
            Ensure<UIText>(widget).Color = color;
        }
    }

    /// <summary>
    /// The object itself must exist here; only a missing UIText is tolerated, and it reads as
    /// white.
    /// </summary>
    public static Color GetTextColor(GameObject widget) => widget.GetComponent<UIText>()?.Color ?? Color.White;

    public static void SetSprite(GameObject? widget, Sprite? sprite)
    {
        if (widget is not null)
        {
            Ensure<UIImage>(widget).Sprite = sprite;
        }
    }

    public static Sprite? GetSprite(GameObject? widget) => widget?.GetComponent<UIImage>()?.Sprite;

    public static void SetInteractable(GameObject? button, bool interactable)
    {
        if (button is not null)
        {
            Ensure<UIButton>(button).Interactable = interactable;
        }
    }

    public static void OnClick(GameObject? button, Action action)
    {
        if (button is not null)
        {
            var onClick = Ensure<UIButton>(button).OnClick;
            // Earlier listeners go first, so wiring a button again each time its dialog opens
            // leaves one action instead of several running per click.
            onClick.RemoveAllListeners();
            onClick.AddListener(action);
        }
    }

    public static void SetActive(GameObject? widget, bool active) => widget?.SetActive(active);

    // Shown or hidden by scale, so the widget keeps running its own frame logic.
    public static void ShowByScale(GameObject widget, bool shown) => widget.Transform.LocalScale = shown ? Vector3.One : Vector3.Zero;

    /// <summary>
    /// Adds a component only when none is found, so repeated calls reuse the same one.
    /// </summary>
    private static T Ensure<T>(GameObject widget) where T : Component, new() => widget.GetComponent<T>() ?? widget.AddComponent<T>();
}
