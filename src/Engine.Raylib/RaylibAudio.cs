namespace BubbleForest.Engine.Raylib;

using BubbleForest.Engine.Audio;
using Raylib_cs;

/// <summary>
/// Sound on raylib's audio device. Clips are loaded from <see cref="AudioLibrary"/> the first time they
/// play; without a device every call does nothing.
/// </summary>
internal sealed class RaylibAudio : IAudioBackend, IDisposable
{
    // Copies of each sound so quick repeats overlap instead of restarting.
    private const int Voices = 4;

    // The usual rate of a sound device; only the limiter's release time goes by it, and loosely.
    private const int DeviceSampleRate = 48000;

    private readonly Dictionary<string, SoundVoices?> sounds = new();
    private readonly Dictionary<string, (Music Music, byte[] Bytes)?> tracks = new();
    private readonly Action<string> log;
    private string? currentTrack;
    private float musicVolume = 1f;

    public RaylibAudio(Action<string> log)
    {
        this.log = log;
        // Our own line below says it plainly; raylib's warning and the sound library's errors would only add noise.
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        StderrSilencer.Run(Raylib.InitAudioDevice);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        IsReady = Raylib.IsAudioDeviceReady();
        if (!IsReady)
        {
            log("no audio device; the game runs silently");
            return;
        }
        MixedOutput.Attach(DeviceSampleRate);
    }

    public bool IsReady { get; }

    public void PlayOneShot(string clip, float volume)
    {
        if (!IsReady || LoadSound(clip) is not { } voices)
        {
            return;
        }
        var sound = voices.Next();
        Raylib.SetSoundVolume(sound, Math.Clamp(volume, 0f, 1f));
        Raylib.PlaySound(sound);
    }

    public void PlayMusic(string track, float volume)
    {
        musicVolume = Math.Clamp(volume, 0f, 1f);
        if (!IsReady)
        {
            return;
        }
        if (currentTrack == track)
        {
            SetMusicVolume(volume);
            return;
        }
        StopMusic();
        if (LoadTrack(track) is not { } music)
        {
            return;
        }
        currentTrack = track;
        Raylib.SetMusicVolume(music, musicVolume);
        Raylib.PlayMusicStream(music);
    }

    public void SetMusicVolume(float volume)
    {
        musicVolume = Math.Clamp(volume, 0f, 1f);
        if (CurrentMusic() is { } music)
        {
            Raylib.SetMusicVolume(music, musicVolume);
        }
    }

    public void StopMusic()
    {
        if (CurrentMusic() is { } music)
        {
            Raylib.StopMusicStream(music);
        }
        currentTrack = null;
    }

    /// <summary>Feeds the music stream; called once a frame.</summary>
    public void Update()
    {
        if (CurrentMusic() is { } music)
        {
            Raylib.UpdateMusicStream(music);
        }
    }

    public void Dispose()
    {
        if (!IsReady)
        {
            return;
        }
        foreach (var voices in sounds.Values)
        {
            voices?.Unload();
        }
        foreach (var track in tracks.Values)
        {
            if (track is { } loaded)
            {
                Raylib.UnloadMusicStream(loaded.Music);
            }
        }
        MixedOutput.Detach();
        Raylib.CloseAudioDevice();
    }

    private Music? CurrentMusic() => currentTrack is not null && tracks.TryGetValue(currentTrack, out var t) && t is { } loaded ? loaded.Music : null;

    private SoundVoices? LoadSound(string name)
    {
        if (!sounds.TryGetValue(name, out var voices))
        {
            var clip = AudioLibrary.Get(name);
            voices = clip is null ? null : SoundVoices.Load(clip, Voices);
            if (clip is null)
            {
                log($"no sound clip named '{name}'");
            }
            sounds[name] = voices;
        }
        return voices;
    }

    private Music? LoadTrack(string name)
    {
        if (!tracks.TryGetValue(name, out var track))
        {
            var clip = AudioLibrary.Get(name);
            if (clip is null)
            {
                log($"no music track named '{name}'");
            }
            else
            {
                // raylib streams from this buffer for as long as the music plays: it is pinned, so a
                // collection never moves it under the decoder (which crashed the process).
                var encoded = WavBytes.Encode(clip);
                var bytes = GC.AllocateUninitializedArray<byte>(encoded.Length, pinned: true);
                encoded.CopyTo(bytes, 0);
                var music = Raylib.LoadMusicStreamFromMemory(".wav", bytes);
                music.Looping = true;
                track = (music, bytes);
            }
            tracks[name] = track;
        }
        return track?.Music;
    }
}
