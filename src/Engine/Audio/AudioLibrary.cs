namespace BubbleForest.Engine.Audio;

using BubbleForest.Engine.Threading;

/// <summary>Every clip and music track the game can play, by name. Filled once at start-up.</summary>
public static class AudioLibrary
{
    private static readonly Dictionary<string, AudioClipData> Clips = new();

    // Clips still being made: a lookup that misses waits for them.
    private static readonly BackgroundWork Making = new("making sounds");

    /// <summary>Registers what <paramref name="work"/> makes while the caller goes on.</summary>
    public static void MakeInBackground(Action work) => Making.Start(work);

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
            if (Clips.TryGetValue(name, out var clip))
            {
                return clip;
            }
        }
        Making.Wait();
        lock (Clips)
        {
            return Clips.TryGetValue(name, out var c) ? c : null;
        }
    }

    public static IReadOnlyCollection<string> Names
    {
        get
        {
            Making.Wait();
            lock (Clips)
            {
                return Clips.Keys.ToArray();
            }
        }
    }
}
