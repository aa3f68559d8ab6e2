/*
 * Stands in for a real draw surface in tests by appending each call to a list instead of drawing
 * it. Triangles go to Draws, text to Texts and pushed clips to Clips, each in call order but
 * without the order between the lists. MarkAmbient sets a flag that is copied into each later
 * triangle call. The lists are never emptied here, so a test that compares two frames uses two
 * surfaces.
 */
namespace BubbleForest.Engine.Tests.Rendering;

using System.Numerics;
using BubbleForest.Engine.Rendering;

/// <summary>A draw surface that remembers every call; text is half as wide as tall per letter.</summary>
public sealed class RecordingSurface(int width = 1080, int height = 1920) : IDrawSurface
{
    /// <summary>
    /// Sprite holds the sprite's name, or null for a plain fill.
    /// </summary>
    public sealed record Triangles(string? Sprite, Vertex[] Vertices, Color Tint, bool Ambient = false)
    {
        public ScreenRect Bounds => ScreenRect.Bounding(Vertices.Select(v => v.Position).ToArray());

        /// <summary>Covered screen area, adding up the triangles.</summary>
        public float Area
        {
            get
            {
                float sum = 0f;
                // Vertices are read three at a time as separate triangles, and one or two left
                // over are ignored.
                for (int i = 0; i + 2 < Vertices.Length; i += 3)
                {
                    var a = Vertices[i].Position;
                    var b = Vertices[i + 1].Position;
                    var c = Vertices[i + 2].Position;
                    // Half the cross product of two edges, made positive so winding does not
                    // matter: (0,0), (4,0), (0,3) gives 12 / 2 = 6. Overlapping triangles count
                    // twice.
                    sum += MathF.Abs((b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y)) / 2f;
                }
                return sum;
            }
        }
    }

    public List<Triangles> Draws { get; } = new();

    public List<(string Text, Vector2 TopLeft, float Size, Color Color)> Texts { get; } = new();

    public List<ScreenRect> Clips { get; } = new();

    public (int Width, int Height) Size { get; } = (width, height);

    /// <summary>Whether the calls now drawn are marked ambient.</summary>
    public bool Ambient { get; private set; }

    /// <summary>
    /// The vertices are copied because a span cannot be stored and the caller may reuse its buffer.
    /// </summary>
    public void DrawTriangles(Sprite? sprite, ReadOnlySpan<Vertex> vertices, Color tint) =>
        Draws.Add(new Triangles(sprite?.Name, vertices.ToArray(), tint, Ambient));

    public void MarkAmbient(bool ambient) => Ambient = ambient;

    public void DrawText(string text, Vector2 topLeft, float sizePx, Color color) => Texts.Add((text, topLeft, sizePx, color));

    /// <summary>
    /// "abc" at size 10 measures 15 x 10.
    /// </summary>
    public Vector2 MeasureText(string text, float sizePx) => new(text.Length * sizePx / 2f, sizePx);

    public void PushClip(ScreenRect rect) => Clips.Add(rect);

    /// <summary>
    /// Popping leaves no trace, so Clips is a history of pushes and not the clips now in force.
    /// </summary>
    public void PopClip()
    {
    }

    /// <summary>
    /// Each of x, y, width and height may be off by just under 0.05 pixels, which absorbs float
    /// rounding.
    /// </summary>
    public static void AssertClose(ScreenRect expected, ScreenRect actual)
    {
        Assert.True(Math.Abs(expected.X - actual.X) < 0.05f && Math.Abs(expected.Y - actual.Y) < 0.05f
            && Math.Abs(expected.Width - actual.Width) < 0.05f && Math.Abs(expected.Height - actual.Height) < 0.05f,
            $"expected {expected}, got {actual}");
    }

    /// <summary>Sprite names in draw order, plain fills left out.</summary>
    public List<string> SpritesDrawn => Draws.Where(d => d.Sprite is not null).Select(d => d.Sprite!).ToList();
}
