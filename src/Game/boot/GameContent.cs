namespace BubbleForest.Boot;

using BubbleForest.Art;
using BubbleForest.Audio;

/// <summary>Everything the game shows and plays, registered once before the first scene loads.</summary>
public static class GameContent
{
    /// <summary>Draws the game's Pictures and synthesises its sounds.</summary>
    public static void Load()
    {
        // The sounds take longest (each music track renders on one core), so the pictures are drawn meanwhile
        // on the cores the tracks leave free: the window opens after the longer of the two, not after both.
        var sounds = Task.Run(GameSounds.RegisterAll);
        GameArt.RegisterAll();
        sounds.GetAwaiter().GetResult();
    }
}
