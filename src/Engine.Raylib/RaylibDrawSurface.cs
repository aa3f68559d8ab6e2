namespace BubbleForest.Engine.Raylib;

using System.Numerics;
using BubbleForest.Engine.Rendering;
using Raylib_cs;
using EngineColor = BubbleForest.Engine.Rendering.Color;

/// <summary>The window's drawing: textured triangles through rlgl, scissor clipping and a TrueType font.</summary>
internal sealed class RaylibDrawSurface : IDrawSurface, IDisposable
{
    private readonly TextureCache textures = new();
    private readonly Stack<ScreenRect> clips = new();
    private readonly WindowFonts fonts = new();

    public (int Width, int Height) Size => (Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    /// <summary>See <see cref="TextureCache.UploadedSinceAsked"/>.</summary>
    public bool UploadedSinceAsked() => textures.UploadedSinceAsked();

    /// <summary>See <see cref="TextureCache.LetGoUnshown"/>.</summary>
    public bool LetGoUnshownTextures(HashSet<ImageData> shown) => textures.LetGoUnshown(shown);

    /// <summary>Loads the system font (or keeps raylib's own); call once the window is open.</summary>
    public void LoadFont(Action<string> log) => fonts.Load(log);

    public void DrawTriangles(Sprite? sprite, ReadOnlySpan<Vertex> vertices, EngineColor tint)
    {
        if (vertices.Length < 3)
        {
            return;
        }
        uint textureId = sprite is null ? Rlgl.GetTextureIdDefault() : textures.Get(sprite).Id;
        var (r, g, b, a) = tint.ToBytes();
        // rlgl keeps a texture only across quad batches (a triangle batch resets it), so each triangle
        // goes in as a quad whose last corner repeats, the way raylib draws its own textured triangles.
        Rlgl.SetTexture(textureId);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(r, g, b, a);
        for (int i = 0; i + 2 < vertices.Length; i += 3)
        {
            Rlgl.CheckRenderBatchLimit(4);
            AddVertex(vertices[i]);
            AddVertex(vertices[i + 1]);
            AddVertex(vertices[i + 2]);
            AddVertex(vertices[i + 2]);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static void AddVertex(Vertex v)
    {
        Rlgl.TexCoord2f(v.Uv.X, v.Uv.Y);
        Rlgl.Vertex2f(v.Position.X, v.Position.Y);
    }

    public void DrawText(string text, Vector2 topLeft, float sizePx, EngineColor color)
    {
        var (r, g, b, a) = color.ToBytes();
        fonts.Draw(text, topLeft, sizePx, new Raylib_cs.Color(r, g, b, a));
    }

    public Vector2 MeasureText(string text, float sizePx) => fonts.Measure(text, sizePx);

    public void PushClip(ScreenRect rect)
    {
        if (clips.Count > 0)
        {
            rect = Intersect(clips.Peek(), rect);
        }
        clips.Push(rect);
        ApplyClip(rect);
    }

    public void PopClip()
    {
        clips.Pop();
        if (clips.Count > 0)
        {
            ApplyClip(clips.Peek());
        }
        else
        {
            Raylib.EndScissorMode();
        }
    }

    public void Dispose()
    {
        textures.Dispose();
        fonts.Dispose();
    }

    private static void ApplyClip(ScreenRect rect)
    {
        int x = (int)MathF.Floor(rect.X), y = (int)MathF.Floor(rect.Y);
        Raylib.BeginScissorMode(x, y, Math.Max(0, (int)MathF.Ceiling(rect.Right) - x), Math.Max(0, (int)MathF.Ceiling(rect.Bottom) - y));
    }

    private static ScreenRect Intersect(ScreenRect a, ScreenRect b)
    {
        float x = Math.Max(a.X, b.X), y = Math.Max(a.Y, b.Y);
        return new ScreenRect(x, y, Math.Max(0, Math.Min(a.Right, b.Right) - x), Math.Max(0, Math.Min(a.Bottom, b.Bottom) - y));
    }
}
