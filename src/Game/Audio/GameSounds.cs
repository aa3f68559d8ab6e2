namespace BubbleForest.Audio;

using BubbleForest.Engine.Audio;

/// <summary>Every sound effect and music track of the game, made in code at start-up.</summary>
public static class GameSounds
{
    public static IReadOnlyList<string> EffectNames { get; } = [.. Effects.Select(e => e.Name)];

    public static IReadOnlyList<string> MusicNames { get; } = [.. ForestMusic.All.Select(t => t.Name)];

    private static IEnumerable<(string Name, Func<AudioClipData> Make)> Effects => UiSounds.All.Concat(BoardSounds.All);

    /// <summary>Makes every clip and registers it in the <see cref="AudioLibrary"/>, the tracks in parallel.</summary>
    public static void RegisterAll()
    {
        // The long tracks go first so they are not left to run alone at the end.
        var makers = ForestMusic.All.Select(t => (Func<AudioClipData>)(() => MusicComposer.Render(t))).Concat(Effects.Select(e => e.Make));
        Parallel.ForEach(makers, make => AudioLibrary.Register(make()));
    }
}
