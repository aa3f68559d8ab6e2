/*
 * Lets one clip overlap itself: Load turns the samples into a raylib sound plus aliases that share
 * its sample data, Next hands the voices out in rotation, and Unload frees them all, after which
 * no voice may be played.
 */
namespace BubbleForest.Engine.Raylib;

using BubbleForest.Engine.Audio;
using Raylib_cs;

/// <summary>One loaded sound and a few aliases of it, handed out in turn.</summary>
internal sealed class SoundVoices
{
    private readonly Sound source;
    private readonly Sound[] voices;
    private int next;

    private SoundVoices(Sound source, Sound[] voices)
    {
        this.source = source;
        this.voices = voices;
    }

    /// <summary>
    /// The count includes the source in slot 0, so it must be at least 1; 4 means one sound and
    /// three aliases.
    /// </summary>
    public static unsafe SoundVoices Load(AudioClipData clip, int count)
    {
        Sound sound;
        fixed (float* samples = clip.Samples)
        {
            // The wave only borrows the samples while raylib copies them into the sound.
            var wave = new Wave
            {
                Data = samples,
                SampleCount = (uint)clip.Samples.Length,
                SampleRate = (uint)clip.SampleRate,
                SampleSize = 32,
                Channels = 1,
            };
            sound = Raylib.LoadSoundFromWave(wave);
        }
        var voices = new Sound[count];
        voices[0] = sound;
        for (int i = 1; i < count; i++)
        {
            voices[i] = Raylib.LoadSoundAlias(sound);
        }
        return new SoundVoices(sound, voices);
    }

    public Sound Next()
    {
        var voice = voices[next];
        // Wraps round: with 3 voices the slots go 0, 1, 2, 0, so a fourth play reuses the first
        // voice even if it still sounds.
        next = (next + 1) % voices.Length;
        return voice;
    }

    public void Unload()
    {
        // Starts at 1 because slot 0 is the source, which goes last since the aliases use its
        // samples.
        for (int i = 1; i < voices.Length; i++)
        {
            Raylib.UnloadSoundAlias(voices[i]);
        }
        Raylib.UnloadSound(source);
    }
}
