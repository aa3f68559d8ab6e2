namespace BubbleForest.Engine.Audio;

/// <summary>Plays sounds by clip name. Implementations stay silent (never fail) without an audio device.</summary>
public interface IAudioBackend
{
    void PlayOneShot(string clip, float volume);

    void PlayMusic(string track, float volume);

    void SetMusicVolume(float volume);

    void StopMusic();
}
