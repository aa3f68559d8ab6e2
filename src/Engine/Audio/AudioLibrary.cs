namespace BubbleForest.Engine.Audio;

/// <summary>Every clip and music track the game can play, by name. Filled once at start-up.</summary>
public static class AudioLibrary
{
    private static readonly Dictionary<string, AudioClipData> Clips = new();

    public static void Register(AudioClipData clip)
    {
        lock (Clips)
        {
            Clips[clip.Name] = clip;
        }
    }

    public static AudioClipData? Get(string name)
    {
        lock (Clips)
        {
            return Clips.TryGetValue(name, out var c) ? c : null;
        }
    }

    public static IReadOnlyCollection<string> Names
    {
        get
        {
            lock (Clips)
            {
                return Clips.Keys.ToArray();
            }
        }
    }
}
