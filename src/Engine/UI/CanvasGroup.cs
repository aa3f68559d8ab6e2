namespace BubbleForest.Engine.UI;

using BubbleForest.Engine.Scene;

/// <summary>Fades and blocks a whole UI subtree at once (dialog panels).</summary>
public sealed class CanvasGroup : Component
{
    /// <summary>Multiplies the alpha of everything under this object.</summary>
    public float Alpha { get; set; } = 1f;

    /// <summary>When false, buttons under this object ignore clicks.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, nothing under this object is hit by pointer tests.</summary>
    public bool BlocksRaycasts { get; set; } = true;
}
