namespace BubbleForest.Engine.Rendering;

using System.Numerics;

/// <summary>Shapes built from the surface's triangles.</summary>
public static class DrawSurfaceExtensions
{
    /// <summary>Fills an axis-aligned rectangle with a plain colour.</summary>
    public static void FillRect(this IDrawSurface surface, ScreenRect rect, Color color)
    {
        Span<Vertex> quad = stackalloc Vertex[MeshBuilder.QuadVertices];
        MeshBuilder.WriteQuad(quad,
            new Vector2(rect.X, rect.Bottom), new Vector2(rect.Right, rect.Bottom),
            new Vector2(rect.Right, rect.Y), new Vector2(rect.X, rect.Y),
            Vector2.Zero, Vector2.One);
        surface.DrawTriangles(null, quad, color);
    }

    /// <summary>Draws a whole sprite onto four screen corners (bottom left, bottom right, top right, top left of the picture).</summary>
    public static void DrawSpriteQuad(this IDrawSurface surface, Sprite sprite, Vector2 bottomLeft, Vector2 bottomRight, Vector2 topRight, Vector2 topLeft, Color tint)
    {
        Span<Vertex> quad = stackalloc Vertex[MeshBuilder.QuadVertices];
        MeshBuilder.WriteQuad(quad, bottomLeft, bottomRight, topRight, topLeft, Vector2.Zero, Vector2.One);
        surface.DrawTriangles(sprite, quad, tint);
    }
}
