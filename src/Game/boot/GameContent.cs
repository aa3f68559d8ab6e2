namespace BubbleForest.Boot;

using BubbleForest.Art;
using BubbleForest.Audio;

/// <summary>Everything the game shows and plays, registered once before the first scene loads.</summary>
public static class GameContent
{
    /// <summary>Draws the game's Pictures and synthesises its sounds.</summary>
    public static void Load()
    {
        GameArt.RegisterAll();
        GameSounds.RegisterAll();
    }
}
