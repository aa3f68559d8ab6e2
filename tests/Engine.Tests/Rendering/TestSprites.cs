namespace BubbleForest.Engine.Tests.Rendering;

using System.Numerics;
using BubbleForest.Engine.Rendering;

internal static class TestSprites
{
    /// <summary>A plain sprite of the given pixel size (100 pixels a world unit), registered under its name.</summary>
    public static Sprite Register(string name, int width = 100, int height = 100, Vector2? pivot = null)
    {
        var sprite = new Sprite(name, new ImageData(width, height, new byte[width * height * 4]), 100f, pivot);
        SpriteRegistry.Register(sprite);
        return sprite;
    }
}
