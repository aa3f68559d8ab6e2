namespace BubbleForest.Engine.UI;

using System.Numerics;
using BubbleForest.Engine.Scene;

/// <summary>
/// Scales an element uniformly so its rectangle fits inside its parent's, every frame: a layout made
/// for one canvas size then shows whole on every screen shape.
/// </summary>
public sealed class UIScaleToFit : Component
{
    /// <summary>The scale is never raised above this (1 keeps the design size on large canvases).</summary>
    public float MaxScale { get; set; } = 1f;

    protected internal override void LateUpdate() => Fit();

    public void Fit()
    {
        // Drawing is what sizes a canvas to the screen, and a run without a window draws nothing.
        GetComponentInParent<Canvas>()?.UpdateLayout();
        var rect = GetComponent<RectTransform>();
        var parent = rect?.ParentRect;
        if (rect is null || parent is null || rect.Size.X <= 0 || rect.Size.Y <= 0)
        {
            return;
        }
        var room = parent.Size / rect.Size;
        float scale = Math.Min(MaxScale, Math.Min(room.X, room.Y));
        Transform.LocalScale = new Vector3(scale, scale, 1f);
    }
}
