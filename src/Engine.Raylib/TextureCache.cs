namespace BubbleForest.Engine.Raylib;

using BubbleForest.Engine.Rendering;
using Raylib_cs;

/// <summary>
/// GPU textures for sprites, made the first time a sprite is drawn and kept in <see cref="Sprite.BackendHandle"/>.
/// One texture a picture (sprites may share one); once uploaded, the picture's pixels are let go.
/// </summary>
internal sealed class TextureCache : IDisposable
{
    private readonly Dictionary<ImageData, Texture2D> loaded = new();

    private bool uploadedSinceAsked;

    /// <summary>Whether a texture was uploaded since the last call: then there are pixels to hand back to the system.</summary>
    public bool UploadedSinceAsked()
    {
        bool uploaded = uploadedSinceAsked;
        uploadedSinceAsked = false;
        return uploaded;
    }

    public Texture2D Get(Sprite sprite)
    {
        if (sprite.BackendHandle is Texture2D cached)
        {
            return cached;
        }
        if (!loaded.TryGetValue(sprite.Image, out var texture))
        {
            texture = Upload(sprite.Image);
            loaded[sprite.Image] = texture;
            sprite.Image.ReleasePixels();
            uploadedSinceAsked = true;
        }
        sprite.BackendHandle = texture;
        return texture;
    }

    private static unsafe Texture2D Upload(ImageData picture)
    {
        var pixels = TransparentEdges.Bleed(picture);
        Texture2D texture;
        fixed (byte* data = pixels)
        {
            // The image only borrows the managed buffer for the upload; it must never be unloaded.
            var image = new Image
            {
                Data = data,
                Width = picture.Width,
                Height = picture.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            texture = Raylib.LoadTextureFromImage(image);
        }
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    public void Dispose()
    {
        foreach (var texture in loaded.Values)
        {
            Raylib.UnloadTexture(texture);
        }
        loaded.Clear();
    }
}
