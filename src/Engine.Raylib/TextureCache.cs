namespace BubbleForest.Engine.Raylib;

using BubbleForest.Engine.Rendering;
using Raylib_cs;

/// <summary>GPU textures for sprites, made the first time a sprite is drawn and kept in <see cref="Sprite.BackendHandle"/>.</summary>
internal sealed class TextureCache : IDisposable
{
    private readonly List<Texture2D> loaded = new();

    public unsafe Texture2D Get(Sprite sprite)
    {
        if (sprite.BackendHandle is Texture2D cached)
        {
            return cached;
        }
        var pixels = TransparentEdges.Bleed(sprite.Image);
        Texture2D texture;
        fixed (byte* data = pixels)
        {
            // The image only borrows the managed buffer for the upload; it must never be unloaded.
            var image = new Image
            {
                Data = data,
                Width = sprite.Image.Width,
                Height = sprite.Image.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            texture = Raylib.LoadTextureFromImage(image);
        }
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        sprite.BackendHandle = texture;
        loaded.Add(texture);
        return texture;
    }

    public void Dispose()
    {
        foreach (var texture in loaded)
        {
            Raylib.UnloadTexture(texture);
        }
        loaded.Clear();
    }
}
