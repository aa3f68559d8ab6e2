namespace BubbleForest.Boot;

using BubbleForest.Art;
using BubbleForest.Audio;
using BubbleForest.Engine.Audio;
using BubbleForest.Engine.Rendering;

/// <summary>Everything the game shows and plays, registered once before the first scene loads.</summary>
public static class GameContent
{
    /// <summary>Draws the game's pictures and synthesises its sounds.</summary>
    public static void Load()
    {
        // Made in the background while the window opens; the first picture or sound asked for waits for them.
        AudioLibrary.MakeInBackground(GameSounds.RegisterAll);
        SpriteRegistry.DrawInBackground(GameArt.RegisterAll);
    }
}
