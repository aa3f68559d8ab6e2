namespace BubbleForest.Engine.Audio;

/// <summary>Silence, remembering what was asked for so tests can check it.</summary>
public sealed class NullAudioBackend : IAudioBackend
{
    public List<string> Played { get; } = new();

    public string? Music { get; private set; }

    public void PlayOneShot(string clip, float volume) => Played.Add(clip);

    /// <summary>How many times a track was started.</summary>
    public int MusicStarts { get; private set; }

    public float MusicVolume { get; private set; } = 1f;

    public void PlayMusic(string track, float volume)
    {
        Music = track;
        MusicVolume = volume;
        MusicStarts++;
    }

    public void SetMusicVolume(float volume) => MusicVolume = volume;

    public void StopMusic() => Music = null;
}
