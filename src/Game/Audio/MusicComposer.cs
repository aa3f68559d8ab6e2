/*
 * Renders a track's text patterns into one clip, bar by bar. For each bar, Render lets the parts
 * add their notes through PlayBar and then adds percussion through PlayDrums, all into one shared
 * SoundBuffer. PlayBar turns pattern characters into pitches with Notes and into lengths with
 * HeldSteps. Levelling comes last, in ToClip, once the whole mix is known.
 */
namespace BubbleForest.Audio;

using BubbleForest.Engine.Audio;

/// <summary>Plays a <see cref="MusicTrack"/>'s patterns into a clip.</summary>
internal static class MusicComposer
{
    public static AudioClipData Render(MusicTrack track)
    {
        // The seed depends only on the name's length, so names of equal length, such as music0 and
        // music1, share a noise seed.
        var buffer = new SoundBuffer(track.Seconds, noiseSeed: track.Name.Length);
        for (int bar = 0; bar < track.Chords.Length; bar++)
        {
            double barStart = bar * track.BarSeconds;
            foreach (var part in track.Parts)
            {
                PlayBar(buffer, track, part, bar, barStart);
            }
            // Patterns cycle by remainder, so the array needs at least one entry; a track without
            // percussion passes a bar of rests.
            PlayDrums(buffer, track, track.Drums[bar % track.Drums.Length], barStart);
        }
        return buffer.ToClip(track.Name);
    }

    private static void PlayBar(SoundBuffer buffer, MusicTrack track, MusicPart part, int bar, double barStart)
    {
        string pattern = part.Bars[bar % part.Bars.Length];
        int[] triad = Pitch.Triad(track.Chords[bar], part.Octave);
        for (int step = 0; step < pattern.Length; step++)
        {
            char c = pattern[step];
            // A hold makes no sound here because its time was already counted into the note before
            // it; after a rest or at a bar's start it is silent.
            if (c is '.' or '-')
            {
                continue;
            }
            double length = HeldSteps(pattern, step) * track.StepSeconds;
            double start = barStart + step * track.StepSeconds;
            foreach (int midi in Notes(c, triad))
            {
                // Chord notes are added together, so each is played at 0.6 of the voice's level.
                buffer.Tone(start, length, Pitch.Hz(midi), c == 'c' ? part.Voice.Louder(0.6f) : part.Voice);
            }
        }
    }

    /// <summary>
    /// Counts the note's own step plus the holds after it: step 0 of "0---2---" gives 4. It stops
    /// at the pattern's end, so a note cannot be held into the next bar.
    /// </summary>
    private static int HeldSteps(string pattern, int step)
    {
        int end = step + 1;
        while (end < pattern.Length && pattern[end] == '-')
        {
            end++;
        }
        return end - step;
    }

    private static IEnumerable<int> Notes(char step, int[] triad)
    {
        if (step == 'c')
        {
            return triad;
        }
        // Digits past 2 climb by octaves: with C5 as root the triad is 72, 76, 79, and '4' gives
        // 76 + 12 = 88.
        int index = step - '0';
        return [triad[index % 3] + 12 * (index / 3)];
    }

    private static void PlayDrums(SoundBuffer buffer, MusicTrack track, string pattern, double barStart)
    {
        for (int step = 0; step < pattern.Length; step++)
        {
            double at = barStart + step * track.StepSeconds;
            if (pattern[step] == 'k')
            {
                buffer.Tone(at, 0.25, 120, new Voice(Wave.Sine, 0.35f, Attack: 0.003, Release: 0.1, Decay: 12), endFreq: 55);
            }
            else if (pattern[step] == 's')
            {
                buffer.Noise(at, 0.06, 0.05f, 7000, decay: 50);
            }
        }
    }
}
