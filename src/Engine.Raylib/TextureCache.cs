namespace BubbleForest.Engine.Raylib;

using System.Diagnostics;
using BubbleForest.Engine.Rendering;
using Raylib_cs;

/// <summary>
/// GPU textures for sprites, made the first time a sprite is drawn and kept in <see cref="Sprite.BackendHandle"/>.
/// One texture a picture (sprites may share one); once uploaded, the picture's pixels are let go. A large texture out
/// of every frame for <see cref="UnshownFor"/> (a level's start banner, a closed dialog) is let go too, its pixels
/// read back and kept packed until it is drawn again.
/// </summary>
internal sealed class TextureCache : IDisposable
{
    private static readonly TimeSpan UnshownFor = TimeSpan.FromSeconds(8);

    // Only large pictures are let go: small ones come and go at rest (an idle animation's frames, a butterfly),
    // and each upload again would cost a collection.
    private const int LargeTexturePixels = 256 * 256;

    private readonly Dictionary<ImageData, LoadedTexture> loaded = new();
    private readonly List<ImageData> unshown = new();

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
        if (!loaded.TryGetValue(sprite.Image, out var entry))
        {
            entry = new LoadedTexture(Upload(sprite.Image), Stopwatch.GetTimestamp());
            loaded[sprite.Image] = entry;
            sprite.Image.ReleasePixels();
            uploadedSinceAsked = true;
        }
        entry.Sprites.Add(sprite);
        sprite.BackendHandle = entry.Texture;
        return entry.Texture;
    }

    /// <summary>
    /// Notes which pictures the frame on screen shows and lets go of the textures no frame has shown for
    /// <see cref="UnshownFor"/>; true when it let one go. The pixels are packed straight from the C heap's read-back
    /// copy, so only that heap has pages to hand back, and no collection is needed.
    /// </summary>
    public bool LetGoUnshown(HashSet<ImageData> shown)
    {
        long now = Stopwatch.GetTimestamp();
        foreach (var (image, entry) in loaded)
        {
            if (shown.Contains(image))
            {
                entry.ShownAt = now;
            }
            else if (image.Width * image.Height >= LargeTexturePixels && Stopwatch.GetElapsedTime(entry.ShownAt, now) >= UnshownFor)
            {
                unshown.Add(image);
            }
        }
        foreach (var image in unshown)
        {
            LetGo(image, loaded[image]);
            loaded.Remove(image);
        }
        bool letGo = unshown.Count > 0;
        unshown.Clear();
        return letGo;
    }

    private static void LetGo(ImageData image, LoadedTexture entry)
    {
        KeepPixels(image, entry.Texture);
        foreach (var sprite in entry.Sprites)
        {
            sprite.BackendHandle = null;
        }
        Raylib.UnloadTexture(entry.Texture);
    }

    // The first level holds the picture as uploaded: its clear pixels already bled, which bleeding again keeps.
    private static unsafe void KeepPixels(ImageData picture, Texture2D texture)
    {
        var image = Raylib.LoadImageFromTexture(texture);
        try
        {
            picture.KeepPacked(new ReadOnlySpan<byte>(image.Data, texture.Width * texture.Height * 4));
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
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
        foreach (var entry in loaded.Values)
        {
            Raylib.UnloadTexture(entry.Texture);
        }
        loaded.Clear();
    }
}
