namespace BubbleForest.Engine.Rendering;

/// <summary>A component that shows one sprite (a sprite renderer or a UI image); frame animations drive it.</summary>
public interface ISpriteHolder
{
    Sprite? Sprite { get; set; }
}
