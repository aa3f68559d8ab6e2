namespace BubbleForest.Engine.Rendering;

/// <summary>Every picture the game can show, by name. Filled once at start-up by the game's art.</summary>
public static class SpriteRegistry
{
    private static readonly Dictionary<string, Sprite> Sprites = new();

    public static void Register(Sprite sprite)
    {
        lock (Sprites)
        {
            Sprites[sprite.Name] = sprite;
        }
    }

    public static Sprite? Get(string name)
    {
        lock (Sprites)
        {
            return Sprites.TryGetValue(name, out var s) ? s : null;
        }
    }

    public static bool Contains(string name) => Get(name) is not null;

    public static IReadOnlyCollection<string> Names
    {
        get
        {
            lock (Sprites)
            {
                return Sprites.Keys.ToArray();
            }
        }
    }
}
