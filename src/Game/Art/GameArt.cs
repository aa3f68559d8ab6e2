namespace BubbleForest.Art;

using System.Collections.Concurrent;
using BubbleForest.Engine.Rendering;

// Renders every picture of the game in code at start-up and registers it in the sprite registry.
// A ball picture is 128 pixels wide at 128 pixels per unit, so one ball is exactly one world unit.
public static class GameArt
{
    public const int BallPixels = 128;
    public const float BallPixelsPerUnit = ArtCatalog.WorldPixelsPerUnit;

    private static readonly Lock Gate = new();
    private static bool registered;

    // Every sprite name this class registers.
    public static IReadOnlyList<string> SpriteNames { get; } = ArtCatalog.All.Select(p => p.Name).ToArray();

    // Every ball kind in code order, then every marker picture.
    public static IReadOnlyList<GalleryEntry> Gallery { get; } = BuildGallery();

    public static void RegisterAll() => RegisterAll(ArtDensity.Full);

    /// <summary>Draws and registers every picture once, at <paramref name="density"/>; later calls change nothing.</summary>
    public static void RegisterAll(ArtDensity density)
    {
        lock (Gate)
        {
            if (registered)
            {
                return;
            }
            var pieces = ArtCatalog.All;
            var sprites = new Sprite[pieces.Count];
            // The two full-screen backdrops take longest: start them first, then hand out one piece at a time.
            var order = Enumerable.Range(0, pieces.Count).OrderByDescending(i => pieces[i].Width * pieces[i].Height);
            Parallel.ForEach(Partitioner.Create(order, EnumerablePartitionerOptions.NoBuffering), i =>
            {
                var piece = pieces[i];
                var image = Rasterizer.Render(piece, density.For(piece.PixelsPerUnit));
                sprites[i] = new Sprite(piece.Name, image, piece.PixelsPerUnit) { Pixels = new(piece.Width, piece.Height) };
            });
            foreach (var sprite in sprites)
            {
                SpriteRegistry.Register(sprite);
            }
            registered = true;
        }
    }

    private static List<GalleryEntry> BuildGallery()
    {
        var entries = new List<GalleryEntry>();
        for (var code = 1; code <= BallCodes.Count; code++)
        {
            entries.Add(new GalleryEntry($"{code} {BallCodes.Name(code)}", BallCodes.SpriteName(code)));
        }
        entries.AddRange(ArtCatalog.All.Where(p => p.Name.StartsWith("marker_", StringComparison.Ordinal))
            .Select(p => new GalleryEntry(p.Name["marker_".Length..], p.Name)));
        return entries;
    }
}
