namespace BubbleForest.Progress;

using System.Drawing;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;

// What a dialog widget shows (text, colour, picture) and whether it takes clicks.
public sealed class WidgetState : Component
{
    public string Text { get; set; } = "";

    public Color TextColor { get; set; } = Color.White;

    public Sprite? Sprite { get; set; }

    public bool Interactable { get; set; } = true;

    public Action? Clicked { get; set; }

    public void Click()
    {
        if (Interactable)
        {
            Clicked?.Invoke();
        }
    }
}
