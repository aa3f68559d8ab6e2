namespace BubbleForest.Board;

using BubbleForest.Engine.Hosting;
using BubbleForest.Progress;

// Plays the level's sound effects by clip name and remembers the last ones played; silent when muted.
public sealed class LevelSoundPlayer
{
    public const float Volume = 0.5f;
    public const int RememberedClips = 256;

    private readonly List<string> played = new();

    public bool Muted { get; set; }

    // The clips played so far in this run, newest last; kept short so a long run stays small.
    public IReadOnlyList<string> Played => played;

    public void Play(string clip)
    {
        if (Muted)
        {
            return;
        }
        if (played.Count >= RememberedClips)
        {
            played.RemoveAt(0);
        }
        played.Add(clip);
        // The player's sound switch; a store that never set it has sound on.
        if ((ProgressKeys.Sound with { Default = 1 }).Read() != 0)
        {
            Runtime.Current.Audio.PlayOneShot(clip, Volume);
        }
    }
}
