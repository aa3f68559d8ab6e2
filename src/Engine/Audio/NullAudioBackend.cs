namespace BubbleForest.Engine.Audio;

/// <summary>Silence, remembering what was asked for so tests can check it.</summary>
public sealed class NullAudioBackend : IAudioBackend
{
    public List<string> Played { get; } = new();

    public string? Music { get; private set; }

    public void PlayOneShot(string clip, float volume) => Played.Add(clip);

    public float MusicVolume { get; private set; } = 1f;

    public void PlayMusic(string track, float volume) => (Music, MusicVolume) = (track, volume);

    public void SetMusicVolume(float volume) => MusicVolume = volume;

    public void StopMusic() => Music = null;
}
