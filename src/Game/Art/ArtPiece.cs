namespace BubbleForest.Art;

using SkiaSharp;

// One picture to render: its sprite name, pixel size, pixels per world unit and the code that draws it.
internal sealed record ArtPiece(string Name, int Width, int Height, float PixelsPerUnit, Action<SKCanvas> Draw);
