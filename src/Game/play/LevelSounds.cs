namespace BubbleForest.Play;

using BubbleForest.Engine.Hosting;

// Plays the level's sound effects by clip name; silent when the level controller is muted.
public static class LevelSounds
{
    public const float Volume = 0.5f;

    // The clips played so far in this run, newest last; kept short so a long run stays small.
    public static List<string> Played { get; } = new();

    public static void Play(string clip)
    {
        if (Mainscript.Instance is { noSound: true })
        {
            return;
        }
        if (Played.Count >= 256)
        {
            Played.RemoveAt(0);
        }
        Played.Add(clip);
        Runtime.Current.Backend.Audio.PlayOneShot(clip, Volume);
    }
}
