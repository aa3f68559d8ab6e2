namespace BubbleForest.Engine.Audio;

/// <summary>
/// The game's way to the backend's sound. While the app is held (something covers all of it, such as a full-screen
/// ad) no effect plays and the music is silent; when it is let go the music comes back at the volume last asked for.
/// </summary>
public sealed class HoldableAudio(IAudioBackend backend) : IAudioBackend
{
    private float musicVolume;
    private bool musicAsked;
    private bool held;

    public void PlayOneShot(string clip, float volume)
    {
        if (!held)
        {
            backend.PlayOneShot(clip, volume);
        }
    }

    public void PlayMusic(string track, float volume)
    {
        (musicVolume, musicAsked) = (volume, true);
        backend.PlayMusic(track, held ? 0f : volume);
    }

    public void SetMusicVolume(float volume)
    {
        (musicVolume, musicAsked) = (volume, true);
        if (!held)
        {
            backend.SetMusicVolume(volume);
        }
    }

    public void StopMusic() => backend.StopMusic();

    public void Hold(bool hold)
    {
        if (held == hold)
        {
            return;
        }
        held = hold;
        if (musicAsked)
        {
            backend.SetMusicVolume(hold ? 0f : musicVolume);
        }
    }
}
