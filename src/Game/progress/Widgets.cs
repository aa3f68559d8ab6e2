/*
 * Reads and writes what a dialog widget shows through the WidgetState on its object. The private
 * State method finds that component or adds it on first use, so a builder need not attach one, and
 * even a read can add it. Most calls accept null, so dialogs can leave optional widgets unset.
 */
namespace BubbleForest.Progress;

using System.Drawing;
using System.Numerics;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;

// The one place the dialogs touch their widgets; a missing widget is skipped.
public static class Widgets
{
    public static void SetText(GameObject? widget, string text)
    {
        if (widget is not null)
        {
            State(widget).Text = text;
        }
    }

    /// <summary>
    /// A missing widget and one whose text was not set yet both read as "", so the result cannot
    /// tell them apart.
    /// </summary>
    public static string GetText(GameObject? widget) => widget is null ? "" : State(widget).Text;

    public static void SetTextColor(GameObject? widget, Color color)
    {
        if (widget is not null)
        {
            State(widget).TextColor = color;
        }
    }

    /// <summary>
    /// Unlike the text and sprite getters this needs a real widget, as there is no neutral colour
    /// to return for null.
    /// </summary>
    public static Color GetTextColor(GameObject widget) => State(widget).TextColor;

    public static void SetSprite(GameObject? widget, Sprite? sprite)
    {
        if (widget is not null)
        {
            State(widget).Sprite = sprite;
        }
    }

    public static Sprite? GetSprite(GameObject? widget) => widget is null ? null : State(widget).Sprite;

    public static void SetInteractable(GameObject? button, bool interactable)
    {
        if (button is not null)
        {
            State(button).Interactable = interactable;
        }
    }

    /// <summary>
    /// Assigns the action instead of adding to it, so a second call replaces the first and
    /// rebuilding a dialog does not make one click act twice.
    /// </summary>
    public static void OnClick(GameObject? button, Action action)
    {
        if (button is not null)
        {
            State(button).Clicked = action;
        }
    }

    public static void SetActive(GameObject? widget, bool active) => widget?.SetActive(active);

    // Shown or hidden by scale, so the widget keeps running its own frame logic.
    public static void ShowByScale(GameObject widget, bool shown) => widget.Transform.LocalScale = shown ? Vector3.One : Vector3.Zero;

    private static WidgetState State(GameObject widget) => widget.GetComponent<WidgetState>() ?? widget.AddComponent<WidgetState>();
}
