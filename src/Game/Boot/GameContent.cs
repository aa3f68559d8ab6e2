namespace BubbleForest.Boot;

using BubbleForest.Art;
using BubbleForest.Audio;
using BubbleForest.Common;
using BubbleForest.Engine.Audio;
using BubbleForest.Engine.Rendering;

/// <summary>Everything the game shows and plays, registered once before the first scene loads.</summary>
public static class GameContent
{
    // Both are made in the background while the window opens; the first picture or sound asked for waits for them.

    /// <summary>Draws the game's pictures at the density of the window they are for.</summary>
    public static void DrawPictures(ArtDensity density) => SpriteRegistry.DrawInBackground(() =>
    {
        CrashDrill.At(CrashPlace.Loading);
        GameArt.RegisterAll(density);
    });

    /// <summary>Synthesises the game's sounds; without a sound device they would only take memory.</summary>
    public static void MakeSounds() => AudioLibrary.MakeInBackground(() =>
    {
        CrashDrill.At(CrashPlace.Audio);
        GameSounds.RegisterAll();
    });
}
