namespace BubbleForest.Art;

using SkiaSharp;

// The application's icon for desktops and launchers: the baby squirrel's face among three balls on a leafy tile.
// Drawn on a 512-unit canvas and scaled, so every size comes from the same strokes.
public static class AppIcon
{
    public static readonly int[] Sizes = [48, 128, 256, 512];

    private const float Span = 512f;

    // Writes bubbleforest-SIZE.png for each size into the folder and returns the paths.
    public static IReadOnlyList<string> WriteAll(string directory)
    {
        Directory.CreateDirectory(directory);
        var paths = new List<string>();
        foreach (var size in Sizes)
        {
            var path = Path.Combine(directory, $"bubbleforest-{size}.png");
            Write(path, size);
            paths.Add(path);
        }
        return paths;
    }

    public static void Write(string path, int size)
    {
        using var surface = SKSurface.Create(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul))!;
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(size / Span);
        Draw(canvas);
        ArtSheet.Save(surface.Snapshot(), path);
    }

    private static void Draw(SKCanvas canvas)
    {
        var tile = new SKRect(16, 16, Span - 16, Span - 16);
        using var ground = Paints.Radial(new SKPoint(200, 150), 420, [Palette.Lighten(Palette.Leaf, 0.35f), Palette.Leaf, Palette.LeafDark], [0f, 0.55f, 1f]);
        canvas.DrawRoundRect(tile, 96, 96, ground);
        using var rim = Paints.Stroke(Palette.Darken(Palette.LeafDark, 0.3f), 12f);
        canvas.DrawRoundRect(tile, 96, 96, rim);
        BallPainter.Glossy(canvas, Palette.Ball(0), 132, 372, 88);
        BallPainter.Glossy(canvas, Palette.Ball(4), 380, 372, 88);
        BallPainter.Glossy(canvas, Palette.Ball(2), 256, 410, 78);
        SquirrelArt.Face(canvas, 256, 222, 4.6f, 0, smile: true);
    }
}
