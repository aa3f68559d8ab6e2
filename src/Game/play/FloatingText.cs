namespace BubbleForest.Play;

using BubbleForest.Engine.Scene;

// The text of a score popup.
public sealed class FloatingText : Component
{
    public string text = "";
}
