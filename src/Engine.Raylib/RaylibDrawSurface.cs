namespace BubbleForest.Engine.Raylib;

using System.Numerics;
using BubbleForest.Engine.Rendering;
using Raylib_cs;
using EngineColor = BubbleForest.Engine.Rendering.Color;

/// <summary>The window's drawing: textured triangles through rlgl, scissor clipping and a TrueType font.</summary>
internal sealed class RaylibDrawSurface : IDrawSurface, IDisposable
{
    private const int FontBaseSize = 96;

    private readonly TextureCache textures = new();
    private readonly Stack<ScreenRect> clips = new();
    private Font font;
    private bool ownsFont;

    public (int Width, int Height) Size => (Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    /// <summary>See <see cref="TextureCache.UploadedSinceAsked"/>.</summary>
    public bool UploadedSinceAsked() => textures.UploadedSinceAsked();

    /// <summary>Loads the system font (or keeps raylib's own); call once the window is open.</summary>
    public void LoadFont(Action<string> log)
    {
        font = Raylib.GetFontDefault();
        var path = FontLocator.Find();
        if (path is null)
        {
            log("no TrueType font found through fontconfig; using the built-in font");
            return;
        }
        var loadedFont = Raylib.LoadFontEx(path, FontBaseSize, Codepoints(), 0);
        if (!Raylib.IsFontValid(loadedFont))
        {
            log($"could not load the font {path}; using the built-in font");
            return;
        }
        Raylib.GenTextureMipmaps(ref loadedFont.Texture);
        Raylib.SetTextureFilter(loadedFont.Texture, TextureFilter.Trilinear);
        font = loadedFont;
        ownsFont = true;
    }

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
        Raylib.DrawTextEx(font, text, topLeft, sizePx, Spacing(sizePx), new Raylib_cs.Color(r, g, b, a));
    }

    public Vector2 MeasureText(string text, float sizePx) => Raylib.MeasureTextEx(font, text, sizePx, Spacing(sizePx));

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
        if (ownsFont)
        {
            Raylib.UnloadFont(font);
        }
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

    // The built-in font needs air between letters; TrueType glyphs carry their own advance.
    private float Spacing(float sizePx) => ownsFont ? 0f : sizePx / 10f;

    // Printable ASCII, Latin-1, Latin Extended-A and Cyrillic (the update prompt speaks Turkish, Polish, Russian...),
    // and the few symbols the screens use.
    private static int[] Codepoints() =>
        [.. Enumerable.Range(32, 95), .. Enumerable.Range(160, 96), .. Enumerable.Range(0x100, 0x80), .. Enumerable.Range(0x400, 0x60), 0x2026, 0x2022, 0x2605, 0x2606, 0x2665, 0x2190, 0x2192, 0x2713, 0x2715];
}
