namespace BubbleForest.Bench;

using System.Numerics;
using BubbleForest.Engine.Rendering;

// A draw surface that only counts: the render queue is built and walked as in the window, with no GPU behind it.
internal sealed class DiscardingSurface(int width, int height) : IDrawSurface
{
    public (int Width, int Height) Size { get; } = (width, height);

    public int Triangles { get; private set; }

    public void DrawTriangles(Sprite? sprite, ReadOnlySpan<Vertex> vertices, Color tint) => Triangles += vertices.Length / 3;

    public void DrawText(string text, Vector2 topLeft, float sizePx, Color color)
    {
    }

    // Letters half as wide as tall, near enough to a real font for layout work to be done.
    public Vector2 MeasureText(string text, float sizePx) => new(text.Length * sizePx / 2f, sizePx);

    public void PushClip(ScreenRect rect)
    {
    }

    public void PopClip()
    {
    }
}
