namespace BubbleForest.Engine.Rendering;

using BubbleForest.Engine.Scene;

/// <summary>
/// Anything the render queue draws. Renderers draw in layer order (<see cref="SortingLayers"/>), then by
/// <see cref="SortingOrder"/>, then farther (larger z) first; ties keep creation order.
/// </summary>
public abstract class Renderer : Component
{
    public string SortingLayerName { get; set; } = SortingLayers.Default;

    public int SortingOrder { get; set; }

    /// <summary>
    /// Moves only for looks (drifting leaves, idle creatures): when nothing but ambient renderers changed, a
    /// window may show the change at a lower rate.
    /// </summary>
    public bool Ambient { get; set; }

    /// <summary>Hidden renderers keep updating but draw nothing.</summary>
    public bool Visible { get; set; } = true;

    /// <summary>Whether a camera draws this renderer: by default when its object's layer is in the camera's culling mask.</summary>
    internal virtual bool IsDrawnBy(Camera camera) => (camera.CullingMask & (1 << GameObject.Layer)) != 0;

    /// <summary>Drawn after every camera, over the whole screen (overlay canvases).</summary>
    internal virtual bool IsOverlay => false;

    internal virtual float SortDepth => Transform.Position.Z;

    /// <summary>Draws onto the surface through the view's projection.</summary>
    protected internal abstract void Draw(IDrawSurface surface, in ScreenProjection projection);
}
