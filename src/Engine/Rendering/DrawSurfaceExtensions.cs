namespace BubbleForest.Engine.Rendering;

using System.Numerics;

/// <summary>Shapes built from the surface's triangles.</summary>
public static class DrawSurfaceExtensions
{
    /// <summary>Fills an axis-aligned rectangle with a plain colour.</summary>
    public static void FillRect(this IDrawSurface surface, ScreenRect rect, Color color)
    {
        var mesh = new MeshBuilder();
        mesh.AddQuad(
            new Vector2(rect.X, rect.Bottom), new Vector2(rect.Right, rect.Bottom),
            new Vector2(rect.Right, rect.Y), new Vector2(rect.X, rect.Y),
            Vector2.Zero, Vector2.One);
        surface.DrawTriangles(null, mesh.Vertices, color);
    }

    /// <summary>Draws a whole sprite onto four screen corners (bottom left, bottom right, top right, top left of the picture).</summary>
    public static void DrawSpriteQuad(this IDrawSurface surface, Sprite sprite, Vector2 bottomLeft, Vector2 bottomRight, Vector2 topRight, Vector2 topLeft, Color tint)
    {
        var mesh = new MeshBuilder();
        mesh.AddQuad(bottomLeft, bottomRight, topRight, topLeft, Vector2.Zero, Vector2.One);
        surface.DrawTriangles(sprite, mesh.Vertices, tint);
    }
}
