namespace BubbleForest.Flow;

using BubbleForest.Audio;
using BubbleForest.Engine.Hosting;
using BubbleForest.Engine.Scene;
using BubbleForest.Progress;

/// <summary>
/// The music player that outlives scenes: the first one made plays the stored track at the stored music
/// volume from the splash on; a second one made later removes itself. A level's goal kind picks its track.
/// </summary>
public sealed class BackgroundMusic : Component
{
    public const string ObjectName = "BackgroundMusic";

    public IReadOnlyList<string> Tracks = GameSounds.MusicNames;

    public static BackgroundMusic? Instance => MusicHolder.Current.Player;

    // Made once, on the splash; later calls find the one there is.
    public static BackgroundMusic Ensure() => Instance ?? new GameObject(ObjectName).AddComponent<BackgroundMusic>();

    public static int TrackFor(Target goal) => goal switch
    {
        Target.Food => 1,
        Target.Boss => 2,
        _ => 0,
    };

    public string? Playing { get; private set; }

    protected override void Awake()
    {
        var holder = MusicHolder.Current;
        if (holder.Player is not null && holder.Player != this)
        {
            Destroy(GameObject);
            return;
        }
        holder.Player = this;
        DontDestroyOnLoad(GameObject);
        if (!ProgressKeys.Music.Exists())
        {
            ProgressKeys.Music.Write(1);
            ProgressKeys.Sound.Write(1);
            ProgressStore.Flush();
        }
        Play(ProgressKeys.Bgm.Read());
    }

    protected override void OnDestroy()
    {
        if (MusicHolder.Current.Player == this)
        {
            MusicHolder.Current.Player = null;
        }
    }

    /// <summary>Switches to the track of <paramref name="goal"/>; the same track keeps playing without a restart.</summary>
    public void ForGoal(Target goal)
    {
        int track = TrackFor(goal) % Tracks.Count;
        if (track == ProgressKeys.Bgm.Read() && Playing == Tracks[track])
        {
            return;
        }
        Play(track);
        ProgressKeys.Bgm.Write(track);
        ProgressStore.Flush();
    }

    public void SetVolume(float volume) => Runtime.Current.Audio.SetMusicVolume(volume);

    private void Play(int track)
    {
        var name = Tracks[Math.Clamp(track, 0, Tracks.Count - 1)];
        if (name == Playing)
        {
            return;
        }
        Playing = name;
        Runtime.Current.Audio.PlayMusic(name, ProgressKeys.Music.Read() == 1 ? 1f : 0f);
    }
}
