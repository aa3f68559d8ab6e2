namespace BubbleForest.Engine.Raylib;

using BubbleForest.Engine.Rendering;
using Raylib_cs;

/// <summary>A picture's texture, the sprites drawing it (they keep it as their handle) and when it was last in a frame.</summary>
internal sealed class LoadedTexture(Texture2D texture, long shownAt)
{
    public Texture2D Texture { get; } = texture;

    public List<Sprite> Sprites { get; } = new();

    public long ShownAt { get; set; } = shownAt;
}
