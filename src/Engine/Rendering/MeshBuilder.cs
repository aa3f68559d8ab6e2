namespace BubbleForest.Engine.Rendering;

using System.Numerics;

/// <summary>Collects triangles for one draw call; quads are split into two triangles.</summary>
public sealed class MeshBuilder
{
    private readonly List<Vertex> vertices = new();

    public ReadOnlySpan<Vertex> Vertices => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(vertices);

    public int Count => vertices.Count;

    public void Clear() => vertices.Clear();

    public void AddTriangle(Vertex a, Vertex b, Vertex c)
    {
        vertices.Add(a);
        vertices.Add(b);
        vertices.Add(c);
    }

    /// <summary>
    /// Adds a quad given its screen corners counter-clockwise from the picture's bottom left, showing the
    /// texture region from <paramref name="uvMin"/> (top left) to <paramref name="uvMax"/> (bottom right).
    /// </summary>
    public void AddQuad(Vector2 bottomLeft, Vector2 bottomRight, Vector2 topRight, Vector2 topLeft, Vector2 uvMin, Vector2 uvMax)
    {
        Span<Vertex> quad = stackalloc Vertex[QuadVertices];
        WriteQuad(quad, bottomLeft, bottomRight, topRight, topLeft, uvMin, uvMax);
        vertices.AddRange(quad);
    }

    public const int QuadVertices = 6;

    /// <summary>Writes the two triangles of a quad (see <see cref="AddQuad"/>) into six vertices, for callers that keep them on the stack.</summary>
    public static void WriteQuad(Span<Vertex> quad, Vector2 bottomLeft, Vector2 bottomRight, Vector2 topRight, Vector2 topLeft, Vector2 uvMin, Vector2 uvMax)
    {
        var bl = new Vertex(bottomLeft, new Vector2(uvMin.X, uvMax.Y));
        var tr = new Vertex(topRight, new Vector2(uvMax.X, uvMin.Y));
        quad[0] = bl;
        quad[1] = new Vertex(bottomRight, uvMax);
        quad[2] = tr;
        quad[3] = bl;
        quad[4] = tr;
        quad[5] = new Vertex(topLeft, uvMin);
    }
}
