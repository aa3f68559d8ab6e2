namespace BubbleForest.Engine.Rendering;

using BubbleForest.Engine.Threading;

/// <summary>
/// Every picture the game can show, by name. Filled once at start-up by the game's art.
/// <see cref="Names"/> keeps registration order; registering a name again replaces the picture in place.
/// </summary>
public static class SpriteRegistry
{
    private static readonly Dictionary<string, Sprite> Sprites = new();
    private static readonly List<string> Order = new();

    // Pictures still being drawn: a lookup that misses waits for them.
    private static readonly BackgroundWork Drawing = new("drawing pictures");

    /// <summary>Registers what <paramref name="work"/> draws while the caller goes on.</summary>
    public static void DrawInBackground(Action work) => Drawing.Start(work);

    public static void Register(Sprite sprite)
    {
        lock (Sprites)
        {
            if (!Sprites.ContainsKey(sprite.Name))
            {
                Order.Add(sprite.Name);
            }
            Sprites[sprite.Name] = sprite;
        }
    }

    public static Sprite? Get(string name)
    {
        lock (Sprites)
        {
            if (Sprites.TryGetValue(name, out var sprite))
            {
                return sprite;
            }
        }
        Drawing.Wait();
        lock (Sprites)
        {
            return Sprites.TryGetValue(name, out var s) ? s : null;
        }
    }

    public static bool Contains(string name) => Get(name) is not null;

    /// <summary>
    /// Packs, on another thread once the pictures are drawn, the pixels of every picture not uploaded yet; the task
    /// ends when they are, and a collection then returns the memory.
    /// </summary>
    public static Task PackPixelsInBackground() => Task.Run(() =>
    {
        Drawing.Wait();
        Sprite[] all;
        lock (Sprites)
        {
            all = [.. Sprites.Values];
        }
        foreach (var sprite in all)
        {
            sprite.Image.Pack();
        }
    });

    public static IReadOnlyList<string> Names
    {
        get
        {
            Drawing.Wait();
            lock (Sprites)
            {
                return Order.ToArray();
            }
        }
    }
}
