namespace BubbleForest.Engine.UI;

using System.Numerics;
using BubbleForest.Engine.Rendering;

/// <summary>
/// Covers its rectangle with a picture (or a plain colour) except for a round hole: the circle inscribed in
/// the <see cref="Hole"/> element's rectangle as drawn now. Scaling the hole element from large to zero
/// closes the iris; scaling it back opens it.
/// </summary>
public sealed class UIIris : UIGraphic
{
    private const int Segments = 72;

    private readonly MeshBuilder mesh = new();

    public Sprite? Sprite { get; set; }

    /// <summary>The element whose rectangle gives the hole; none covers everything.</summary>
    public RectTransform? Hole { get; set; }

    internal override void DrawGraphic(IDrawSurface surface, in ScreenProjection projection, float groupAlpha)
    {
        var color = DrawColor(groupAlpha);
        if (color.A <= 0f)
        {
            return;
        }
        var rect = RectTransform.Rect;
        Span<Vector2> corners =
        [
            RectTransform.LocalToScreen(rect.Min, projection),
            RectTransform.LocalToScreen(new Vector2(rect.Max.X, rect.Min.Y), projection),
            RectTransform.LocalToScreen(rect.Max, projection),
            RectTransform.LocalToScreen(new Vector2(rect.Min.X, rect.Max.Y), projection),
        ];
        var cover = ScreenRect.Bounding(corners);
        var (center, radius) = HoleOnScreen(projection);
        BuildRing(cover, center, radius);
        if (mesh.Count == 0)
        {
            return;
        }
        surface.PushClip(cover);
        surface.DrawTriangles(Sprite, mesh.Vertices, color);
        surface.PopClip();
    }

    private (Vector2 Center, float Radius) HoleOnScreen(in ScreenProjection projection)
    {
        if (Hole is not { IsActiveAndEnabled: true } hole)
        {
            return (Vector2.Zero, 0f);
        }
        var rect = hole.Rect;
        var center = hole.LocalToScreen(rect.Center, projection);
        var edge = hole.LocalToScreen(new Vector2(rect.Max.X, rect.Center.Y), projection);
        return (center, Vector2.Distance(center, edge));
    }

    /// <summary>Triangles between the hole's circle and a circle around the whole cover rectangle.</summary>
    private void BuildRing(ScreenRect cover, Vector2 center, float radius)
    {
        mesh.Clear();
        if (radius <= 0f)
        {
            center = cover.Center;
        }
        float outer = 0f;
        foreach (var corner in new[] { new Vector2(cover.X, cover.Y), new Vector2(cover.Right, cover.Y), new Vector2(cover.X, cover.Bottom), new Vector2(cover.Right, cover.Bottom) })
        {
            outer = Math.Max(outer, Vector2.Distance(center, corner));
        }
        outer += 1f;
        if (radius >= outer)
        {
            return;
        }
        for (int i = 0; i < Segments; i++)
        {
            float a0 = i * MathF.Tau / Segments, a1 = (i + 1) * MathF.Tau / Segments;
            var in0 = Point(cover, center, radius, a0);
            var in1 = Point(cover, center, radius, a1);
            var out0 = Point(cover, center, outer, a0);
            var out1 = Point(cover, center, outer, a1);
            mesh.AddTriangle(in0, out0, out1);
            mesh.AddTriangle(in0, out1, in1);
        }
    }

    private static Vertex Point(ScreenRect cover, Vector2 center, float radius, float angle)
    {
        var p = center + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
        var uv = new Vector2((p.X - cover.X) / Math.Max(cover.Width, 1f), (p.Y - cover.Y) / Math.Max(cover.Height, 1f));
        return new Vertex(p, uv);
    }
}
