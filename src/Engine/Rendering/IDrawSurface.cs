namespace BubbleForest.Engine.Rendering;

using System.Numerics;

/// <summary>
/// What the render queue draws onto, in screen pixels (origin top left, y down). The window implements
/// it on the GPU; tests record the calls. Geometry (quads, slices, fills, rings) is built engine-side,
/// so a backend only needs textured triangles, clipping and text.
/// </summary>
public interface IDrawSurface
{
    /// <summary>Size of the drawable area in pixels.</summary>
    (int Width, int Height) Size { get; }

    /// <summary>Draws a triangle list (three vertices a triangle) textured with the sprite, or plain when it is null.</summary>
    void DrawTriangles(Sprite? sprite, ReadOnlySpan<Vertex> vertices, Color tint);

    /// <summary>Draws one line of text with its top left corner at <paramref name="topLeft"/>.</summary>
    void DrawText(string text, Vector2 topLeft, float sizePx, Color color);

    /// <summary>Size in pixels of one line of text at the given pixel size.</summary>
    Vector2 MeasureText(string text, float sizePx);

    /// <summary>Limits drawing to a rectangle (intersected with the current one) until the matching <see cref="PopClip"/>.</summary>
    void PushClip(ScreenRect rect);

    void PopClip();

    /// <summary>Says whether the calls that follow draw an ambient renderer (<see cref="Renderer.Ambient"/>); a surface that draws at once ignores it.</summary>
    void MarkAmbient(bool ambient)
    {
    }
}
