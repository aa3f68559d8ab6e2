namespace BubbleForest.Engine.UI;

using BubbleForest.Engine.Scene;

/// <summary>
/// Marks a part of a canvas whose changes are looks only (a breathing button, an idle wobble), as
/// <see cref="Rendering.Renderer.Ambient"/> marks a sprite: a window at rest may show them at a slower pace.
/// </summary>
public sealed class AmbientMotion : Component
{
}
